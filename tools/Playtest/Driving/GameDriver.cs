using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace TarviCricket.Playtest;

/// <summary>The game threw, or was asked for something that a player could not do.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Plays the real game without a window, through its input queue. Positions are window pixels.</summary>
public sealed class GameDriver : IDisposable
{
    /// <summary>Where the calendar starts unless another moment is given.</summary>
    public static readonly DateTimeOffset UsualDate = new(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Local));

    static readonly Action<SKCanvas> PaintFrame = canvas => GameLoop.Draw(canvas, Palette.Ink);

    readonly GameOptions options;
    readonly bool ownsFolder;
    readonly FrameCalendar calendar;
    readonly List<Exception> faults = [];
    GameSession? session;
    NetworkMode? network;

    /// <summary>Boots a game up to its title: by default a release build with seed 1, in a new temporary folder.</summary>
    public GameDriver(GameOptions? options = null, DateTimeOffset? date = null)
    {
        options ??= UsualOptions;
        ownsFolder = options.DataFolder is null;
        calendar = new FrameCalendar(date ?? UsualDate);
        this.options = options with
        {
            DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tarvi-").FullName,
            Calendar = calendar,
            OpenLink = RecordLink,
        };
        Start();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    public static GameOptions UsualOptions => new() { Seed = 1, IsDevelopment = false };

    public string DataFolder => options.DataFolder!;

    /// <summary>The links that the game has handed to the system.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The events that the game has sent to analytics since it last booted.</summary>
    public List<AnalyticsEvent> Analytics { get; } = [];

    public bool IsRunning => session is not null;

    /// <summary>The topmost scene.</summary>
    public string Scene => Stage.SceneNames.LastOrDefault() ?? "";

    GameSession Session => session ?? throw new PlaytestException("The game has quit.");

    /// <summary>Boots the game on this driver's folder and runs it until the title shows.</summary>
    public void Start()
    {
        session = new GameSession(options);
        session.Network.Mode = network ?? session.Network.Mode;
        Faults.Reported += faults.Add;
        Analytics.Clear();
        Device.Analytics = new AnalyticsTap(Device.Analytics, Analytics);
        WaitForScene(SceneNames.Intro);
    }

    /// <summary>Quits as if the window were closed.</summary>
    public void Quit()
    {
        session?.Dispose();
        session = null;
    }

    public void Restart()
    {
        Quit();
        Start();
    }

    public void Step()
    {
        var began = Stopwatch.GetTimestamp();
        calendar.Now += FrameCalendar.FrameLength;
        Stepping?.Invoke();
        Session.Step();
        ThrowFaults();
        Stepped?.Invoke();

        // A real server answers in real time, so the game must not race past its own waits meanwhile.
        if (Device.Web.IsWaitingOnNetwork && FrameCalendar.FrameLength - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } rest)
            Thread.Sleep(rest + TimeSpan.FromMilliseconds(1));
        if (GameLoop.IsQuitting)
            Quit();
    }

    /// <summary>Runs that much real time.</summary>
    public void Wait(double seconds)
    {
        for (var frames = (long)Math.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> isSo, double atMostSeconds = 30, [CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        for (var frames = 0; !isSo(); frames++)
        {
            if (frames > atMostSeconds * Time.FramesPerSecond)
                throw new PlaytestException($"Waited {atMostSeconds} s in vain for {what}. {Look()}");
            Step();
        }
    }

    public void WaitForScene(string name, double atMostSeconds = 30) => WaitUntil(() => Scene == name, atMostSeconds, name);

    public ScreenView Look() => IsRunning ? new ScreenView() : throw new PlaytestException("The game has quit.");

    /// <summary>Whether some text on screen is exactly this.</summary>
    public bool Sees(string text) => Look().Texts.Any(seen => seen.Text == text);

    public bool CanTap(string control) => Look().Controls.Any(seen => seen.Name == control);

    /// <summary>Taps controls one after the other, a frame apart.</summary>
    public void Tap(params ReadOnlySpan<string> controls)
    {
        foreach (var name in controls)
        {
            var view = Look();
            var control = view.Controls.LastOrDefault(seen => seen.Name == name)
                ?? throw new PlaytestException($"No control \"{name}\" is within reach. {view}");
            Tap(control.TapPoint);
        }
    }

    public void Tap(Vector2 point) =>
        Send(new InputEvent.Pointer(PointerPhase.Down, point), new InputEvent.Pointer(PointerPhase.Up, point));

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Post(new InputEvent.Pointer(PointerPhase.Down, from));
        var frames = (int)Math.Round(seconds * Time.FramesPerSecond);
        for (var frame = 1; frame < frames; frame++)
            Send(new InputEvent.Pointer(PointerPhase.Move, Vector2.Lerp(from, to, (float)frame / frames)));
        Send(new InputEvent.Pointer(PointerPhase.Move, to), new InputEvent.Pointer(PointerPhase.Up, to));
    }

    public void Wheel(Vector2 point, float steps) => Send(new InputEvent.Wheel(point, steps));

    public void Type(string text) => Send(new InputEvent.Text(text));

    public void Press(EditKey key, bool selects = false) => Send(new InputEvent.Edit(key, selects));

    public void Back() => Send(new InputEvent.Back(IsDown: true), new InputEvent.Back(IsDown: false));

    public void SetFocus(bool hasFocus) => Send(new InputEvent.Focus(hasFocus));

    /// <summary>Holds across restarts.</summary>
    public void SetNetwork(bool isOn) => network = Session.Network.Mode = isOn ? NetworkMode.Online : NetworkMode.Offline;

    public void MoveClock(double hours) => calendar.Now += TimeSpan.FromHours(hours);

    /// <summary>Broadcasts an event by its name and runs one frame.</summary>
    public void Raise(string name, params IReadOnlyList<string> texts)
    {
        Events.BroadcastTexts(name, texts);
        Step();
    }

    /// <summary>Queues an input for the next frame.</summary>
    public void Post(InputEvent input) => Session.Loop.Post(input);

    /// <summary>Queues inputs and runs one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            Post(input);
        Step();
    }

    /// <summary>Draws a frame as the window does.</summary>
    public void Draw(WindowSurface window)
    {
        window.Frames.Draw(PaintFrame);
        ThrowFaults();
    }

    /// <summary>Draws a frame in one piece onto the canvas of some other picture, such as a sheet that marks it up.</summary>
    public void Draw(SKCanvas canvas)
    {
        PaintFrame(canvas);
        ThrowFaults();
    }

    public SKImage Render()
    {
        using var window = GameWindow.CreateSurface();
        Draw(window);
        return window.Surface.Snapshot();
    }

    public void Shot(string file)
    {
        using var frame = Render();
        frame.SaveAs(file);
    }

    /// <summary>Fails if the game has thrown since this was last asked. Every frame asks.</summary>
    public void ThrowFaults()
    {
        if (faults is not [var fault, ..])
            return;

        faults.Clear();
        throw new PlaytestException($"The game threw {fault}", fault);
    }

    public void Dispose()
    {
        Quit();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    bool RecordLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    /// <summary>A calendar that moves with the frames, so that a fast run sees the same dates as a slow one.</summary>
    sealed class FrameCalendar(DateTimeOffset start) : TimeProvider
    {
        public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

        public DateTimeOffset Now { get; set; } = start;

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }

    sealed class AnalyticsTap(IAnalytics service, List<AnalyticsEvent> seen) : IAnalytics
    {
        public void StartSession() => service.StartSession();

        public void LogScreen(string title) => service.LogScreen(title);

        public void LogEvent(AnalyticsEvent hit)
        {
            seen.Add(hit);
            service.LogEvent(hit);
        }
    }
}
