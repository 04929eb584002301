/*
 * Lets the player name the friends, then leads on to the line-up. Each edit goes to Side first,
 * after which ShowSide resets the line-up to a fresh one and redraws the cards from it. SkipAction
 * then adopts a fresh order and opens the line-up screen with its lead-on buttons.
 */
namespace TarviCricket.Game.Teams;

/// <summary>Introduces the friends (1 to 4) before a new tourney and lets the player name them.</summary>
public sealed class TeamMatesCustomNamesScript : Component
{
    /// <summary>One for each member of the side, the player first.</summary>
    public required IReadOnlyList<BatterCard> Cards { get; init; }

    public required PlayerSelectionScript playerSelection { get; init; }

    public required TournamentUIScript tournamentUI { get; init; }

    public static void ChangeModeWisePlayerNames()
    {
        if (GameConstants.IsTourney)
            LineUp.NameCharacters(LineUp.Fresh);
    }

    public void StartEditing(int ID) => Cards[ID].OpenInput();

    public void EditChange(int ID)
    {
        Side.Rename(ID, Cards[ID].Input.TextOr(Side.StandInName(ID)));
        ShowSide();
        ChangeModeWisePlayerNames();
    }

    public void FinishEditing(int ID)
    {
        EditChange(ID);
        Cards[ID].CloseInput();
    }

    public void SkipAction()
    {
        // Must come before showManageTeamScreen, whose SetPlayers works from the stored line-up
        // and would otherwise bring up an earlier order.
        playerSelection.RefreshPlayers2Array();
        tournamentUI.ToggleTutorialManagementButtons();
        tournamentUI.showManageTeamScreen();
        BackBtnHandler.MoveTo(ScreensEnum.ManageTeamScreen, from: ScreensEnum.TeammatesScreen);
        Node.Hide();
    }

    protected override void OnEnable()
    {
        GameConstants.MarkNameEditsShown();
        ShowSide();
        foreach (var (member, card) in Cards.Index())
        {
            card.CloseInput();
            // Whether member 3 is the girl depends on the team type, so the prompts are set again
            // each time the screen is enabled.
            var prompt = Side.IsGirl(member, GameConstants.currentTeamType) ? "Friend's Name(Girl)" : "Friend's Name";
            card.Input.Placeholder.Text = prompt.ToUpperInvariant();
        }
    }

    void ShowSide()
    {
        // Cards are found by member, not by batting place. The assignment also replaces the
        // current order, so any earlier swaps are gone.
        foreach (var batter in LineUp.Current = LineUp.Fresh)
            Cards[batter.Member].Show(batter);
    }
}
