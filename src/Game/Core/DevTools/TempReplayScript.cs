namespace TarviCricket.Game.Core;

/// <summary>A developer's way to play the same match again at once.</summary>
public sealed class TempReplayScript : Component
{
    public static void Replay() => Stage.Load(SceneNames.TempLoader);

    /// <summary>The scene in between, which goes straight on to a fresh match.</summary>
    public static Node BuildLoader() => new Spinner().With(new TempReplayScript());

    protected override void OnStart() => Stage.Load(SceneNames.Match);
}
