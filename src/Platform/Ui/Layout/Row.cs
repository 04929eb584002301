/*
 * Shares a width among children, then measures or places them by it. ContentHeight and
 * PlaceChildren both go through ShareOut, so heights are measured at the widths that children are
 * given.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>Children side by side. When they do not fit, those without a fixed width are squeezed.</summary>
public class Row(params IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set; } = 16;

    protected override float ContentWidth()
    {
        var total = -Gap;
        foreach (var child in ShownChildren)
            total += child.NaturalWidth() + Gap;
        return Math.Max(0, total);
    }

    protected override float ContentHeight(float width)
    {
        var shares = ShareOut(width);
        var tallest = 0f;
        foreach (var child in ShownChildren)
            tallest = Math.Max(tallest, child.HeightIn(shares.WidthOf(child)));
        return tallest;
    }

    protected override void PlaceChildren(SKRect content)
    {
        var shares = ShareOut(content.Width);
        // Unused room is split evenly to centre the children; it is 0 when a child grows.
        var x = content.Left + shares.Unused / 2;
        foreach (var child in ShownChildren)
        {
            var width = shares.WidthOf(child);
            child.PlaceIn(SKRect.Create(x, content.Top, width, content.Height));
            x += width + Gap;
        }
    }

    Shares ShareOut(float width)
    {
        // The extra gap makes up for taking one off per child, though only the gaps between them
        // count.
        var (room, flexible, growth) = (width + Gap, 0f, 0f);
        foreach (var child in ShownChildren)
        {
            room -= Gap;
            if (child.Grow > 0)
                growth += child.Grow;
            else if (child.Width is null)
                flexible += child.NaturalWidth();
            else
                room -= child.NaturalWidth();
        }

        var spare = Math.Max(0, room - flexible);
        // With width 300, gap 16, a fixed child of 100 and flexible ones of 150 and 90, room is
        // 168 against 240 wanted, so the squeeze is 0.7 and they get 105 and 63. The 0.01 keeps
        // rounding from causing a squeeze.
        var squeeze = flexible > room + 0.01f && flexible > 0 ? Math.Max(0, room) / flexible : 1;
        return growth > 0 ? new(squeeze, spare / growth, 0) : new(squeeze, 0, spare);
    }

    readonly record struct Shares(float Squeeze, float PerGrowth, float Unused)
    {
        /// <summary>
        /// Growth is checked first, so a growing child's fixed width does not affect its share.
        /// </summary>
        public float WidthOf(Widget child) =>
            child.Grow > 0 ? child.Grow * PerGrowth : child.NaturalWidth() * (child.Width is null ? Squeeze : 1);
    }
}
