/*
 * Builds the contest table's popup and joins it to the code that fills it. AddTo makes the popup,
 * the row list and the message for an empty table, hands these three to a LeaderboardUIHandler,
 * and attaches that script to the menu's screens beside a LeaderboardHandler, which downloads the
 * rows. The caller gets the script back and opens the table through its ShowLeaderboard.
 */
namespace TarviCricket.Game.Meta;

static class ContestLayout
{
    const float ListHeight = 372;

    public static LeaderboardUIHandler AddTo(MenuFrame menu)
    {
        var popup = menu.AddPopup(new Popup("Contest table", width: 1060));
        var list = new ScrollList();
        var empty = new Column(
            new Image("icons/leaderboard", 120),
            new Strong("No results to show yet"),
            new Paragraph("Play a tourney or arena match to join the table."))
        { Gap = Spacing.Tight };
        var script = new LeaderboardUIHandler { leaderBoardScreen = popup, rowsContainer = list, emptyMessage = empty };

        // Closing runs through the script, so that the back key's current screen is put back as
        // well as the popup hidden.
        popup.Closable(() => script.LeaderboardVisibilityChange(false));
        popup.Showing(new Row(
            new Column(
                new Portrait(Looks.Umpire, 220, 310) { Mood = PortraitMood.Waving, Turn = 15 },
                new Paragraph($"Every tourney or arena win is worth {Contest.WinPoints} points."))
            { Width = 220 },
            new Column(
                TableRow.Header(LeaderBoardRow.Columns).At(Anchor.FillWidth, new Insets(Spacing.Tight, 0, Spacing.Edge, 0)),
                new Well(list, empty) { Height = ListHeight, Anchor = Anchor.FillWidth })
            { Gap = 2 }.Growing())
        { Anchor = Anchor.FillWidth });
        menu.Screens.With(new LeaderboardHandler(), script);
        return script;
    }
}
