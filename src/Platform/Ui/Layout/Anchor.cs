/*
 * Describes how a widget is set within its slot. Widget.PlaceIn takes the margin off the slot with
 * Inside, then asks Offset, once for each axis, how far to move the widget into what remains.
 */
namespace TarviCricket.Platform.Ui;

/// <summary>
/// Center comes first and so is the default: a widget whose anchor is never set is centred both
/// ways.
/// </summary>
public enum Align { Center, Start, End, Stretch }

/// <summary>Where a widget sits in the space that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    /// <summary>
    /// Stretch gives way to a fixed size. A widget 100 wide in a slot of 300 then sits at the left,
    /// since Offset returns 0 for Stretch.
    /// </summary>
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor FillWidth = new(Align.Stretch, Align.Center);
    public static readonly Anchor FillHeight = new(Align.Center, Align.Stretch);
    public static readonly Anchor TopEdge = new(Align.Stretch, Align.Start);
    public static readonly Anchor BottomEdge = new(Align.Stretch, Align.End);
}

/// <summary>Space along the four edges, in canvas units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>
    /// Insets(10, 4) gives 10 left and right and 4 top and bottom, so Across is 20 and Down is 8.
    /// </summary>
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public float Across => Left + Right;

    public float Down => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    public SKRect Inside(SKRect outer) => new(outer.Left + Left, outer.Top + Top, outer.Right - Right, outer.Bottom - Bottom);
}

/// <summary>
/// With 40 left over, Center gives 20 and End 40. Negative slack, from a widget larger than its
/// space, makes a centred one overhang both sides equally.
/// </summary>
public static class Aligning
{
    /// <summary>How far in from the start something goes, given the room left over.</summary>
    public static float Offset(this Align align, float slack) => align switch
    {
        Align.Center => slack / 2,
        Align.End => slack,
        _ => 0,
    };
}
