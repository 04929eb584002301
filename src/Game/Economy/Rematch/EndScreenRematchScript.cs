namespace TarviCricket.Game.Economy;

/// <summary>Playing the same match again from the end screen.</summary>
public sealed class EndScreenRematchScript : Component
{
    /// <summary>Where the next match is started from, for its analytics.</summary>
    public static string START_SOURCE = "LevelSelect";
}
