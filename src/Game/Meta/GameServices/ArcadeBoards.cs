namespace TarviCricket.Game.Meta;

/// <summary>The ids of the three arcade leaderboards, and the bests that the score display takes from them.</summary>
public static class ArcadeBoards
{
    const float RequestDelay = 0.01f;

    public static string FiveWicketRuns => Settings.Current.FiveWicketRunsLeaderboard;

    public static string OneWicketRuns => Settings.Current.OneWicketRunsLeaderboard;

    public static string BestInnings => Settings.Current.BestInningsLeaderboard;

    /// <summary>Reloads the best one-wicket innings of the player and of everyone.</summary>
    public static IEnumerator<Wait> GetLBScores()
    {
        yield return Wait.RealSeconds(RequestDelay);
        Device.GameServices.LoadPlayerScore(BestInnings, score => ArcadeMatchUIScript.myBest = (int)score);
        Device.GameServices.LoadTopScores(BestInnings, scores =>
        {
            if (scores.Count > 0)
                ArcadeMatchUIScript.worldsBest = (int)scores.Max();
        });
    }
}
