using TarviCricket.Platform.Audio;
using TarviCricket.Platform.Services;
using TarviCricket.Platform.Storage;
using TarviCricket.Platform.Ui;

namespace TarviCricket.Platform.Engine;

/// <summary>Steps and draws the stage. A window and a tool drive it in exactly the same way.</summary>
public sealed class GameLoop
{
    readonly Queue<InputEvent> inputs = [];
    readonly InputRouter router = new();
    readonly List<Component> components = [];
    readonly List<Trigger> triggers = [];

    // Until this is called, Skia leaves the processor's wider instructions unused.
    static GameLoop() => SKGraphics.Init();

    public GameLoop(DataFolder files, TimeProvider calendar, int seed)
    {
        Device.Files = files;
        Time.Start(calendar);
        Chance.Start(seed);
        Prefs.Open(files);
        Stage.Open();
    }

    public static bool IsQuitting { get; private set; }

    /// <summary>A text field has the keyboard.</summary>
    public bool IsTyping => router.IsTyping;

    /// <summary>The pointer rests on something that can be clicked.</summary>
    public bool IsPointingAtControl => router.IsPointingAtControl;

    public static void Quit() => IsQuitting = true;

    public void Post(InputEvent input) => inputs.Enqueue(input);

    /// <summary>Call after drawing: screens change and lists move under a pointer that stays still.</summary>
    public void RefreshHover() => router.RefreshHover();

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Time.Advance();
        Device.Web.CollectAnswers();
        ReadInput();

        StartNewComponents();
        ForEachStarted(static component => component.Update());
        ForEachStarted(static component => component.ResumeRoutines());
        StartNewComponents();
        ForEachStarted(static component => component.LateUpdate());
        Faults.Guard(Stage.Root, static root => root.Animate());
        SweepProjectiles();

        Stage.DropEmptyScenes();
        var isSceneChanged = false;
        while (Stage.LoadNext())
        {
            StartNewComponents();
            isSceneChanged = true;
        }

        if (isSceneChanged)
            FreedMemory.GiveBack();
        Faults.Guard(Device.Files, static files => files.Commit());
    }

    /// <summary>Draws the stage over a colour, which is left out when the stage paints every pixel anyway.</summary>
    public static void Draw(SKCanvas canvas, SKColor background)
    {
        if (!WidgetTree.IsWindowCovered)
            canvas.Clear(background);
        Draw(canvas);
    }

    public static void Draw(SKCanvas canvas)
    {
        var state = canvas.Save();
        canvas.Scale(Viewport.Scale);
        Faults.Guard(canvas, WidgetTree.Draw);
        canvas.RestoreToCount(state);
    }

    /// <summary>Writes out everything that is only in memory, including values set without a save.</summary>
    public static void SaveEverything()
    {
        Prefs.Save();
        Device.Files.Flush();
    }

    /// <summary>A frame takes at most one release, so that each click and key meets the screen that the one before left.</summary>
    void ReadInput()
    {
        Input.Clear();
        while (inputs.TryDequeue(out var input))
        {
            if (input is InputEvent.Focus focus)
                ChangeFocus(focus.HasFocus);
            else
                Faults.Guard(input, router.Route);

            if (input is InputEvent.Pointer { Phase: PointerPhase.Up } or InputEvent.Back { IsDown: false })
                break;
        }
    }

    void ChangeFocus(bool hasFocus)
    {
        if (!hasFocus)
            router.LetGo();

        StartNewComponents();
        ForEachStarted(component => component.ApplicationPause(!hasFocus));
        Speakers.Mixer?.IsSuspended = !hasFocus;
        if (!hasFocus)
            SaveEverything();
    }

    /// <summary>Starting one component may show others, which start in the same frame.</summary>
    void StartNewComponents()
    {
        for (var startedAny = true; startedAny;)
        {
            startedAny = false;
            components.Clear();
            Stage.Root.CollectComponents(components);
            foreach (var component in components)
            {
                if (component is not { IsEnabled: true, IsStarted: false })
                    continue;

                component.Start();
                startedAny = true;
            }
        }
    }

    void ForEachStarted(Action<Component> call)
    {
        foreach (var component in components)
        {
            if (component is { IsEnabled: true, IsStarted: true })
                call(component);
        }
    }

    void SweepProjectiles()
    {
        triggers.Clear();
        foreach (var component in components)
        {
            if (component is Trigger trigger)
                triggers.Add(trigger);
        }

        foreach (var component in components)
        {
            if (component is Projectile { IsEnabled: true } projectile)
                projectile.Sweep(triggers);
        }
    }
}
