namespace TarviCricket.Game.Core;

/// <summary>How a tourney, a cup or an arena is opened.</summary>
public static class Opening
{
    public const string New = "New", Continue = "Continue";
}
