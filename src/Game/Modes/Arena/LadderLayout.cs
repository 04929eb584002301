namespace TarviCricket.Game.Modes;

static class LadderLayout
{
    const int RungsPerRow = 5;

    public static Node Build(Arena arena, TeamScreens team)
    {
        var ladder = new TarviUIScript(arena)
        {
            Rungs = [.. Enumerable.Range(0, arena.Matches).Select(match => new LadderRung(match, arena.Checkpoints.Contains(match)))],
            NextMatch = new NextMatchCard(),
        };
        var legend = new Row(
            new Image("icons/flag", 32),
            new Label("Checkpoint: a loss sends you back to the last flag you reached.", TextStyles.Body));
        var actions = new Column(
            new Row(team.LineUpButton(), TeamScreens.UmpireButton()) { Gap = 10 },
            new PrimaryButton("Play", "icons/play").Calls(TarviKaRajaScript.playGame).At(Anchor.FillWidth))
        { Anchor = Anchor.FillWidth };

        return new MenuScreen(arena.Name, ground: Venue.Of(arena).Ground).With(ladder).Showing(new Row(
            new Panel(new Column(new Trail(ladder.Rungs), legend)) { Padding = new(20, 32, 20, 16), Anchor = Anchor.FillHeight },
            new Panel(new Column(ladder.NextMatch, new Spacer(), actions) { Gap = 0, Anchor = Anchor.Fill })
            {
                Width = 390,
                Padding = new(Spacing.Normal, Spacing.Normal, Spacing.Normal, Spacing.Wide),
                Anchor = Anchor.FillHeight,
            })
        { Height = 580 });
    }

    /// <summary>The rungs winding from the bottom left to the top right, joined by a path.</summary>
    sealed class Trail : Column
    {
        const float PathWidth = 16;

        readonly IReadOnlyList<LadderRung> rungs;

        public Trail(IReadOnlyList<LadderRung> rungs)
        {
            (this.rungs, Gap) = (rungs, 30);
            this.Holding(rungs.Chunk(RungsPerRow)
                .Select((row, level) => new Row(level % 2 == 0 ? row : Enumerable.Reverse(row)) { Gap = 20 })
                .Reverse());
        }

        protected override void Draw(SKCanvas canvas)
        {
            for (var i = 1; i < rungs.Count; i++)
            {
                var (from, to) = (rungs[i - 1].Bounds, rungs[i].Bounds);
                var colour = rungs[i - 1].IsWon ? Palette.Marigold : Palette.Raised;
                canvas.DrawLine(from.MidX, from.MidY, to.MidX, to.MidY, Paints.Stroke(colour, PathWidth));
            }
        }
    }
}
