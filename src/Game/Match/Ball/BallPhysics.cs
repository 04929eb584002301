namespace TarviCricket.Game.Match;

/// <summary>Gives a loose ball of unit mass one push to the right when it appears.</summary>
public sealed class BallPhysics : Component
{
    static readonly Vector3 Impulse = new(6, 0, 0);

    protected override void OnUpdate() => ((Actor)Node).Position += Impulse * Time.Delta;
}
