namespace TarviCricket.Game.Meta;

static class ContestLayout
{
    public const float RowPitch = 48;

    const float ListHeight = 372;

    static readonly IReadOnlyList<TableColumn> Columns =
        [new("Rank", 70), new("Team", Align: Align.Start), new("Played", 90), new("Won", 90), new("Points", 90)];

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

        popup.AddCloseButton().Calls("close", () => script.LeaderboardVisibilityChange(false));
        popup.Showing(new Row(
            new Column(
                new Portrait(Looks.Umpire, 220, 310) { Mood = PortraitMood.Waving, Turn = 15 },
                new Paragraph($"Every tourney or arena win is worth {Contest.WinPoints} points."))
            { Width = 220 },
            new Column(
                TableRow.Header(Columns).At(Anchor.FillWidth, new Insets(Spacing.Tight, 0, Spacing.Edge, 0)),
                new Well(list, empty) { Height = ListHeight, Anchor = Anchor.FillWidth })
            { Gap = 2 }.Growing())
        { Anchor = Anchor.FillWidth });
        menu.Screens.With(new LeaderboardHandler(), script);
        return script;
    }

    public static TableRow LeaderBoardRow(TeamDetails team, bool isPlayer)
    {
        var name = isPlayer ? $"{team.TeamName} (You)" : team.TeamName;
        string[] texts = [$"{team.rank}", name, $"{team.TeamMatches}", $"{team.teamMatchesWon}", $"{team.TeamPoints}"];
        var style = new TextStyle(20, isPlayer ? Palette.Yellow : Palette.White);
        return new(Columns, texts.Select(text => new NameLabel(text, style))) { IsMarked = isPlayer };
    }
}
