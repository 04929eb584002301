/*
 * Builds the score display of a chase and that of arcade play, and returns the script attached to
 * each. Both methods create empty labels, lay them out on boards and hand the same labels to the
 * script, which can then change the texts in place. The private helpers give the two displays a
 * common look and corner, and leave them hidden until something shows them.
 */
namespace TarviCricket.Game.Teams;

/// <summary>The score displays, which sit in the bottom left corner, clear of the batsman.</summary>
static class ScoreLayout
{
    static readonly TextStyle Score = new(38, Palette.Ink) { Fatten = 0.02f };
    static readonly TextStyle Stat = new(27, Palette.White) { Fatten = 0.015f };
    static readonly TextStyle Line = new(17, Palette.Cream);

    /// <summary>
    /// The scoreboard popup is made here but is not part of the corner display. Its button starts
    /// hidden, and the script shows it at the first ball event.
    /// </summary>
    public static TournamentMatchUIScript Chase()
    {
        Label score = new("", Score), overs = new("", Stat), target = new("", Stat), rate = new("", Stat);
        var stats = new Row(Captioned("OVERS", overs), Captioned("TARGET", target), Captioned("REQ. RATE", rate)) { Gap = 20 };
        var board = Board(new Row(Plate(score), stats) { Gap = 20 });
        // The stats at the right end set no padding of their own, unlike the plate on the left, so
        // this side goes from 7 to 20.
        board.Padding = board.Padding with { Right = 20 };
        return Cornered(board).Attach(new TournamentMatchUIScript
        {
            runsWicketsText = score,
            oversText = overs,
            targetText = target,
            runRateText = rate,
            scoreboard = new ScoreboardPanel(),
            scoreboardButton = PauseLayout.Tile("Scoreboard", "icons/scoreboard").Hidden(),
        });
    }

    public static ArcadeMatchUIScript Arcade()
    {
        Label score = new("", Score), soloScore = new("", Score);
        Label remaining = new("", Line), bests = new("", Line with { Colour = Palette.Lilac });
        Box scorePanel = Plate(score), soloPanel = Plate(soloScore);
        var lines = new Column(remaining.At(Anchor.Left), bests.At(Anchor.Left)) { Gap = 4, Padding = new(Spacing.Tight, 2) };
        // Both plates go into one plain widget instead of a row, and the script receives each
        // panel as well as its label, so that it can switch them separately.
        var plates = Board(new Widget(scorePanel, soloPanel));
        var display = new Column(plates.At(Anchor.Left), Board(lines).At(Anchor.Left)) { Gap = 6 };
        return Cornered(display).Attach(new ArcadeMatchUIScript
        {
            ballsWicketsText = remaining,
            runsScoredText = score,
            runsScoredText2 = soloScore,
            scorePanel = scorePanel,
            arcadePanel = soloPanel,
            lblBestScores = bests,
        });
    }

    /// <summary>A swipe may start anywhere, also on the score.</summary>
    static Widget Cornered(Widget display) => new Widget(display) { IsPassive = true }.At(Anchor.BottomLeft, Spacing.Edge).Hidden();

    static Box Board(Widget content) => new(content) { Fill = Palette.Ink.Faded(0.92f), Radius = 18, Padding = 7 };

    static Box Plate(Label score) => new(score) { Fill = Palette.Marigold, Radius = 12, Padding = new Insets(20, 8) };

    static Column Captioned(string caption, Label figure) => new(new Caption(caption), figure) { Gap = 0 };
}
