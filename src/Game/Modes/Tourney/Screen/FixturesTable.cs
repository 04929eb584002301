namespace TarviCricket.Game.Modes;

/// <summary>Every fixture of a tourney, with the player's marked and the next one in view.</summary>
public sealed class FixturesTable : Column
{
    /// <summary>Leaves the two results before the next fixture in sight.</summary>
    const float RoomAboveNext = 98;

    const float WinnerGap = 6;

    static readonly TextStyle Text = new(18, Palette.White), Aside = new(16, Palette.Cream);

    public FixturesTable() => (Gap, Anchor) = (0, Anchor.Fill);

    public void List(TournamentInfo tourney)
    {
        var hasStages = tourney.stageNames.Length > 1;
        TableColumn[] columns =
        [
            new("#", 26), new(hasStages ? "Stage" : "", 96),
            new("Team 1", Align: Align.End), new("", 26), new("Team 2", Align: Align.Start),
            new("", WinnerGap), new("Winner", Align: Align.End),
        ];
        var list = new ScrollList();

        // Loops, not a query: one that pairs each fixture with its stage is compiled when the tourney first opens.
        var number = 0;
        for (var at = 0; at < tourney.stageFixtures.Count; at++)
        {
            foreach (var fixture in tourney.stageFixtures[at])
            {
                var row = list.Content.Add(new TableRow(columns, Cells(++number, tourney.stageNames[at], fixture, tourney)));
                row.IsMarked = fixture is { HoldsPlayer: true, isIndirect: false };
                if (fixture != tourney.CurrentFixture)
                    continue;

                (row.Border, row.BorderWidth) = (Palette.Marigold, 3);
                list.ScrollTo(row, RoomAboveNext);
            }
        }

        // The border of a marked row is drawn half outside it.
        list.Content.Padding = list.Content.Padding with { Left = 2, Top = 2, Bottom = 2 };
        DestroyChildren();
        this.Holding(TableRow.Header(columns).At(Anchor.FillWidth, list.Content.Padding), list.Growing());
    }

    static Widget[] Cells(int number, string stage, Fixture fixture, TournamentInfo tourney) =>
    [
        new Label($"{number}", Aside),
        new Label(stage, Aside),
        new NameLabel(fixture.team1Name ?? "", Text),
        new Label("vs", Text) { Colour = Palette.Yellow },
        new NameLabel(fixture.team2Name ?? "", Text),
        new Widget(),
        fixture.winnerIndex == Fixture.Undecided
            ? new Label(TourneyRules.ToBeDecided, Aside)
            : new NameLabel(tourney.teams[fixture.winnerIndex].TeamName, Text)
            {
                Colour = fixture.winnerIndex == TournamentInfo.PlayerTeam ? Palette.Yellow : Palette.Cream,
            },
    ];
}
