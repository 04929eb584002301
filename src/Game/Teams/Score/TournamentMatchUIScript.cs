/*
 * Shows the runs, wickets, overs, target and required rate of a chase, and keeps the runs and
 * dismissals of each batsman. A ball event brings the runs, while the balls left and the wickets
 * are read from MatchManagerScript. The tallies are static, so they outlast this component, and
 * ClearTallies has to reset them for a new match. SetScoreboard turns them into batting lines for
 * the popup.
 */
using System.Globalization;

namespace TarviCricket.Game.Teams;

/// <summary>The score display of a chase, and each batsman's tally, which the end screen reads too.</summary>
public sealed class TournamentMatchUIScript : Component
{
    /// <summary>
    /// A marker and not a score: runs added on top of it come out one short, as -1 + 4 = 3, so a
    /// batsman's entry must be 0 before he scores.
    /// </summary>
    public const int YetToBat = -1;

    /// <summary>By place in the batting order.</summary>
    public static int[] playerRuns = new int[5];

    public static bool[] playerOut = new bool[5];

    /// <summary>The wides and no-balls of a chase.</summary>
    public static int extraRuns;

    public required Label runsWicketsText { get; init; }
    public required Label oversText { get; init; }
    public required Label runRateText { get; init; }
    public required Label targetText { get; init; }
    public required ScoreboardPanel scoreboard { get; init; }
    public required Button scoreboardButton { get; init; }

    public MatchPlay matchPlayer { get; set; } = null!;

    /// <summary>Every match starts with the openers on nought and the rest yet to bat.</summary>
    public static void ClearTallies()
    {
        // The fill has to come before SetPlayerRunsStart, which sets the two openers back to 0.
        Array.Fill(playerRuns, YetToBat);
        Array.Clear(playerOut);
        extraRuns = 0;
        SetPlayerRunsStart();
    }

    public static void SetPlayerRunsStart() => (playerRuns[0], playerRuns[1]) = (0, 0);

    /// <summary>The best batter's score counts for the day's challenges only where this display shows it, in a chase.</summary>
    public static void SetPlayerRuns(int playerIndex, int runs)
    {
        playerRuns[playerIndex] += runs;
        if (GameConstants.IsChasingTarget)
            Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_RUNS_SCORED_INDIVIDUAL, playerRuns.Max());
    }

    public static void SetPlayerOut(int player)
    {
        if (GameConstants.IsChasingTarget)
            playerOut[player] = true;
    }

    public void SetScoreboard()
    {
        if (GameConstants.IsChasingTarget)
            scoreboard.List(matchPlayer.BattingOrder.Select(LineOf));
    }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.INIT_SCORE, onBallDeliveredFunction);
        targetText.Text = $"{TournamentSettings.opponentTarget}";
        ShowScore(runs: 0);
    }

    void onBallDeliveredFunction(BallDeliveredEvent e)
    {
        ShowScore(e.runsScored);
        scoreboardButton.Show();
    }

    void ShowScore(int runs)
    {
        calculateOvers();
        runsWicketsText.Text = $"{runs}/{MatchManagerScript.WicketsFallen}";

        // Stays at 0 once the target is passed, so the rate reads 0.00 and not a negative number.
        var runsNeeded = Math.Max(0, TournamentSettings.opponentTarget - runs);
        // Runs per ball times balls per over: 30 runs from 12 balls is 2.5 a ball, or 15.00 for
        // six-ball overs. The cast avoids integer division, and the minimum of 1 avoids dividing
        // by zero after the last ball.
        var reqdRate = (float)runsNeeded / Math.Max(1, MatchManagerScript.totalBallsAvailable) * TeamTypes.BallsPerOver;
        runRateText.Text = reqdRate.ToString("0.00", CultureInfo.InvariantCulture);
    }

    void calculateOvers()
    {
        var ballsBowled = GameConstants.currentTeamType.Balls - MatchManagerScript.totalBallsAvailable;
        var (overs, balls) = Math.DivRem(ballsBowled, TeamTypes.BallsPerOver);
        // Not a decimal fraction: with six-ball overs, 13 balls bowled show as 2.1, two overs and
        // one ball.
        oversText.Text = $"{overs}.{balls}";
    }

    /// <summary>
    /// Out is tested first, so a dismissed batsman who still holds an end reads as out. The
    /// position also indexes the tallies, which have five places, and YetToBat is shown as 0.
    /// </summary>
    BattingLine LineOf(Batsman batsman, int position)
    {
        var isIn = position == matchPlayer.StrikerPosition || position == matchPlayer.NonStrikerPosition;
        var status = playerOut[position] ? BattingLine.Out : isIn ? BattingLine.Batting : "";
        var name = MatchConstants.SelectedTeam.ElementAtOr(position, "");
        return new(batsman.figure.Look, name, status, Math.Max(0, playerRuns[position]));
    }
}
