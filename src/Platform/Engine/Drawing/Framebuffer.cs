namespace TarviCricket.Platform.Engine;

/// <summary>
/// The pixels that frames are drawn into. A frame is recorded once and played back in bands on all cores. The bands
/// depend on the size alone and meet on whole rows, so a frame comes out the same on every machine.
/// </summary>
public sealed class Framebuffer : IDisposable
{
    /// <summary>Enough bands that eight cores share a 4K frame evenly, few enough that each is worth waking a core for.</summary>
    const int PixelsPerBand = 250_000;

    readonly SKPictureRecorder recorder = new();
    readonly SKSurface[] bands;
    readonly Action<int> playBand;
    SKPicture? frame;

    /// <summary>Over pixels that someone else owns, such as a window's.</summary>
    public Framebuffer(SKImageInfo layout, nint pixels, int rowBytes)
    {
        Layout = layout;
        bands = new SKSurface[1 + layout.Width * layout.Height / PixelsPerBand];
        for (var band = 0; band < bands.Length; band++)
        {
            var rows = new SKRectI(0, layout.Height * band / bands.Length, layout.Width, layout.Height * (band + 1) / bands.Length);
            bands[band] = SKSurface.Create(layout, pixels, rowBytes);
            bands[band].Canvas.ClipRect(rows);
        }

        playBand = band => bands[band].Canvas.DrawPicture(frame);
    }

    public SKImageInfo Layout { get; }

    /// <summary>Over the pixels of a surface in memory, which must outlive it.</summary>
    public static Framebuffer Over(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return new(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>Draws a frame over whatever was there.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        draw(recorder.BeginRecording(Layout.Rect));
        using (frame = recorder.EndRecording())
            BandPainters.Paint(bands.Length, playBand);
        frame = null;
    }

    public void Dispose()
    {
        foreach (var band in bands)
            band.Dispose();
        recorder.Dispose();
    }
}
