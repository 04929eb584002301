/*
 * Names the menu's screens for messages and back navigation; BottomBtnDisableHandler, for one,
 * chooses its buttons by these members, so a new screen falls into its default case.
 */
namespace TarviCricket.Game.Meta;

public enum ScreensEnum
{
    SelectModeScreen,
    ArcadeModeScreen,
    ArcadeModeVenueScreen,
    TournamentModeSreen,
    TarviKaRajaModeScreen,
    IntroScreen,
    EndScreen,
    TournamentMainScreen,
    TarviKaRajaMainScreen,
    PlayerNameScreen,
    BettingScreen,
    CareerScreen,
    None,
    LeaderboardScreen,
    DailyChalengesScreen,
    TeamTypeSelectionScreen,
    TeammatesScreen,
    ManageTeamScreen,
    InitScreen,
    ExitPopup,
}
