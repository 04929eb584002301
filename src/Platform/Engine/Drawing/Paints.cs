/*
 * Hands out three static paints, one each for fills, strokes and images, so paints of different
 * kinds can be held together; the colour helpers below work on values and touch no paint.
 */
namespace TarviCricket.Platform.Engine;

/// <summary>Shared paints, so that drawing allocates nothing. Use one at once: the next call recolours it.</summary>
[Cache]
public static class Paints
{
    static readonly SKPaint fill = new() { IsAntialias = true };

    static readonly SKPaint image = new();

    static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Fill(SKColor colour)
    {
        fill.Color = colour;
        return fill;
    }

    public static SKPaint Stroke(SKColor colour, float width)
    {
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        return stroke;
    }

    /// <summary>
    /// White leaves the image's own colours as they are, so only the alpha acts: opacity 0.5 gives
    /// 127.
    /// </summary>
    public static SKPaint Image(float opacity, bool hasSmoothBorder)
    {
        (image.Color, image.IsAntialias) = (SKColors.White.Faded(opacity), hasSmoothBorder);
        return image;
    }

    /// <summary>
    /// Alpha is mixed like the colours; keep the amount within 0 to 1, as it is not clamped.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new(
            Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    /// <summary>
    /// Scales the alpha already there, so fades multiply: 200 at 0.5 becomes 100.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
