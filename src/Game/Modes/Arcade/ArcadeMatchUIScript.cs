namespace TarviCricket.Game.Modes;

/// <summary>The score display of the arcade modes.</summary>
public sealed class ArcadeMatchUIScript : Component
{
    /// <summary>The best one-wicket innings of the player and of everyone.</summary>
    public static int myBest, worldsBest;

    public required Label ballsWicketsText { get; init; }
    public required Label lblBestScores { get; init; }

    /// <summary>The score of the five-wicket mode, and the panel that it stands on.</summary>
    public required Label runsScoredText { get; init; }

    public required Node scorePanel { get; init; }

    /// <summary>The same for the one-wicket mode.</summary>
    public required Label runsScoredText2 { get; init; }

    public required Node arcadePanel { get; init; }

    static bool IsOneWicket => GameConstants.currentMode == ModesEnum.ArcadeMode2;

    public void UpdateBestStats(bool show)
    {
        lblBestScores.Text = $"Your best - {myBest}  World's best - {worldsBest}";
        lblBestScores.SetActive(show);
    }

    protected override void OnEnable()
    {
        Listen(MessengerTerms.INIT_SCORE, ball => ShowScore(ball.runsScored));
        scorePanel.SetActive(!IsOneWicket);
        ballsWicketsText.SetActive(!IsOneWicket);
        arcadePanel.SetActive(IsOneWicket);
        ShowScore(runs: 0);
    }

    void ShowScore(int runs)
    {
        var balls = IsOneWicket ? "Unlimited" : $"{MatchManagerScript.totalBallsAvailable}";
        ballsWicketsText.Text = $"Balls Remaining: {balls}         Wickets Remaining: {MatchManagerScript.totalWicketsAvailable}";
        runsScoredText.Text = $"{runs}/{MatchManagerScript.WicketsFallen}";
        runsScoredText2.Text = $"Score : {runs}";
        if (IsOneWicket)
            myBest = Math.Max(myBest, runs);
        UpdateBestStats(true);
    }
}
