namespace TarviCricket.Game.Teams;

/// <summary>Ends the innings when its wickets or balls run out.</summary>
public sealed class LoseScript : Component
{
    /// <summary>Why the last tourney or arena match was lost.</summary>
    public static string lostDueTo = "";
}
