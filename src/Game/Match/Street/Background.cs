namespace TarviCricket.Game.Match;

/// <summary>Picks the ground and its festival dressing when a match starts.</summary>
public sealed class Background : Component
{
    /// <summary>The venue chosen in the arcade menu, from 1.</summary>
    public static int groundIDReference;
}
