namespace TarviCricket.Game.Match;

/// <summary>Something in the street that a hit ball can strike.</summary>
public sealed class Extras : Component
{
    /// <summary>A passer-by or vehicle was struck on this delivery, which costs the shot its runs.</summary>
    public static bool movingExtraHit;
}
