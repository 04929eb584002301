namespace TarviCricket.Game.Art;

/// <summary>A column of a table. One without a width takes the room that the others leave.</summary>
public sealed record TableColumn(string Heading, float? Width = null, Align Align = Align.Center);

/// <summary>One line of a table. Rows made from the same columns line up.</summary>
public sealed class TableRow : Box
{
    public TableRow(IReadOnlyList<TableColumn> columns, params IEnumerable<string> texts)
        : this(columns, texts.Select(text => new NameLabel(text, new(20, Palette.White)))) { }

    public TableRow(IReadOnlyList<TableColumn> columns, params IEnumerable<Widget> cells)
    {
        (Fill, Radius, Height, Anchor, Padding) = (Palette.Card, 10, 42, Anchor.FillWidth, new Insets(14, 0));
        Cells = [.. cells];
        Add(new Row(columns.Zip(Cells, Slot)) { Gap = Spacing.Tight, Anchor = Anchor.Fill });
    }

    public IReadOnlyList<Widget> Cells { get; }

    /// <summary>Marks the player's own row.</summary>
    public bool IsMarked { set => Fill = value ? Palette.Teal : Palette.Card; }

    public static TableRow Header(IReadOnlyList<TableColumn> columns) =>
        new(columns, columns.Select(column => new Caption(column.Heading))) { Fill = default, Height = 30 };

    static Widget Slot(TableColumn column, Widget cell)
    {
        var slot = new Widget(cell.At(new Anchor(column.Align, Align.Center))) { Width = column.Width };
        return column.Width is null ? slot.Growing() : slot;
    }
}
