namespace TarviCricket.Game.Cups;

/// <summary>The names are part of the stored qualification keys.</summary>
public enum CupStage { Qualifier, SuperSix, Semis, Finals }
