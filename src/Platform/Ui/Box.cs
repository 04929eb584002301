/*
 * Paints the fill and then the border over the same bounds with the same corner radius, skipping a
 * fully transparent fill and a border without width.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>A rounded rectangle behind its children.</summary>
public class Box(params IEnumerable<Node> children) : Widget(children)
{
    const byte SolidAlpha = 230;

    public SKColor Fill { get; set; }

    public SKColor Border { get; set; }

    public float BorderWidth { get; set; }

    public float Radius { get; set; }

    /// <summary>
    /// The fill alone decides this: alpha 230 counts as solid, 229 does not.
    /// </summary>
    public override bool IsSolid => Fill.Alpha >= SolidAlpha;

    protected override void Draw(SKCanvas canvas)
    {
        if (Fill.Alpha > 0)
            canvas.DrawRoundRect(Bounds, Radius, Radius, Paints.Fill(Fill));
        if (BorderWidth > 0)
            canvas.DrawRoundRect(Bounds, Radius, Radius, Paints.Stroke(Border, BorderWidth));
    }
}
