namespace TarviCricket.Platform.Engine;

/// <summary>The game's clocks. A frame is always 1/60 s, so the same inputs always give the same game.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame in real seconds.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    static TimeProvider? calendar;

    /// <summary>How fast game time runs: 1 is real time, 0 stands still.</summary>
    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    /// <summary>The length of this frame in scaled seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Now { get; private set; }

    public static double RealNow => (double)Frame / FramesPerSecond;

    public static DateTime UtcNow => calendar!.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(calendar!.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Start(TimeProvider provider) => calendar = provider;

    internal static void Advance()
    {
        Frame++;
        Delta = Scale * RealDelta;
        Now += (double)Scale / FramesPerSecond;
    }
}
