/*
 * Sizes all cells alike, from the available width and the tallest child at the resulting cell
 * width, then places children by index.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>Children in equal cells, filled row by row.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set; } = 16;

    protected override float ContentWidth() => columns * (base.ContentWidth() + Gap) - Gap;

    protected override float ContentHeight(float width)
    {
        var count = 0;
        foreach (var _ in ShownChildren)
            count++;
        // Adding columns - 1 rounds the row count up: 7 children in 3 columns make 9 / 3 = 3 rows.
        return Math.Max(0, (count + columns - 1) / columns * (CellIn(width).Height + Gap) - Gap);
    }

    protected override void PlaceChildren(SKRect content)
    {
        var cell = CellIn(content.Width);
        var index = 0;
        foreach (var child in ShownChildren)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var corner = new SKPoint(content.Left + column * (cell.Width + Gap), content.Top + row * (cell.Height + Gap));
            child.PlaceIn(SKRect.Create(corner, cell));
        }
    }

    SKSize CellIn(float width)
    {
        // Undoes the sum in ContentWidth: 332 wide with 3 columns and gap 16 gives 348 / 3 - 16 =
        // 100.
        var cellWidth = (width + Gap) / columns - Gap;
        return new(cellWidth, base.ContentHeight(cellWidth));
    }
}
