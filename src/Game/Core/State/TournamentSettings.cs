namespace TarviCricket.Game.Core;

/// <summary>The rules of the match about to be played. The mode that starts it fills them in and the match copies them.</summary>
public static class TournamentSettings
{
    public const int NoBallLimit = -1;

    public static int opponentTarget { get; set; }

    public static int runsScoredWithCurrentBall { get; set; }

    public static int totalRunsOnBoard { get; set; }

    public static int totalBallsAvailable { get; set; }

    public static int totalOversAvailable { get; set; }

    public static int totalWicketsAvailable { get; set; }

    /// <summary>A tourney or arena match: the rules of the current team type, and a target.</summary>
    public static void SetChase(int target)
    {
        var side = GameConstants.currentTeamType;
        SetInnings(side.Balls, side.Overs, side.Wickets);
        opponentTarget = target;
    }

    public static void SetInnings(int balls, int overs, int wickets)
    {
        (runsScoredWithCurrentBall, totalRunsOnBoard) = (0, 0);
        (totalBallsAvailable, totalOversAvailable, totalWicketsAvailable) = (balls, overs, wickets);
    }
}
