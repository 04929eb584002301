namespace TarviCricket.Platform.Engine;

/// <summary>An object in a scene's tree. It holds children and the components that give it behaviour.</summary>
public class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public Node(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>This node's own switch. See <see cref="IsLive"/> for whether it really takes part.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, under active parents, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        IsActive = active;
        Refresh();
    }

    /// <summary>Adds a child, taking it from its former parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsLive)
            Wake(component);
        return component;
    }

    public void Destroy()
    {
        // A component may destroy its own node when it hears that it is disabled.
        Hide();
        if (IsDestroyed)
            return;

        foreach (var node in SelfAndDescendants().ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Destroy());
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(children).ToList())
            child.Destroy();
    }

    public T? Get<T>() where T : Component => components.OfType<T>().FirstOrDefault();

    /// <summary>This node and all below it in scene order, active or not.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Called before any component hears that the node has become live.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    /// <summary>Called once a frame while live, for motion that is only a matter of looks.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Called when the scene loads, also on hidden nodes: the moment to get pictures ready.</summary>
    protected internal virtual void PrepareArt() { }

    internal static Node CreateRoot(Node root)
    {
        root.isRoot = true;
        root.Refresh();
        return root;
    }

    internal void CollectComponents(List<Component> into)
    {
        if (!IsLive)
            return;

        into.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(into);
    }

    internal void Animate()
    {
        if (!IsLive)
            return;

        OnFrame();
        for (var i = 0; i < children.Count; i++)
            children[i].Animate();
    }

    /// <summary>The whole subtree changes state before any component is told, so none sees it half done.</summary>
    void Refresh()
    {
        if (IsLive == ShouldBeLive)
            return;

        var changed = new List<Component>();
        SettleLiveness(changed);
        foreach (var component in changed)
        {
            if (component.Node.IsLive)
                Wake(component);
            else
                component.Disable();
        }
    }

    bool ShouldBeLive => IsActive && !IsDestroyed && (isRoot || Parent is { IsLive: true });

    void SettleLiveness(List<Component> changed)
    {
        if (IsLive == ShouldBeLive)
            return;

        IsLive = !IsLive;
        if (IsLive)
            OnShown();
        else
            OnHidden();

        changed.AddRange(components);
        foreach (var child in children)
            child.SettleLiveness(changed);
    }

    static void Wake(Component component)
    {
        component.Create();
        if (component.Node.IsLive)
            component.Enable();
    }
}
