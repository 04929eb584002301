/*
 * Runs the main menu: it decides on arrival what to open, switches between the main menu and the
 * three mode hubs, and answers the menu's buttons. OnStart follows one branch only, chosen by
 * static flags that earlier scenes left behind, and clears the flag it used. Taps, those flags and
 * SELECT_MODE_VISIBILITY messages all reach the hubs through loadMode1 to loadMode3, which end in
 * OpenMode. OpenMode keeps the visible hub, the back key's current screen and the parent mode in
 * step, so a hub should not be shown without it.
 */
using static TarviCricket.Game.Meta.ScreensEnum;

namespace TarviCricket.Game.Modes;

/// <summary>The main menu: what it does on arrival, and where its buttons lead.</summary>
public sealed class SelectModeUIHandler : Component
{
    /// <summary>
    /// Turns a tourney's index into its page in loadMode2.
    /// </summary>
    public const int TourneysPerPage = 4;

    const int PromotionLinks = 4;
    const float MoreGamesDelay = 0.25f;
    /// <summary>
    /// Renaming this key makes every player look newly arrived, which holds the daily panel back
    /// for another day.
    /// </summary>
    const string FirstLaunchKey = "FIRST_LAUNCHED_ON_1_8";

    /// <summary>
    /// Static, so it survives a reload of the menu scene and the panel does not open again after
    /// each match.
    /// </summary>
    static bool isDailyRewardsShown;

    /// <summary>
    /// Null until the first update, so that the badge is written even when the count is 0.
    /// </summary>
    int? spinsShown;

    public required Node mainMenuScreen { get; init; }

    /// <summary>The arcade, the tourney list and the arenas.</summary>
    public required Node mode1Screen { get; init; }

    public required Node mode2Screen { get; init; }

    public required Node mode3Screen { get; init; }

    public required Node careerScreen { get; init; }

    public required Node spinWheelObject { get; init; }

    /// <summary>The daily rewards panel.</summary>
    public required Node DR { get; init; }

    public required MatchLauncher Launcher { get; init; }

    public required TextButton signInBtn { get; init; }

    public required Node signInMessage { get; init; }

    public required Label spinWheelText { get; init; }

    public required Button btnMoreGames { get; init; }

    public required Button ChallengesButton { get; init; }

    public static void signIn()
    {
        GameServiceButtons.OpenOrSignIn(Device.GameServices.ShowAchievements);
        GAHelper.LogEvent("Game Services", "No. Of Coins", $"{StoreConstants.coinBalance}", 1);
    }

    /// <summary>
    /// Accepts 1 to 4; any other number is ignored.
    /// </summary>
    public static void alsoPlayLinks(int num)
    {
        if (num is >= 1 and <= PromotionLinks)
            GameConstants.OpenLinkIfOnline(DynamicConstants.link(num));
    }

    public static void TOS() => GameConstants.OpenLinkIfOnline(Settings.Current.WebPage("/corporate/terms-of-service.asp"));

    public static void PP() => GameConstants.OpenLinkIfOnline(Settings.Current.WebPage("/corporate/privacy-policy.asp"));

    public static void MoreGamesGA() => GAHelper.LogScreen("More Games");

    public void loadMode1()
    {
        // The flag is still up when OnStart calls this after a match, so that an automatic return
        // is not logged as a tap.
        if (!GameConstants.ShowArcadeScreen)
            GAHelper.LogEvent("Select Arcade", "Tapped");
        OpenMode(mode1Screen, ArcadeModeScreen, GameModes.ArcadeMode);
    }

    public void loadMode2()
    {
        if (!GameConstants.ShowTourneyScreen)
            GAHelper.LogEvent("Select Tournament", "Tapped");
        // Set before the hub is shown, because the pager takes its starting page from here.
        // Integer division gives the page: index 3 is on page 0, index 4 on page 1.
        ScrollSnapRect2.lastPageUsed = GameConstants.CurrentTourneyIndex / TourneysPerPage;
        OpenMode(mode2Screen, TournamentModeSreen, GameModes.TournamentMode);
    }

    public void loadMode3()
    {
        GAHelper.LogEvent("Select Tarvi Ka Raja", "Tapped");
        OpenMode(mode3Screen, TarviKaRajaModeScreen, GameModes.TarviKaRajaMode);
    }

    public void showSelectModeMenu()
    {
        hideAllScreens();
        mainMenuScreen.Show();
    }

    public void showProfileScreen()
    {
        // MoveTo names the screen to go back from, so the back key knows that the career screen
        // was opened from the main menu.
        BackBtnHandler.MoveTo(CareerScreen, from: SelectModeScreen);
        GAHelper.LogEvent("Player Profile", "Tapped");
        mainMenuScreen.Hide();
        careerScreen.Show();
    }

    public void spinWheel()
    {
        mainMenuScreen.Hide();
        GAHelper.LogEvent("Select Spin Wheel", "Tapped");
        spinWheelObject.Show();
    }

    public void spinWheelSkip()
    {
        GAHelper.LogEvent("Spin - Skip", "Tapped");
        // Hidden separately because hideAllScreens does not cover the spin wheel.
        spinWheelObject.Hide();
        showSelectModeMenu();
    }

    public void showTutorial()
    {
        GAHelper.LogEvent("How to Play", "Play");
        Launcher.StartTutorialGame();
    }

    protected override void OnCreate()
    {
        AdMaker.ToggleBanner(true);
        SoundManager.PlayMainScore();
    }

    protected override void OnEnable() => Listen(MessengerTerms.SELECT_MODE_VISIBILITY, showScreen);

    protected override void OnStart()
    {
        OfferDailyReward();
        Device.Dialogs.HideProgress();
        Device.Analytics.LogScreen("Select Mode");
        if (BackBtnHandler.currentScreen == SelectModeScreen)
            GAHelper.LogEvent("Home Screen", "Seen");
        GameConstants.isContinueTapped = false;
        SettleSignInMessage();

        // The first flag that is up wins. Each is cleared once used, or the menu would jump to the
        // same place on its next load.
        if (EndBtnScript.showMoreGames)
        {
            After(MoreGamesDelay, ShowMoreGames);
            EndBtnScript.showMoreGames = false;
        }
        else if (GameConstants.ShowArcadeScreen)
        {
            loadMode1();
            // Cleared only after loadMode1, which reads it to tell a return from a tap.
            GameConstants.ShowArcadeScreen = false;
        }
        else if (GameConstants.ShowTourneyScreen)
        {
            loadMode2();
            GameConstants.ShowTourneyScreen = false;
        }
        else if (!UpdatePrompt.Offer(answered: () => Stage.Find<PermissionScript>()?.StartFromUpdatePopup()))
        {
            // Reached only when no update prompt was offered. When one is, the permission step is
            // started by the player's answer instead.
            UpdatePrompt.ResetIfUpToDate();
            PermissionScript.isShowingLocationPermission = true;
        }
    }

    protected override void OnUpdate()
    {
        // Polled each frame, so the label follows a sign-in or sign-out without needing a message.
        signInBtn.Label.Text = Device.GameServices.IsSignedIn ? "Achievements" : "Sign in";
        if (spinsShown != GameConstants.SpinCount)
            spinWheelText.Text = $"{spinsShown = GameConstants.SpinCount}";
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A day may have passed while the app was in the background.
        if (!paused)
            OfferDailyReward();
    }

    /// <summary>The panel opens by itself once in a run, from the day after the first launch on.</summary>
    void OfferDailyReward()
    {
        // No stored time means a first launch: it is stamped now and no panel opens. The reminder
        // is set only if no reward has been taken yet.
        if (StoredTime.Since(FirstLaunchKey) is not { } age)
        {
            StoredTime.Stamp(FirstLaunchKey);
            if (!Prefs.HasKey(DailyRewards.LAST_REWARD_TIME))
                DailyRewards.RemindTomorrow();
        }
        else if (age.Days >= 1 && !isDailyRewardsShown && PermissionScript.HasAskedForPermission)
        {
            // Set before the panel shows, so neither a resume nor a reload opens it twice. If
            // permission has not been asked for yet, the flag stays down and a later call tries
            // again.
            isDailyRewardsShown = true;
            DR.Show();
        }
    }

    /// <summary>Only a player who has been signed in before is reminded.</summary>
    void SettleSignInMessage()
    {
        // Despite its name, firstTimeSignIn stays true from the first time a signed-in player is
        // seen; the chained assignment raises both flags together.
        if (Device.GameServices.IsSignedIn && !GameConstants.firstTimeSignIn)
            GameConstants.firstTimeSignIn = GameConstants.isFirstTimeStoreShown = true;
        signInMessage.SetActive(!Device.GameServices.IsSignedIn && GameConstants.firstTimeSignIn);
    }

    /// <summary>
    /// Clicks the real button, so the visit is logged and the popup opens just as for a tap.
    /// </summary>
    void ShowMoreGames() => btnMoreGames.Click();

    void showScreen(string screen)
    {
        // A message not listed, SignedOut among them, gives null and changes nothing.
        Action? show = screen switch
        {
            MenuRequests.ShowArcade => loadMode1,
            MenuRequests.ShowTourneys => loadMode2,
            MenuRequests.ShowArenas => loadMode3,
            MenuRequests.HideAll => hideAllScreens,
            MenuRequests.SignedIn => signInMessage.Hide,
            _ => null,
        };
        show?.Invoke();
    }

    void OpenMode(Node hub, ScreensEnum screen, GameModes mode)
    {
        // The other hubs go first, and the mode is set before the hub is shown, so that whatever
        // wakes with the hub reads the new mode.
        hideAllScreens();
        BackBtnHandler.MoveTo(screen, from: SelectModeScreen);
        GameConstants.currentParentMode = mode;
        hub.Show();
    }

    void hideAllScreens()
    {
        // Covers these four only; the career screen, spin wheel and daily rewards are hidden by
        // their own paths.
        foreach (var screen in (Node[])[mainMenuScreen, mode1Screen, mode2Screen, mode3Screen])
            screen.Hide();
    }
}
