namespace TarviCricket.Game.Modes;

/// <summary>The way into an arcade match: mode, venue, rules.</summary>
public sealed class ArcadeMenuBtnScript : Component
{
    /// <summary>The chosen mode ("5W" or "1W") and venue, as analytics name them.</summary>
    public static string ga_selectedmode = "", ga_venue = "";
}
