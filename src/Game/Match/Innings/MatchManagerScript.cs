/*
 * Holds the totals of the match in static fields and broadcasts them after each outcome. OnStart
 * fills them from TournamentSettings, logs the start and shows the screen for the mode. From then
 * on OpponentTeamManager changes the balls, and MatchPlay changes the runs and wickets before
 * calling playBall. That method decides no result itself; it sends the totals to the listeners of
 * INIT_SCORE.
 */
namespace TarviCricket.Game.Match;

/// <summary>Takes over the rules of the match, keeps its totals and announces them after every ball.</summary>
public sealed class MatchManagerScript : Component
{
    const int FirstBallWithTrain = 4;

    public static int runsScoredWithCurrentBall, totalRunsOnBoard;

    /// <summary>The balls left; in an innings without a limit, a count that runs upwards.</summary>
    public static int totalBallsAvailable;

    public static int totalOversAvailable;
    public static int totalWicketsAvailable = 5;

    public required Node arcadeModeUI { get; init; }
    public required Node tournamentModeUI { get; init; }
    public required TrainSound trainSound { get; init; }

    /// <summary>
    /// With 5 wickets at the start and 3 left, 2 have fallen. A revived wicket lowers the number
    /// again.
    /// </summary>
    public static int WicketsFallen => TournamentSettings.totalWicketsAvailable - totalWicketsAvailable;

    public static void WinMatch() => Events.Broadcast(MessengerTerms.MATCH_RESULT, WinScript.Victory);

    public static void lostMatch() => Events.Broadcast(MessengerTerms.MATCH_RESULT, LoseScript.Loss);

    /// <summary>Announces the score after a ball's outcome. Now and then a train passes late in an over.</summary>
    public void playBall()
    {
        // Both overs are drawn anew on each call, the first from 1 to 2 and the second from 3 to
        // 6. They are compared with completed overs, so the opening over has no train.
        var (earlyTrain, lateTrain) = (Chance.Below(1, 3), Chance.Below(3, 7));
        if ((MatchPlay.overs == earlyTrain || MatchPlay.overs == lateTrain) && MatchPlay.ballsInOver >= FirstBallWithTrain)
            trainSound.PlayTrainSound();

        // Sends the totals as they stand now, so callers must update them first.
        Events.Broadcast(MessengerTerms.INIT_SCORE, new(totalRunsOnBoard, totalBallsAvailable, totalWicketsAvailable));
    }

    protected override void OnStart()
    {
        GAHelper.LogEvent("Start Screen", "Match Started");
        // Must precede gaMatchStartFunction, which puts totalOversAvailable into its categories.
        SetValues();
        resetUmpire();
        gaMatchStartFunction();

        if (GameConstants.IsArcade)
            GAHelper.LogEvent("Start Screen - AM", "AM Match Started");
        if (GameConstants.IsChasingTarget)
            CareerStatsScript.matchesPlayed++;
        arcadeModeUI.SetActive(GameConstants.IsArcade);
        tournamentModeUI.SetActive(GameConstants.IsChasingTarget);
    }

    /// <summary>
    /// Static totals outlive the component, so each match has to copy the starting values afresh.
    /// </summary>
    static void SetValues()
    {
        runsScoredWithCurrentBall = TournamentSettings.runsScoredWithCurrentBall;
        totalRunsOnBoard = TournamentSettings.totalRunsOnBoard;
        totalBallsAvailable = TournamentSettings.totalBallsAvailable;
        totalOversAvailable = TournamentSettings.totalOversAvailable;
        totalWicketsAvailable = TournamentSettings.totalWicketsAvailable;
    }

    /// <summary>A hired umpire stands for one match only.</summary>
    static void resetUmpire()
    {
        if (ContactUmpireConstants.isUmpireHired)
            ContactUmpireConstants.isUmpireHired = false;
    }

    static void gaMatchStartFunction()
    {
        switch (GameConstants.currentParentMode)
        {
            case GameModes.TarviKaRajaMode:
                LogStart(GameConstants.MatchCategory("Start", totalOversAvailable), BettingScreenScript.bettedAmount);
                break;
            case GameModes.TournamentMode:
                GATourneyStart();
                break;
            case GameModes.ArcadeMode:
                LogStart($"AM-Start-{ArcadeMenuBtnScript.ga_venue}-{ArcadeMenuBtnScript.ga_selectedmode}");
                break;
        }

        // Set after the logging above has read it, so the next match reports this source unless
        // something else sets another.
        EndScreenRematchScript.START_SOURCE = "LevelSelect";
    }

    static void GATourneyStart() => LogStart(GameConstants.MatchCategory("Start Match", totalOversAvailable));

    static void LogStart(string category, int? stake = null)
    {
        GAHelper.LogEvent(category, "Opening Coin Balance", $"{StoreConstants.coinBalance}", 1);
        // Only the TarviKaRajaMode case passes a stake. A stake of 0 is still logged, since only
        // null skips the event.
        if (stake is not null)
            GAHelper.LogEvent(category, "Bet Amount", $"{stake}", 1);
        GAHelper.LogEvent(category, "Source", EndScreenRematchScript.START_SOURCE, 1);
    }
}
