namespace TarviCricket.Game.Modes;

/// <summary>After a match, takes the player back to the tourney screen or the ladder that it was started from.</summary>
public sealed class MenuDispatcherScript : Component
{
    public required Node mainMenuScreen { get; init; }

    protected override void OnCreate()
    {
        if (EndBtnScript.showMoreGames)
            BackBtnHandler.currentScreen = ScreensEnum.SelectModeScreen;
    }

    protected override void OnStart()
    {
        dispatchEvents();

        // When no mode has taken the player back, the back key must not act for a screen that is not there.
        if (mainMenuScreen.IsLive)
            BackBtnHandler.currentScreen = ScreensEnum.SelectModeScreen;
    }

    static void dispatchEvents()
    {
        var screen = BackBtnHandler.currentScreen;
        Log.Write($"CURRENT SCREEN {screen} {GameConstants.currentMode}");
        if (screen == ScreensEnum.TournamentMainScreen && Cup.Current is { } cup)
            Events.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_MODE, $"{cup.Id}screen");
        else if (screen == ScreensEnum.TournamentMainScreen)
            Events.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_TOURNEY);
        else if (screen == ScreensEnum.TarviKaRajaMainScreen && Arena.Current is { } arena)
            Events.Broadcast(MessengerTerms.LOAD_THE_CHOSEN_MODE, $"{arena.Id}screen");
    }
}
