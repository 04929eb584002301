namespace TarviCricket.Game.Art;

/// <summary>The six bats, in centimetres from the top hand, with y running down to the toe.</summary>
[Cache]
static class BatPainter
{
    /// <summary>A bat that points at the camera is still drawn this long, so that it never thins to a line.</summary>
    const float LeastLength = 0.3f;

    const float Length = 74, SwishWidth = 44;

    const string Blade = "M-2.3-8H2.3V17Q6.8 19 6.8 25V69Q6.8 74 0 74T-6.8 69V25Q-6.8 19-2.3 17Z";
    const string Handle = "M-2.3-8H2.3V18H-2.3Z";
    const string Spine = "M0 22L6.8 30V69Q6.8 74 0 74L1.5 56Z";

    static readonly SKPath triangle = SKPath.ParseSvgPathData("M0 0H1L0 1Z");

    /// <summary>Not smoothed, or seams would show between the ribbon's triangles.</summary>
    static readonly SKPaint swish = new() { IsAntialias = false };

    /// <summary>In the order of <see cref="BatVariations"/>: the outline and its colour, then what is painted on it.</summary>
    static readonly (SKPath Shape, SKColor Colour)[][] bats =
    [
        Layers(
            ("M-2.6-8H2.6L3 18L6.6 20L7 72L3 74L1 70L-2 74L-7 73L-6.4 44L-5 42L-6.6 39V19L-3 18Z", 0xFFB27A45),
            ("M3.5 19L6.6 20L7 72L3.5 74ZM-3.5 26H-2.4L-2 52H-3ZM0 46H1V70H0Z", 0xFF82512F),
            ("M-2 29a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0-4.4 0ZM0 28L11 24L11.5 26L1 30Z", 0xFFC9CED8)),
        Layers(
            ("M-2.5-8H2.5V18C3 28 9 28 9.5 38L10 70Q10 73 7 73H-7Q-10 73-10 70L-9.5 38C-9 28-3 28-2.5 18Z", 0xFFDDB27A),
            ("M5 28Q9 31 9.5 38L10 70Q10 73 7 73H5.5ZM-10 59H10V61H-10ZM-10 65H10V67H-10Z", 0xFFB5854F)),
        Layers(
            ("M-3.8-8H3.8V66H5V74H-5V66H-3.8Z", 0xFFA4AEBD),
            ("M1.4-8H3.8V66H5V74H1.4ZM-3.8 65H3.8V67H-3.8Z", 0xFF727C91),
            ("M-2.4 18H-.8V62H-2.4Z", 0xFFF2F6FA)),
        Layers(
            ("M-2.6-8H2.6V17Q8 20 8 29V65Q8 73 0 73T-8 65V29Q-8 20-2.6 17Z", 0xFFFFD52E),
            (Handle + "M-8 30H8V35H-8ZM-8 61H8V65H-8ZM0 41L1.6 46H6L2.5 49L4 54L0 51L-4 54L-2.5 49L-6 46H-1.6Z", 0xFFE5484D)),
        Layers((Blade, 0xFFF8E2B0), (Spine, 0xFFE2BF82), (Handle + "M-4.5 29H4.5V37L0 41L-4.5 37Z", 0xFF27A567)),
        Layers(
            (Blade, 0xFFFFF1CF),
            (Spine, 0xFFEFD29A),
            (Handle, 0xFFE5333F),
            ("M-6.8 25H6.8V45L0 52L-6.8 45ZM-6.8 69H6.8Q6.8 74 0 74T-6.8 69Z", 0xFF241A28),
            ("M0 28L4.4 35L0 42L-4.4 35ZM-6.8 45L0 52L6.8 45V48L0 55L-6.8 48Z", 0xFFFFC428),
            ("M-5 54L-3.4 56V67H-5Z", 0xFFFFFFFF)),
    ];

    public static void Draw(in BodyPen pen, BatVariations bat, Vector3 topHand, Vector3 sweetSpot)
    {
        var shaft = pen.Taper(topHand, sweetSpot, 1, 1);
        var length = Math.Max(shaft.Length / Skeleton.SweetSpotAlong, pen.Unit * LeastLength);
        pen.Enter(shaft.From, new Vector2(shaft.Along.Y, -shaft.Along.X) * pen.Unit, shaft.Along * length);
        var layers = bats[(int)bat];
        pen.Canvas.DrawPath(layers[0].Shape, Paints.Stroke(Palette.Ink, 2 * pen.Ink / pen.Unit));
        foreach (var (shape, colour) in layers)
            pen.Canvas.DrawPath(shape, Paints.Fill(colour));
        pen.Canvas.Restore();
    }

    /// <summary>
    /// Draws a ribbon behind the blade through some moments of a swing, widening and brightening towards the last.
    /// </summary>
    public static void DrawSwish(in BodyPen pen, ReadOnlySpan<Skeleton> swing)
    {
        var (lastOuter, lastInner) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < swing.Length; i++)
        {
            var freshness = i / (swing.Length - 1f);
            var outer = pen.At(swing[i].LeftArm.End + swing[i].Bat * Length);
            var inner = pen.At(swing[i].LeftArm.End + swing[i].Bat * (Length - SwishWidth * freshness));
            if (i > 0)
            {
                swish.Color = Palette.White.Faded(0.15f + 0.45f * freshness);
                DrawTriangle(pen, lastOuter, outer, inner);
                DrawTriangle(pen, lastOuter, inner, lastInner);
            }

            (lastOuter, lastInner) = (outer, inner);
        }
    }

    static void DrawTriangle(in BodyPen pen, Vector2 a, Vector2 b, Vector2 c)
    {
        pen.Enter(a, b - a, c - a);
        pen.Canvas.DrawPath(triangle, swish);
        pen.Canvas.Restore();
    }

    static (SKPath, SKColor)[] Layers(params (string Outline, uint Colour)[] layers) =>
        [.. layers.Select(layer => (SKPath.ParseSvgPathData(layer.Outline), new SKColor(layer.Colour)))];
}
