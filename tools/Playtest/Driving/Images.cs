/*
 * Paints images off screen and saves them as PNG files; the caller owns the image that Paint
 * returns and has to dispose of it.
 */
namespace TarviCricket.Playtest;

public static class Images
{
    public static SKImage Paint(SKSizeI pixels, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void SaveAs(this SKImage image, string file)
    {
        // The full path comes first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        File.WriteAllBytes(file, png.AsSpan());
    }
}
