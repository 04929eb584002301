/*
 * Stacks children at their own heights and shares any spare height among the growing ones by
 * weight.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>Children one under the other, in the middle unless one of them grows.</summary>
public class Column(params IEnumerable<Node> children) : Widget(children)
{
    public float Gap { get; set; } = 16;

    protected override float ContentHeight(float width)
    {
        // Starting at minus one gap cancels the gap added after the last child; with no children,
        // the result is raised to 0.
        var total = -Gap;
        foreach (var child in ShownChildren)
            total += child.HeightIn(width) + Gap;
        return Math.Max(0, total);
    }

    protected override void PlaceChildren(SKRect content)
    {
        var (spare, growth) = (content.Height + Gap, 0f);
        foreach (var child in ShownChildren)
        {
            spare -= Gap + (child.Grow > 0 ? 0 : child.HeightIn(content.Width));
            growth += child.Grow;
        }

        var y = content.Top + (growth > 0 ? 0 : spare / 2);
        foreach (var child in ShownChildren)
        {
            // With height 200, gap 16, one child of 40 and growers of 1 and 3, 128 is spare,
            // giving 32 and 96.
            var height = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / growth : child.HeightIn(content.Width);
            child.PlaceIn(SKRect.Create(content.Left, y, content.Width, height));
            y += height + Gap;
        }
    }
}
