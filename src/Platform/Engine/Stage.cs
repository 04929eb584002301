using TarviCricket.Platform.Ui;

namespace TarviCricket.Platform.Engine;

/// <summary>The loaded scenes. Loads take effect at the end of the frame, in the order they were asked for.</summary>
public static class Stage
{
    /// <summary>Sent with the name of a scene that has just replaced all others.</summary>
    public static readonly Signal<string> MainSceneChanged = new("main scene changed");

    static Dictionary<string, Func<Node>> builders = [];
    static Queue<(string Name, bool OnTop)> requests = [];
    static Widget? root;
    static Widget? scenes;
    static Widget? kept;
    static Widget? overlay;

    /// <summary>Everything in drawing order: the scenes, what is kept across them, and the overlay.</summary>
    public static Widget Root => root!;

    /// <summary>Where the platform's own panels go. It lies above every scene and outlives them.</summary>
    public static Widget Overlay => overlay!;

    /// <summary>The names of the loaded scenes, from the bottom one up.</summary>
    public static IEnumerable<string> SceneNames => scenes!.Children.Select(scene => scene.Name);

    /// <summary>The root of the scene in front.</summary>
    public static Node? TopScene => scenes!.Children is [.., var top] ? top : null;

    /// <summary>The name of the scene last loaded as the only one.</summary>
    public static string MainScene { get; private set; } = "";

    public static void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Replaces all loaded scenes.</summary>
    public static void Load(string name) => requests.Enqueue((name, OnTop: false));

    public static void LoadOnTop(string name) => requests.Enqueue((name, OnTop: true));

    /// <summary>Loaded, or about to be at the end of this frame.</summary>
    public static bool Has(string name) => SceneNames.Contains(name) || requests.Any(request => request.Name == name);

    /// <summary>Takes a node out of its scene so that it survives every later load.</summary>
    public static void KeepAcrossScenes(Node node) => kept!.Add(node);

    /// <summary>The enabled components of a type, in scene order.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component
    {
        var components = new List<Component>();
        Root.CollectComponents(components);
        return components.OfType<T>();
    }

    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    internal static void Open()
    {
        (scenes, kept, overlay) = (new Layer(), new Layer(), new Layer());
        Node.CreateRoot(root = new Layer(scenes, kept, overlay));
    }

    /// <summary>Carries out the next load that was asked for; false when there is none.</summary>
    internal static bool LoadNext()
    {
        if (!requests.TryDequeue(out var request))
            return false;

        Faults.Guard(request, static request => Build(request.Name, request.OnTop));
        return true;
    }

    internal static void DropEmptyScenes()
    {
        for (var i = scenes!.Children.Count - 1; i > 0; i--)
        {
            if (scenes.Children[i].Children.Count == 0)
                scenes.Children[i].Destroy();
        }
    }

    static void Build(string name, bool onTop)
    {
        var build = builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        if (!onTop)
        {
            scenes!.DestroyChildren();
            MainScene = name;
        }

        var scene = scenes!.Add(new Layer(build()).Named(name));
        foreach (var node in scene.SelfAndDescendants())
            node.PrepareArt();
        if (!onTop)
            Events.Broadcast(MainSceneChanged, name);
    }
}
