namespace TarviCricket.Platform.Engine;

/// <summary>
/// Everything is laid out in canvas units. The canvas is 1280x720 in a 16:9 window and grows sideways or downwards
/// in any other, so whatever fits the reference size fits every window.
/// </summary>
public static class Viewport
{
    public const float ReferenceWidth = 1280;
    public const float ReferenceHeight = 720;

    const int FramesToSettle = 8;

    static long settlesAt;

    public static SKSizeI Pixels { get; private set; } = new((int)ReferenceWidth, (int)ReferenceHeight);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => Math.Min(Pixels.Width / ReferenceWidth, Pixels.Height / ReferenceHeight);

    public static SKRect Canvas => SKRect.Create(Pixels.Width / Scale, Pixels.Height / Scale);

    /// <summary>The size has changed a moment ago, so it is likely to change again.</summary>
    public static bool IsBeingResized => Time.Frame < settlesAt;

    /// <summary>The whole pixels that a size in canvas units takes up.</summary>
    public static SKSizeI PixelsFor(SKSize size) =>
        new(Math.Max(1, (int)MathF.Round(size.Width * Scale)), Math.Max(1, (int)MathF.Round(size.Height * Scale)));

    public static void Resize(SKSizeI pixels)
    {
        pixels = new(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        if (pixels != Pixels)
            (Pixels, settlesAt) = (pixels, Time.Frame + FramesToSettle);
    }
}
