namespace TarviCricket.Game.Core;

/// <summary>The family of the mode being played.</summary>
public enum GameModes { ArcadeMode, TournamentMode, TarviKaRajaMode, Tutorial }

/// <summary>The mode being set up or played.</summary>
public enum ModesEnum
{
    ArcadeMode1, ArcadeMode2,
    TournamentCup1, TournamentCup2, TournamentCup3,
    TarviKaRajaMode, Tarvi1, Tarvi2, Tarvi3,
    None,
    TournamentCup4, TournamentCup5, TournamentCup6,
    NewTourney1, NewTourney2, NewTourney3, NewTourney4, NewTourney5,
    NewTourney6, NewTourney7, NewTourney8, NewTourney9, NewTourney10,
    NewTourney11, NewTourney12, NewTourney13, NewTourney14, NewTourney15,
}
