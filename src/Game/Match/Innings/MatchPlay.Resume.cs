namespace TarviCricket.Game.Match;

// Coming back from a pause, and closing the innings.
public sealed partial class MatchPlay
{
    const float CountSeconds = 1, ResumeDelay = 1.5f;

    static readonly IReadOnlyList<string> Countdown = ["3", "2", "1", "Play"];

    public required PauseScreenScript pauseScript { get; init; }
    public required LoseScript loseManager { get; init; }
    public required Banner timerDisplay { get; init; }
    public required Button pauseButton { get; init; }

    /// <summary>Time runs during the countdown, so pending runs and wickets go on, but nobody bowls or bats.</summary>
    public IEnumerator<Wait> DisplayUnpause()
    {
        // The store can be opened from the pause.
        TakeUpEquipment();
        var wasInterrupted = oppTeam.IsDeliveryOpen;
        runsDisplay.Hide();
        pauseButton.Interactable = false;
        pauseScript.pauseScreen.Hide();
        Time.Scale = PlaySpeed;

        foreach (var count in Countdown)
        {
            timerDisplay.Pop(count);
            yield return Wait.Seconds(CountSeconds);
        }

        timerDisplay.Hide();
        pauseButton.Interactable = true;
        if (wasInterrupted)
            oppTeam.TakeBackDelivery();

        GameConstants.isPaused = false;
        pauseScript.gameSoundMan.ToggleGameSound();
        StartBowling(ResumeDelay);
    }

    public IEnumerator<Wait> DisplayLose(string status)
    {
        runsDisplay.Flash(status, BannerSeconds);
        yield return Wait.Seconds(BannerSeconds);
        loseManager.Lose(LoseScript.Loss);
    }
}
