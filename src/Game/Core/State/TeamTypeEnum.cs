namespace TarviCricket.Game.Core;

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
