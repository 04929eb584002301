/*
 * Builds the career screen and ties its widgets to the CareerScreenUIScript that fills them. AddTo
 * makes the labels and the name field as properties of the script, then places those same objects
 * on the board: the name in the player's half, the counts in the other. The script is attached at
 * the end, and its OnEnable writes the texts. No figure is read here, so a new counter needs a
 * label on the script, a cell in the grid and a line in OnEnable.
 */
namespace TarviCricket.Game.Meta;

static class CareerLayout
{
    const float PlayerWidth = 400;
    const float FiguresWidth = 720;

    public static void AddTo(MenuFrame menu)
    {
        // Comes first because the contest button below calls ShowLeaderboard on the object
        // returned here.
        var contest = ContestLayout.AddTo(menu);
        var career = new CareerScreenUIScript
        {
            teamInputText = new NameField("teamInputText") { Width = null },
            foursText = new Figure(),
            sixesText = new Figure(),
            matchesPlayedText = new Figure(),
            matchesWonText = new Figure(),
            mode1Runs = new Figure(),
            mode2Runs = new Figure(),
        };

        Button[] buttons =
        [
            new PrimaryButton("Achievements", "icons/medal").Calls(CareerScreenUIScript.showAchievements),
            new SecondaryButton("Contest table", "icons/list").Calls(contest.ShowLeaderboard),
            new SecondaryButton("Arcade leaderboards", "icons/leaderboard").Calls(CareerScreenUIScript.showLeaderBoard),
            new SecondaryButton("Privacy policy", "icons/privacy").Calls(CareerScreenUIScript.OnPP),
        ];
        // mode1Runs belongs to the five-wicket arcade and mode2Runs to the one-wicket one, as
        // OnEnable fills them. Swapping them here would put both figures under the wrong caption.
        var figures = new Column(
            new Grid(
                2,
                Count("icons/four", career.foursText, "Fours hit"),
                Count("icons/six", career.sixesText, "Sixes hit"),
                Count("icons/bat", career.matchesPlayedText, "Matches played"),
                Count("icons/trophy", career.matchesWonText, "Matches won"),
                Count("modes/five-wickets", career.mode1Runs, "Arcade runs, five wickets"),
                Count("modes/one-wicket", career.mode2Runs, "Arcade runs, one wicket"))
            { Gap = 12, Anchor = Anchor.FillWidth },
            new Spacer(),
            new Grid(2, buttons.Select(button => button.At(Anchor.FillWidth))) { Gap = 12, Anchor = Anchor.FillWidth })
        { Width = FiguresWidth, Gap = 10, Anchor = Anchor.FillHeight };

        var board = new Panel(new Row(Player(career), figures) { Gap = Spacing.Wide });
        menu.Career.Holding(new MenuScreen("Career").Showing(board)).With(career);
    }

    /// <summary>
    /// The edit button has two actions: one logs the tap, the other moves the focus to the field.
    /// Only the save button stores the name.
    /// </summary>
    static Well Player(CareerScreenUIScript career) => new(new Column(
        new Widget(
            new Image("effects/halo", 300),
            new Portrait(Looks.Player, 260, 310) { Mood = PortraitMood.Ready }),
        new Caption("Your team"),
        new Row(
            career.teamInputText.Growing(),
            new IconButton("icons/edit", 52).Calls(CareerScreenUIScript.editButtonHandler).Calls(career.teamInputText.Focus))
        { Gap = Spacing.Tight, Anchor = Anchor.FillWidth },
        new SmallButton("Save the name", "icons/check").Calls(career.doneButtonHandler).At(Anchor.Center, 0, 4))
    { Gap = Spacing.Tight, Anchor = Anchor.FillWidth })
    { Width = PlayerWidth, Padding = Spacing.Normal };

    /// <summary>
    /// The figure must be the very label that the script holds, or the script would write to one
    /// that isn't on the screen.
    /// </summary>
    static Card Count(string picture, Label figure, string caption)
    {
        var texts = new Column(figure.At(Anchor.Left), new Caption(caption).At(Anchor.Left)) { Gap = 0 };
        return new(new Row(new Image(picture, 96, 76), texts).At(Anchor.Left)) { Anchor = Anchor.Fill, Padding = 13 };
    }
}
