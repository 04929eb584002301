namespace TarviCricket.Game.Teams;

/// <summary>Ends the innings when its wickets or balls run out. Every arcade innings ends this way.</summary>
public sealed class LoseScript : Component
{
    public const string Loss = "Lose";

    /// <summary>Why the last tourney or arena match was lost.</summary>
    public static string lostDueTo = "";

    public MatchPlay matchPlayer { get; set; } = null!;

    public void Lose(string s)
    {
        if (matchPlayer.State == InningsState.Decided || WinScript.ReachesTarget(MatchManagerScript.totalRunsOnBoard))
            return;

        GAHelper.LogEvent("End Screen", "Match Ended");
        if (s != Loss)
            return;

        // Read only now, since the runs of a last ball that struck something arrive after the innings has closed.
        MatchConstants.arcadeModeRuns = MatchManagerScript.totalRunsOnBoard;
        MatchConstants.isCurrentMatchWin = false;
        matchPlayer.State = InningsState.Decided;
        Stage.Load(SceneNames.End);
    }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.INIT_SCORE, onBallDeliveredFunction);
        Listen(MessengerTerms.MATCH_RESULT, Lose);
    }

    static void gaMatchLoseFunction(string losecondition)
    {
        if (GameConstants.IsChasingTarget)
            lostDueTo = losecondition;
        else
            GAHelper.LogEvent("End Screen - AM", "AM Match Ended");
    }

    void onBallDeliveredFunction(BallDeliveredEvent e)
    {
        if (matchPlayer.State != InningsState.Playing || WinScript.ReachesTarget(e.runsScored))
            return;

        if (MatchPlay.AreBallsUsedUp)
        {
            gaMatchLoseFunction("Out of Overs");
            matchPlayer.State = InningsState.Closing;
            Run(matchPlayer.DisplayLose("Innings End"));
        }
        else if (e.wicketsAvailable == 0)
        {
            gaMatchLoseFunction("Out of Wickets");
            Lose(Loss);
        }
    }
}
