namespace TarviCricket.Game.Art;

/// <summary>Lets an image take taps, but not on its clear parts.</summary>
public sealed class SetAlphaHitThreshold : Component
{
    public float minAlphaToHit { get; init; } = 0.5f;

    protected override void OnStart() => ((Image)Node).MinAlphaToHit = minAlphaToHit;
}
