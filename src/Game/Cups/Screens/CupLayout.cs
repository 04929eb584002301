namespace TarviCricket.Game.Cups;

/// <summary>The six cups in the menu. No button leads to them: their events do.</summary>
static class CupLayout
{
    const float BoardWidth = 1240, BoardHeight = 586;
    const float ShelfWidth = 230, TrophySize = 198;

    public static void AddTo(MenuFrame menu)
    {
        var (hub, launcher) = (menu.Screens.Get<TournamentModeUIHandler>()!, menu.Screens.Get<TournamentScript>()!);
        foreach (var rules in Cup.All.Select(CupRules.Of))
        {
            menu.Screens.Attach(new CupScript(rules));
            hub.CupScreens[rules.Cup] = menu.Screens.Add(Screen(rules, menu.Team, launcher).Hidden());
            CupPopups.AddTo(menu, rules, launcher);
        }
    }

    static MenuScreen Screen(CupRules rules, TeamScreens team, TournamentScript launcher)
    {
        var play = new PrimaryButton("Play", "icons/play").Calls(launcher.playGame);
        var umpire = TeamScreens.UmpireButton();
        umpire.SetActive(rules is GroupCup);
        var nextMatch = new NextMatchPanel(team.LineUpButton(), umpire, play);
        var (script, progress, board) = rules is TableCup table
            ? Tables(table, nextMatch, play)
            : Ladder((LadderCup)rules, nextMatch, play, launcher);

        var trophy = new Image(rules.Cup.TrophyPicture, TrophySize).With(new Bob(height: 3, seconds: 2.4f));
        var shelf = new Column(new Widget(trophy).Growing(), progress) { Anchor = Anchor.Fill };
        var ground = Venue.Of(Arena.All[(rules.Cup.Number - 1) % Arena.All.Count]).Ground;
        return new MenuScreen(rules.Cup.Name, ground: ground).With(new CupInFocus(rules.Cup), script).Showing(
            new Row(
                new Panel(shelf) { Width = ShelfWidth, Padding = Spacing.Normal, Anchor = Anchor.FillHeight },
                new Panel(board.At(Anchor.Fill)) { Padding = Spacing.Normal }.Growing(),
                nextMatch)
            .Sized(BoardWidth, BoardHeight));
    }

    static Format Tables(TableCup rules, NextMatchPanel nextMatch, Button play)
    {
        var script = new TableUIScript(rules)
        {
            NextMatch = nextMatch,
            Play = play,
            gameHeaderText = new Heading(),
            Table = new StandingsTable(),
            Trail = new StageTrail(rules),
            GroupTabs = new Row { Anchor = Anchor.FillWidth },
            TabA = new TabButton("Group A"),
            TabB = new TabButton("Group B"),
        };
        script.GroupTabs.Holding(script.TabA.Calls(script.showGroupA).Growing(), script.TabB.Calls(script.showGroupB).Growing());
        return new(script, script.Trail, new Column(script.gameHeaderText, script.GroupTabs, script.Table.Growing()) { Gap = 10 });
    }

    static Format Ladder(LadderCup rules, NextMatchPanel nextMatch, Button play, TournamentScript launcher)
    {
        var script = new LadderUIScript(rules)
        {
            NextMatch = nextMatch,
            Play = play,
            BeatenText = new Figure { Colour = Palette.Marigold },
            Rows =
            [
                .. Enumerable.Range(1, rules.Cup.Matches).Select(number =>
                    new LadderRow(number, new SmallButton("Play", "icons/play") { Height = 36 }.Calls(launcher.playGame)).Growing()),
            ],
        };
        var progress = new Column(
            new Paragraph("Beat all ten teams, one after the other."),
            new Well(new Column(script.BeatenText, new Caption("teams beaten")) { Gap = 0 }) { Padding = Spacing.Normal, Anchor = Anchor.FillWidth })
        { Anchor = Anchor.FillWidth };
        return new(script, progress, new Column(script.Rows) { Gap = 6 });
    }

    /// <summary>What differs between the screens: the part under the trophy, the board in the middle, and what fills them.</summary>
    sealed record Format(Component Script, Widget Progress, Widget Board);
}
