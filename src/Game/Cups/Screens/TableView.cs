/*
 * Lays out the widgets that TableUIScript fills: heading, group tabs and table on the board, and
 * the stage trail on the shelf.
 */
namespace TarviCricket.Game.Cups;

public sealed class TableView : CupView
{
    public TableView(TableCup rules, MenuFrame menu) : base(rules, menu)
    {
        // Made here because a property initialiser cannot reach the constructor's rules.
        Trail = Shelf.Add(new StageTrail(rules));
        Board.Gap = 10;
        Board.Holding(gameHeaderText, GroupTabs.Holding(TabA.Growing(), TabB.Growing()), Table.Growing());
    }

    public Label gameHeaderText { get; } = new Heading();

    public Row GroupTabs { get; } = new() { Anchor = Anchor.FillWidth };

    public TabButton TabA { get; } = new("Group A");

    public TabButton TabB { get; } = new("Group B");

    public StandingsTable Table { get; } = new();

    public StageTrail Trail { get; }
}
