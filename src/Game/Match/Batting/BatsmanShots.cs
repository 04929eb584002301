namespace TarviCricket.Game.Match;

/// <summary>What the batsman is doing. The values are the numbers of his clips.</summary>
public enum BatsmanShots { Stance, CoverDrive, Hook, OnDrive, SquareCut, StraightDrive, Defense, Entry, ReverseSweep, Sweep }
