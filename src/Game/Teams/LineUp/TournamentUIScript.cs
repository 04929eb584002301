/*
 * Shows and hides the line-up with one of two button sets. ToggleTutorialManagementButtons chooses
 * the lead-on set for a new tourney, and HideManageScreen puts the normal one back for the next
 * visit. Opening the screen leaves the buttons as they are, so that choice must be made
 * separately.
 */
namespace TarviCricket.Game.Teams;

/// <summary>Opens and closes the line-up screen: a step towards a new tourney, or a side trip before a match.</summary>
public sealed class TournamentUIScript
{
    public required Node manageTeamScreen { get; init; }

    public required PlayerSelectionScript playerSelection { get; init; }

    public required Node tutorialManagementButtons { get; init; }

    public required Node normalManagementButtons { get; init; }

    public static void showUmpirePopup() => PopUpVisibilityHandler.Show(PopupNames.Umpire);

    public static void FixturesShown()
    {
        if (GameConstants.IsTourney)
            BackBtnHandler.MoveTo(ScreensEnum.TournamentMainScreen, from: ScreensEnum.ManageTeamScreen);
    }

    public void showManageTeamScreen()
    {
        // Fits the line-up to the current team type and fills the slots before they are seen.
        playerSelection.SetPlayers();
        manageTeamScreen.Show();
    }

    public void ToggleTutorialManagementButtons() => ShowButtons(leadOn: true);

    public void HideManageScreen()
    {
        manageTeamScreen.Hide();
        ShowButtons(leadOn: false);
    }

    public void Back()
    {
        HideManageScreen();
        // Opening the line-up from a match's start screen does not change currentScreen, so a step
        // back then would leave that screen too.
        if (BackBtnHandler.currentScreen == ScreensEnum.ManageTeamScreen)
            BackBtnHandler.StepBack();
    }

    void ShowButtons(bool leadOn)
    {
        tutorialManagementButtons.SetActive(leadOn);
        normalManagementButtons.SetActive(!leadOn);
    }
}
