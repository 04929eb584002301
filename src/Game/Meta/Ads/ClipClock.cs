namespace TarviCricket.Game.Meta;

/// <summary>Runs a rewarded clip in real time, not counting the time in which it is paused.</summary>
sealed class ClipClock(Func<bool> isPaused, Action ended) : Component
{
    public const int Seconds = 5;

    const int LengthInFrames = Seconds * Time.FramesPerSecond;

    int frames;

    public event Action? Ticked;

    public float Progress => (float)frames / LengthInFrames;

    public int SecondsLeft => (LengthInFrames - frames + Time.FramesPerSecond - 1) / Time.FramesPerSecond;

    protected override void OnStart() => Ticked?.Invoke();

    protected override void OnUpdate()
    {
        if (isPaused())
            return;

        if (++frames == LengthInFrames)
            ended();
        else
            Ticked?.Invoke();
    }
}
