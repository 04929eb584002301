/*
 * Ends a chase as won once the runs reach the target. A delivered ball and a match-result message
 * both lead to Win, which marks the innings as decided and loads the end scene after a pause.
 */
namespace TarviCricket.Game.Teams;

/// <summary>Ends the match when the target is reached.</summary>
public sealed class WinScript : Component
{
    public const string Victory = "Win";

    const float CelebrationSeconds = 2;

    public required MatchPlay matchPlayer { get; init; }

    public static bool ReachesTarget(int runs) => GameConstants.IsChasingTarget && runs >= TournamentSettings.opponentTarget;

    public static void LoadEndScene() => Stage.Load(SceneNames.End);

    public void Win(string s)
    {
        if (matchPlayer.State == InningsState.Decided)
            return;

        GAHelper.LogEvent("End Screen", "Match Ended");
        if (s != Victory)
            return;

        // Set before the two-second wait, because this method and LoseScript.Lose both return
        // early on Decided; otherwise another message could settle the match again meanwhile.
        matchPlayer.State = InningsState.Decided;
        MatchConstants.isCurrentMatchWin = true;
        CareerStatsScript.matchesWon++;
        Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_WICKETS_LOST, MatchPlay.wickets);
        After(CelebrationSeconds, LoadEndScene);
    }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.INIT_SCORE, onBallDeliveredFunction);
        Listen(MessengerTerms.MATCH_RESULT, Win);
    }

    void onBallDeliveredFunction(BallDeliveredEvent e)
    {
        if (ReachesTarget(e.runsScored))
            Win(Victory);
    }
}
