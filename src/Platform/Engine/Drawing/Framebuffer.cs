namespace TarviCricket.Platform.Engine;

/// <summary>
/// The pixels that frames are drawn into. A large frame is recorded once and played back in bands on all cores; a
/// small one is drawn straight in. The bands depend on the size alone and meet on whole rows, so a frame comes out the
/// same on every machine.
/// </summary>
public sealed class Framebuffer : IDisposable
{
    /// <summary>Enough bands that eight cores share a 4K frame evenly, few enough that each is worth waking a core for.</summary>
    const int PixelsPerBand = 250_000;

    /// <summary>
    /// Up to about twice 1280x720 a whole frame takes a few milliseconds on one core, and splitting it would gain little.
    /// Nor would a shape that crosses a band's edge come out exactly as it does in one piece.
    /// </summary>
    const long MostPixelsInOnePiece = 2 * PixelsAt720p;

    const long PixelsAt720p = 1280 * 720;

    /// <summary>
    /// Skia's own room for letters, which holds what every screen shows at 1280x720. A letter needs room as its area,
    /// as a window does: without more, the arena ladder and the tourney at 2560x1440 throw out letters that they show in
    /// every frame, and shape and outline them afresh.
    /// </summary>
    const long LetterCacheBytesAt720p = 2 << 20;

    readonly SKSurface whole;
    readonly SKPictureRecorder recorder = new();
    readonly SKSurface[] bands;
    readonly SKRectI[] rows;
    readonly bool[] isTaken;
    readonly Action[] painters;
    SKPicture? frame;

    /// <summary>Over pixels that someone else owns, such as a window's.</summary>
    public Framebuffer(SKImageInfo layout, nint pixels, int rowBytes)
    {
        Layout = layout;
        whole = SKSurface.Create(layout, pixels, rowBytes);
        var area = (long)layout.Width * layout.Height;
        SKGraphics.SetFontCacheLimit(Math.Max(LetterCacheBytesAt720p, LetterCacheBytesAt720p * area / PixelsAt720p));
        var count = area <= MostPixelsInOnePiece ? 0 : (int)(area / PixelsPerBand);
        FreedMemory.IsGivenBack = count == 0;
        rows = [.. Enumerable.Range(0, count).Select(band => RowsOf(layout.Size, band, count))];
        bands = new SKSurface[count];
        for (var band = 0; band < count; band++)
        {
            bands[band] = SKSurface.Create(layout, pixels, rowBytes);
            bands[band].Canvas.ClipRect(rows[band]);
        }

        isTaken = new bool[bands.Length];
        painters = new Action[Math.Min(bands.Length, Environment.ProcessorCount)];
        Array.Fill(painters, PaintBands);
    }

    public SKImageInfo Layout { get; }

    /// <summary>The rows of one of so many bands across a picture, which meet without a gap or an overlap.</summary>
    public static SKRectI RowsOf(SKSizeI size, int band, int count) =>
        new(0, size.Height * band / count, size.Width, size.Height * (band + 1) / count);

    /// <summary>Over the pixels of a surface in memory, which must outlive it.</summary>
    public static Framebuffer Over(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return new(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>
    /// Draws a frame over whatever was there. A small frame is recorded too when errands are expected, and played back
    /// in one piece once they are done.
    /// </summary>
    public void Draw(Action<SKCanvas> draw)
    {
        var isInOnePiece = bands.Length == 0;
        if (isInOnePiece && !FrameErrands.AreExpected)
        {
            var canvas = whole.Canvas;
            var state = canvas.Save();
            draw(canvas);
            canvas.RestoreToCount(state);
            return;
        }

        FrameErrands.BeginFrame(isInBands: !isInOnePiece);
        try
        {
            // Indexed by place, so that each band plays back only what lies over its rows.
            draw(recorder.BeginRecording(Layout.Rect, useRTree: !isInOnePiece));
            FrameErrands.EndRecording();
            Array.Clear(isTaken);
            using (frame = recorder.EndRecording())
            {
                if (isInOnePiece)
                {
                    FrameErrands.AwaitAll();
                    whole.Canvas.DrawPicture(frame);
                }
                else
                    BandPainters.Paint(painters);
            }

            frame = null;
        }
        finally
        {
            FrameErrands.EndFrame();
        }
    }

    /// <summary>
    /// Paints bands one after the other, top first, each as soon as the errands whose drawings it shows are done: the
    /// cores that the errands leave free paint the rows away from them meanwhile.
    /// </summary>
    void PaintBands()
    {
        for (var band = FrameErrands.TakeBand(rows, isTaken); band >= 0; band = FrameErrands.TakeBand(rows, isTaken))
            bands[band].Canvas.DrawPicture(frame);
    }

    public void Dispose()
    {
        foreach (var band in bands)
            band.Dispose();
        whole.Dispose();
        recorder.Dispose();
    }
}
