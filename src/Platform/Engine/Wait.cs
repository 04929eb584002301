namespace TarviCricket.Platform.Engine;

/// <summary>Work that ends some frames later, such as a web request.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Keeps a wait of a whole number of frames from running one frame long through rounding.
    const double Tolerance = 1e-5;

    readonly double gameTime;
    readonly double realTime;
    readonly IPending? work;

    Wait(double gameTime, double realTime, IPending? work) => (this.gameTime, this.realTime, this.work) = (gameTime, realTime, work);

    public static Wait Frame => default;

    internal bool IsOver =>
        Time.Now + Tolerance >= gameTime && Time.RealNow + Tolerance >= realTime && work is not { IsDone: false };

    /// <summary>Scaled time: slower in the match and frozen by a pause.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Time.RealNow + seconds, null);

    public static Wait For(IPending work) => new(0, 0, work);

    /// <summary>Until work on another thread has ended, however it ended.</summary>
    public static Wait For(Task work) => For(new Ending(work));

    sealed class Ending(Task work) : IPending
    {
        public bool IsDone => work.IsCompleted;
    }
}
