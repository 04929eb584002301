using static TarviCricket.Game.Core.MessengerTerms;
using static TarviCricket.Game.Meta.ScreensEnum;

namespace TarviCricket.Game.Meta;

/// <summary>Which menu screen is showing, and where the back key leads from it.</summary>
public sealed class BackBtnHandler : Component
{
    /// <summary>The least time between two presses of the key, and how long it stays dead after the store has closed.</summary>
    const float INTERVAL = 0.5f;

    const string HideAll = "hideAllScreens";

    /// <summary>The first route that fits is taken. The screen that a route opens writes the new pair itself.</summary>
    static readonly IReadOnlyList<Route> Routes =
    [
        new(SelectModeScreen, From: null, ToTitle),
        new(LeaderboardScreen, From: null, () => Events.Broadcast(LEADERBOARD_SCREEN_VISIBILITY, false)),
        new(DailyChalengesScreen, From: null, () => Events.Broadcast(CHALLENGES_SCREEN_VISIBILITY, false)),
        new(TeammatesScreen, From: TeamTypeSelectionScreen, () => Events.Broadcast(BACK)),
        new(ManageTeamScreen, From: TeammatesScreen, () => Events.Broadcast(BACK)),
        new(On: null, From: SelectModeScreen, ToMainMenu),
        new(TarviKaRajaMainScreen, From: null, ToArenaHub),
        new(TournamentMainScreen, From: null, ToTourneyHub),
        new(ArcadeModeVenueScreen, From: null, () => Events.Broadcast(SELECT_MODE_VISIBILITY, MenuRequests.ShowArcade)),
        new(On: null, From: TournamentModeSreen, ToTourneyHubPastPopups),
        new(On: null, From: TarviKaRajaModeScreen, ToArenaHub),
        new(On: null, From: TarviKaRajaMainScreen, ToArenaHub),
    ];

    public static ScreensEnum currentScreen;
    public static ScreensEnum previousScreen;

    static string activeBackButtonName = "", oldActiveButton = "";
    static bool shouldReset;
    static double askedToResetAt, lastbackTime;

    /// <summary>The handler acts only while this is the active name.</summary>
    public string myName { get; init; } = "";

    static bool IsKeyFree =>
        !shouldReset && !GameConstants.isShopScreenOn && !GameConstants.isPopupDisplayed && !Feedback.isFeedbackOpen;

    public static void MoveTo(ScreensEnum screen, ScreensEnum from) => (currentScreen, previousScreen) = (screen, from);

    /// <summary>One step back along the menus. The on-screen buttons come straight here, so none of their taps is dropped.</summary>
    public static void StepBack() => Routes.FirstOrDefault(route => route.Fits)?.Take();

    public static void ToTourneyHub()
    {
        Events.Broadcast(HIDE_TOURNAMENT_SCREENS, HideAll);
        Events.Broadcast(SELECT_MODE_VISIBILITY, MenuRequests.ShowTourneys);
    }

    public static void SetActiveName(string name) => (oldActiveButton, activeBackButtonName) = (activeBackButtonName, name);

    /// <summary>Gives the key back, but only after a moment: the press that closed the store must not count twice.</summary>
    public static void ResetActiveName() => (askedToResetAt, shouldReset, activeBackButtonName) = (Time.Now, true, oldActiveButton);

    protected override void OnUpdate()
    {
        if (Input.BackReleased && IsKeyFree && Time.Now - lastbackTime > INTERVAL)
        {
            lastbackTime = Time.Now;
            dispatchBackButtonEvent();
        }

        if (shouldReset && Time.Now - askedToResetAt > INTERVAL)
            (activeBackButtonName, shouldReset) = (oldActiveButton, false);
    }

    static void ToTitle()
    {
        if (PermissionScript.instance is { permissionPopup.IsLive: true })
            return;

        currentScreen = IntroScreen;
        Stage.Load(SceneNames.Intro);
    }

    static void ToMainMenu()
    {
        MoveTo(SelectModeScreen, from: None);
        Stage.Load(SceneNames.Menu);
    }

    static void ToArenaHub()
    {
        Events.Broadcast(HIDE_TARVI_SCREENS, HideAll);
        Events.Broadcast(SELECT_MODE_VISIBILITY, MenuRequests.ShowArenas);
    }

    static void ToTourneyHubPastPopups()
    {
        Events.Broadcast(HIDE_TOURNAMENT_UNLOCKPOPUPS, "hide");
        ToTourneyHub();
    }

    void dispatchBackButtonEvent()
    {
        if (myName == activeBackButtonName)
            StepBack();
    }

    /// <summary>Where the way back leads on one screen, reached from another. Null stands for any screen.</summary>
    sealed record Route(ScreensEnum? On, ScreensEnum? From, Action Take)
    {
        public bool Fits => (On ?? currentScreen) == currentScreen && (From ?? previousScreen) == previousScreen;
    }
}
