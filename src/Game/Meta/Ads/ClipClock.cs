namespace TarviCricket.Game.Meta;

/// <summary>Runs a rewarded clip for five real seconds, not counting those in which it is paused.</summary>
sealed class ClipClock(Func<bool> isPaused, Action ended) : Component
{
    const int LengthInFrames = 5 * Time.FramesPerSecond;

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
