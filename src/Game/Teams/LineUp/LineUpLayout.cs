/*
 * Builds the screen that names the friends and the one that sets the batting order, and wires
 * their cards to the scripts behind them. Teammates makes its own cards, one per member, while
 * ManageTeam wires up the slots of the selection it is given. ManageTeam has to run first, because
 * Teammates needs the TournamentUIScript it returns. Both pass their cards and buttons to Board
 * for the shared layout.
 */
namespace TarviCricket.Game.Teams;

/// <summary>The two screens that show the side as a row of cards.</summary>
static class LineUpLayout
{
    public static Node Teammates(TournamentUIScript lineUp)
    {
        var teammates = new TeamMatesCustomNamesScript
        {
            Cards = [.. Side.Members.Select(member => new BatterCard(member) { IsPassive = member == Side.Player })],
            playerSelection = lineUp.playerSelection,
            tournamentUI = lineUp,
        };
        teammates.Cards[Side.Player].EditButton.Hide();
        // Skipping index 0 leaves the player's own card without rename handlers, and from there on
        // the index is the friend's member number.
        foreach (var (friend, card) in teammates.Cards.Index().Skip(1))
        {
            card.Calls(teammates.StartEditing, friend).EditButton.Calls(teammates.StartEditing, friend);
            card.Input.Changed += () => teammates.EditChange(friend);
            card.Input.EditingEnded += () => teammates.FinishEditing(friend);
        }

        var onwards = new PrimaryButton("To the line-up", "icons/next").Calls(teammates.SkipAction);
        return new MenuScreen("Your teammates")
            .Showing(Board("Name them after your own friends, or keep them as they are.", teammates.Cards, onwards))
            .With(teammates);
    }

    public static TournamentUIScript ManageTeam(PlayerSelectionScript selection)
    {
        var onwards = new PrimaryButton("To the fixtures", "icons/next").Hidden();
        var done = new PrimaryButton("Done", "icons/check");
        var renaming = new ManageTeamScript { playerSelectionScript = selection };
        var lineUp = new TournamentUIScript
        {
            manageTeamScreen = new Layer().With(renaming),
            playerSelection = selection,
            tutorialManagementButtons = onwards,
            normalManagementButtons = done,
        };
        foreach (var (slot, card) in selection.Slots.Index())
        {
            // Selection counts slots from 1 and renaming from 0, so the third card sends 3 to the
            // one and 2 to the other.
            card.Calls(selection.currentPlayerSelectedFunction, slot + 1).EditButton.Calls(renaming.EditPlayerName, slot);
            card.Input.Changed += () => renaming.ChangePlayerName(slot);
            card.Input.EditingEnded += () => renaming.FinishEditPlayerName(slot);
        }

        // FixturesShown moves on only in a tourney, while hiding happens in any mode.
        onwards.Calls(TournamentUIScript.FixturesShown).Calls(lineUp.HideManageScreen);
        done.Calls(lineUp.HideManageScreen);
        var board = Board("Tap two batters to swap their places in the batting order.", selection.Slots, new Widget(onwards, done));
        // The board goes in last: its buttons call lineUp, which itself needs the layer and the
        // buttons to be built.
        lineUp.manageTeamScreen.Add(new MenuScreen("Line-up", lineUp.Back).Showing(board));
        return lineUp;
    }

    static Panel Board(string hint, IEnumerable<BatterCard> cards, Widget buttons) =>
        new(new Column(new Label(hint, TextStyles.Body), new Row(cards) { Gap = 14 }, buttons) { Gap = 20 });
}
