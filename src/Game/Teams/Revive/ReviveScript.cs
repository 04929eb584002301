namespace TarviCricket.Game.Teams;

/// <summary>Offers to cancel the last wicket in return for watching a video. The match stands still meanwhile.</summary>
public sealed class ReviveScript : Component
{
    /// <summary>Counted in frames, because game time is stopped.</summary>
    const float ClockPerFrame = 0.002f;

    public static bool hasRevived;

    float lerpVal;
    bool isPlayerAway;

    public required ClockFace clock { get; init; }

    public MatchPlay matchPlayManager { get; set; } = null!;

    public static string GetModeSTR() => GameConstants.GetChapternameLevelNum();

    /// <summary>The video was watched to its end: the paused match resumes, and the wicket was never counted.</summary>
    public static void GetRewardRevive() => Stage.Find<PauseScreenScript>()?.PauseGame();

    public void ActivateReviveScreen()
    {
        GAHelper.LogEvent("Revive - popup", "User sees Revive Popup on lose wicket screen");
        hasRevived = false;
        Time.Scale = 0;
        Node.Show();
    }

    public void Skip()
    {
        GAHelper.LogEvent("Revive - Skip", "User taps on Revive Skip button");
        Time.Scale = MatchPlay.PlaySpeed;
        Node.Hide();
        matchPlayManager.StartBatsmanOutSequenceFromReviveScreen();
    }

    public void WatchVideo()
    {
        Node.Hide();
        matchPlayManager.pauseScript.PauseGame();
        // Only a video that is asked for counts; offline none is, and the wicket falls.
        if (Device.IsOnline)
            GameConstants.reviveVideoCount++;
        AdMaker.ShowRewardedVideo();
    }

    protected override void OnApplicationPause(bool paused) => isPlayerAway = paused;

    protected override void OnUpdate()
    {
        if (isPlayerAway)
            return;

        if (clock.FillAmount <= 0)
        {
            Skip();
            return;
        }

        clock.FillAmount = Math.Max(0, 1 - lerpVal);
        lerpVal += ClockPerFrame;
    }
}
