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

public enum TeamTypeEnum
{
    /// <summary>The player and four boys: five overs, five wickets.</summary>
    Type1,

    /// <summary>The player, two boys and the girl: six overs, four wickets.</summary>
    Type2,
}

public static class TeamTypes
{
    public const int BallsPerOver = 6;

    extension(TeamTypeEnum type)
    {
        public int Overs => type == TeamTypeEnum.Type1 ? 5 : 6;

        public int Balls => type.Overs * BallsPerOver;

        /// <summary>Also the number of batsmen: in street cricket the last one bats on alone.</summary>
        public int Wickets => type == TeamTypeEnum.Type1 ? 5 : 4;

        /// <summary>As arenas and cups store it, where 0 means that none is chosen.</summary>
        public int Stored => (int)type + 1;
    }
}
