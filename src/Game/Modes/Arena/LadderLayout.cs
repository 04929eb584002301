/*
 * Builds the screen of one arena's ladder: the next match panel beside a board of rungs. The
 * TarviUIScript chosen by arena number owns the rungs, and Trail lays out those same objects, so
 * its path follows the state that they show.
 */
namespace TarviCricket.Game.Modes;

static class LadderLayout
{
    const int RungsPerRow = 5;

    public static Node Build(Arena arena, TeamScreens team)
    {
        var play = new PrimaryButton("Play", "icons/play").Calls(TarviKaRajaScript.playGame);
        var nextMatch = new NextMatchPanel(team.LineUpButton(), TeamScreens.UmpireButton(), play);
        // Any number other than 1 or 2 gets the third arena's script.
        TarviUIScript ladder = arena.Number switch
        {
            1 => new Tarvi1UIScript { NextMatch = nextMatch },
            2 => new Tarvi2UIScript { NextMatch = nextMatch },
            _ => new Tarvi3UIScript { NextMatch = nextMatch },
        };
        var legend = new Row(
            new Image("icons/flag", 32),
            new Label("Checkpoint: a loss sends you back to the last flag you reached.", TextStyles.Body));
        var board = new Panel(new Column(new Trail(ladder.Rungs), legend)) { Padding = new(12, 32, 12, 16) };
        return new MenuScreen(arena.Name, ground: Venue.Of(arena).Ground).With(ladder).Showing(nextMatch.Beside(board.Growing()));
    }

    /// <summary>The rungs winding from the bottom left to the top right, joined by a path.</summary>
    sealed class Trail : Column
    {
        const float PathWidth = 16;

        readonly IReadOnlyList<LadderRung> rungs;

        public Trail(IReadOnlyList<LadderRung> rungs)
        {
            (this.rungs, Gap) = (rungs, 30);
            // Odd levels are reversed, then the rows are flipped to put the first at the bottom.
            // Ten rungs give 1 to 5 below and 10 to 6 above, so 6 stands right over 5.
            this.Holding(rungs.Chunk(RungsPerRow)
                .Select((row, level) => new Row(level % 2 == 0 ? row : Enumerable.Reverse(row)) { Gap = 16 })
                .Reverse());
        }

        protected override void Draw(SKCanvas canvas)
        {
            for (var i = 1; i < rungs.Count; i++)
            {
                var (from, to) = (rungs[i - 1].Bounds, rungs[i].Bounds);
                // A stretch takes its colour from the rung it leaves: with two matches won, the
                // path is lit up to the third.
                var colour = rungs[i - 1].IsWon ? Palette.Marigold : Palette.Raised;
                canvas.DrawLine(from.MidX, from.MidY, to.MidX, to.MidY, Paints.Stroke(colour, PathWidth));
            }
        }
    }
}
