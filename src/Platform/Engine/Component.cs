namespace TarviCricket.Platform.Engine;

/// <summary>
/// Behaviour attached to a node. It is created and enabled when the node first goes live, started before its first
/// frame, and disabled whenever the node stops being live, which also ends its routines and its listening.
/// </summary>
public abstract class Component
{
    readonly List<Routine> routines = [];
    readonly List<Action> cleanUps = [];
    bool isCreated;

    public Node Node { get; internal set; } = null!;
    public bool IsEnabled { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait at once, and the rest in later frames.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsLive)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> once, after a delay in scaled time.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delayed(seconds, action));

    /// <summary>Calls <paramref name="action"/> after a first delay and then at every interval, in scaled time.</summary>
    public Routine Every(float firstDelay, float interval, Action action) => Run(Routine.Repeating(firstDelay, interval, action));

    public void StopRoutines() => routines.ForEach(routine => routine.Stop());

    protected void Listen(Signal signal, Action handler) => UntilDisabled(Events.Subscribe(signal.Name, handler));

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => UntilDisabled(Events.Subscribe(signal.Name, handler));

    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) =>
        UntilDisabled(Events.Subscribe(signal.Name, handler));

    /// <summary>Has <paramref name="cleanUp"/> run when this component is next disabled.</summary>
    protected void UntilDisabled(Action cleanUp) => cleanUps.Add(cleanUp);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every component's update and routines.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The window lost focus (true) or got it back (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (isCreated)
            return;

        isCreated = true;
        Faults.Guard(this, static self => self.OnCreate());
    }

    internal void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        Faults.Guard(this, static self => self.OnEnable());
    }

    internal void Start()
    {
        IsStarted = true;
        Faults.Guard(this, static self => self.OnStart());
    }

    internal void Update() => Faults.Guard(this, static self => self.OnUpdate());

    internal void LateUpdate() => Faults.Guard(this, static self => self.OnLateUpdate());

    internal void ApplicationPause(bool paused) =>
        Faults.Guard((self: this, paused), static call => call.self.OnApplicationPause(call.paused));

    internal void ResumeRoutines()
    {
        if (routines.Count == 0)
            return;

        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Disable()
    {
        StopRoutines();
        if (!IsEnabled)
            return;

        IsEnabled = false;
        cleanUps.ForEach(cleanUp => cleanUp());
        cleanUps.Clear();
        Faults.Guard(this, static self => self.OnDisable());
    }

    internal void Destroy()
    {
        if (isCreated)
            Faults.Guard(this, static self => self.OnDestroy());
    }
}
