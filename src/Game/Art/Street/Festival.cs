namespace TarviCricket.Game.Art;

/// <summary>How the street is dressed: for every day, or for one of the three festival cups.</summary>
public enum Festival { None, Lamps, DanceNight, Garlands }
