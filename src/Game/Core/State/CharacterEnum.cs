namespace TarviCricket.Game.Core;

/// <summary>The six children who bat. <see cref="Boy01"/> is the player.</summary>
public enum CharacterEnum { Boy01, Boy02, Boy03, Boy04, Girl01, Boy05 }
