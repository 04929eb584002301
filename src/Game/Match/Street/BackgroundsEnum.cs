namespace TarviCricket.Game.Match;

/// <summary>The grounds: Pathan Wadi, BDD Chawl and D'Costa Lane.</summary>
public enum BackgroundsEnum { Background01, Background02, Background03 }
