/*
 * Fills the cup frame for a ladder, with a tally of beaten teams on the shelf and one row per
 * match on the board, both kept up to date by the cup's UI script.
 */
namespace TarviCricket.Game.Cups;

public sealed class LadderView : CupView
{
    public LadderView(LadderCup rules, MenuFrame menu) : base(rules, menu)
    {
        var tally = new Column(BeatenText, new Caption("teams beaten")) { Gap = 0 };
        Shelf.Holding(
            new Paragraph("Beat all ten teams, one after the other."),
            new Well(tally) { Padding = Spacing.Normal, Anchor = Anchor.FillWidth });

        // Numbers start at 1 but the list is indexed from 0, so Rows[0] shows number 1.
        Rows = [.. Enumerable.Range(1, rules.Cup.Matches).Select(number => new LadderRow(number, RowButton()).Growing())];
        Board.Gap = 6;
        Board.Holding(Rows);
    }

    public IReadOnlyList<LadderRow> Rows { get; }

    public Label BeatenText { get; } = new Figure { Colour = Palette.Marigold };

    Button RowButton() => new SmallButton("Play", "icons/play") { Height = 36 }.Calls(Launcher.playGame);
}
