/*
 * Runs the title screen from the first frame to the loading of the menu. `OnStart` counts the
 * session, makes the grants if they are due and starts a three-second timer. The timer and a tap
 * both end in `playBtnFunction`, and opening the exit popup holds the timer back.
 */
namespace TarviCricket.Game.Core;

/// <summary>The title screen: it counts the visit, makes the first-run grants, and moves on after a moment or a tap.</summary>
public sealed class IntroScript : Component
{
    const float SecondsOnTitle = 3;

    /// <summary>
    /// The pending automatic start, null until `OnStart`. It is stopped before a tap or the popup
    /// takes over, so that it can't fire behind them.
    /// </summary>
    Routine? timer;

    public required Node exitPopup { get; init; }

    public required Button btn { get; init; }

    public static void ExitYes() => GameLoop.Quit();

    public static void OpenStaticExitAd() => Device.Links.Open(Settings.Current.ExitPromotionLink);

    /// <summary>Unlike the back key, this leaves the title waiting for a tap.</summary>
    public void ExitNo() => exitPopup.Hide();

    public void playBtnFunction()
    {
        timer?.Stop();
        BackBtnHandler.MoveTo(ScreensEnum.SelectModeScreen, from: ScreensEnum.IntroScreen);
        GAHelper.LogScreen("Intro Screen");
        GAHelper.LogEvent("Game Start", "Tapped");
        if (GameConstants.isContinueTapped)
            return;

        // Set before the load, so a second call returns above and neither the banner nor the menu
        // is requested twice.
        GameConstants.isContinueTapped = true;
        GAHelper.LogEvent($"Internet {(Device.IsOnline ? "On" : "Off")}");
        btn.Interactable = false;
        AdMaker.CreateBanner();
        Stage.Load(SceneNames.Menu);
    }

    public void ToggleExitPopup()
    {
        timer?.Stop();
        exitPopup.SetActive(!exitPopup.IsActive);
        // Closing the popup this way starts a full three seconds again, not what was left of the
        // earlier wait.
        if (!exitPopup.IsActive)
            timer = After(SecondsOnTitle, playBtnFunction);
    }

    protected override void OnCreate() => AdMaker.ToggleBanner(false);

    protected override void OnStart()
    {
        GameConstants.sessionCount++;
        GAHelper.LogEvent("Session Count", "Start Session", $"{GameConstants.sessionCount}", 1);
        GAHelper.StartSession();
        if (Prefs.GetInt(PlayerPrefTerms.FIRST_TIME_PLAY) == 0)
            MakeFirstRunGrants();
        timer = After(SecondsOnTitle, playBtnFunction);
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            ToggleExitPopup();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Device.Dialogs.HideProgress();
    }

    /// <summary>
    /// Marks the first run as done, so later starts skip this. Item 1 of each kind of gear becomes
    /// equipped, and the spins and rematches are set to their starting amounts, not added to.
    /// </summary>
    static void MakeFirstRunGrants()
    {
        Prefs.SetInt(PlayerPrefTerms.FIRST_TIME_PLAY, 1);
        foreach (var gear in Gear.All)
            gear.SetStatus(1, ItemStatus.Equipped);
        GameConstants.SpinCount = DynamicConstants.firstTimeSpinAwarded;
        GameConstants.profileScreenShown = false;
        StoreConstants.rematchesBalance = DynamicConstants.firstTimeRematchAwarded;
    }
}
