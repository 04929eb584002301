namespace TarviCricket.Game.Core;

/// <summary>Fills a bar at every tick, which shows that timed calls are running.</summary>
public sealed class TestScript : Component
{
    const float UpdateDelay = 2;

    public required ProgressBar p_bar { get; init; }

    protected override void OnStart() => Every(UpdateDelay, UpdateDelay, () => p_bar.Value = ProgressBar.Full);
}

/// <summary>Writes to the log where the saves are kept.</summary>
public sealed class TestFileAccess : Component
{
    protected override void OnCreate() => Log.Write($"PDP: {Device.Files.Path}");
}
