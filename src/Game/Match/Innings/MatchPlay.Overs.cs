namespace TarviCricket.Game.Match;

// Starting and stopping the delivery clock, and the break between two overs.
public sealed partial class MatchPlay
{
    const float ChangeEndsSeconds = 0.9f, SettleSeconds = 0.5f;

    Routine? pendingStart;

    public static void SetOvers(int over) => overs = over;

    public static void SetBallsInOver(int balls) => ballsInOver = balls;

    public static int GetBallsInOver() => Math.Max(0, ballsInOver);

    /// <summary>The bowlers judge the batting against a par score, whatever the real target is.</summary>
    public static void CalculateRunRates()
    {
        var required = (float)(GameConstants.targetRuns - runs) / ((GameConstants.targetOvers - overs) * TeamTypes.BallsPerOver);
        var current = (float)runs / (Math.Max(1, overs) * TeamTypes.BallsPerOver);
        InGameBowlingDifficulty.CalculateBowlerDifficulty(current, required);
    }

    /// <summary>Restarts the clock after a delay. The latest request replaces any that is still waiting.</summary>
    public void StartBowling(float time)
    {
        pendingStart?.Stop();
        pendingStart = Run(StartBowl(time));
    }

    public void StopBowling() => oppTeam.StopBall();

    public IEnumerator<Wait> BowlerChangePause()
    {
        StopBowling();
        CalculateRunRates();
        playingBatsman.Node.Hide();
        nonStrikerBatsman.Hide();

        // The scoreboard may pause the match later in this frame, and a pause calls off any run-up that was planned.
        yield return Wait.Frame;

        oppTeam.ExpectClockIn(ChangeEndsSeconds + SettleSeconds);
        yield return Wait.Seconds(ChangeEndsSeconds - Time.Delta);

        InterchangeBatsmen();
        yield return Wait.Seconds(SettleSeconds);

        StartBowling(0);
    }

    IEnumerator<Wait> StartBowl(float time)
    {
        oppTeam.ExpectClockIn(time);
        yield return Wait.Seconds(time);
        oppTeam.ThrowBall();
    }
}
