namespace TarviCricket.Game.Modes;

/// <summary>The score display of the arcade modes.</summary>
public sealed class ArcadeMatchUIScript : Component
{
    /// <summary>The best one-wicket innings of the player and of everyone.</summary>
    public static int myBest, worldsBest;
}
