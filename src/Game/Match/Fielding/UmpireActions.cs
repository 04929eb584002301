namespace TarviCricket.Game.Match;

/// <summary>The umpire's signals. The values are the numbers of his clips.</summary>
public enum UmpireActions { Idle, Four, Six, Wide, Out, NoBall }
