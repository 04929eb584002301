namespace TarviCricket.Game.Art;

/// <summary>
/// A drawing that is held for a few frames, as on an animator's cel. Somebody who only breathes and sways needn't be
/// inked sixty times a second, and copying the last drawing costs a small part of making a new one.
/// </summary>
sealed class Cel
{
    /// <summary>A new sheet is cut a little large, since the next pose may need more.</summary>
    const float Slack = 1.1f;

    /// <summary>
    /// A sheet is inked on other cores while the frame is recorded, which takes about a millisecond, and the frame waits
    /// for the slowest strip. Strips this small are each inked in about that time, even where a face crowds the shapes.
    /// </summary>
    const int PixelsPerStrip = 60_000;

    static readonly SKSizeI SmallestSheet = new(1, 1);

    /// <summary>Cels take turns, so that a crowd is not all redrawn in the same frame.</summary>
    static int turnsGiven;

    readonly int framesHeld;
    readonly SKPictureRecorder recorder = new();
    readonly Action inkWhole;
    SKSurface? sheet;
    SKImage? drawing;
    (SKSurface Surface, Action Ink)[] strips = [];
    SKPicture? inked;
    SKSizeI size = SmallestSheet;
    int turn;
    (long Beat, int Pose, SKMatrix Matrix, SKPointI Corner) held;

    public Cel(int framesHeld) => (this.framesHeld, inkWhole) = (framesHeld, InkWhole);

    long Beat => (Time.Frame + turn) / framesHeld;

    /// <summary>Shows a body, drawing it afresh only when it has moved and this cel's turn has come.</summary>
    /// <param name="pose">A number that changes whenever the drawing would.</param>
    /// <param name="crop">The only part that is wanted, if not all.</param>
    public void Show(in BodyPainter body, int pose, float seconds, SKRect? crop = null)
    {
        var canvas = body.Canvas;
        var matrix = canvas.TotalMatrix;
        var isSameSize = matrix with { TransX = 0, TransY = 0 } == held.Matrix with { TransX = 0, TransY = 0 };
        if (sheet is null)
            turn = turnsGiven++;
        if (sheet is null || !isSameSize || (pose != held.Pose && Beat != held.Beat))
        {
            var bounds = crop is { } wanted ? SKRect.Intersect(body.Bounds, wanted) : body.Bounds;
            var pixels = SKRectI.Ceiling(matrix.MapRect(bounds), outwards: true);
            held = (Beat, pose, matrix, pixels.Location);
            Redraw(body, pixels.Size, seconds);
        }

        var slid = new SKPoint(MathF.Round(matrix.TransX - held.Matrix.TransX), MathF.Round(matrix.TransY - held.Matrix.TransY));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(drawing, held.Corner.X + slid.X, held.Corner.Y + slid.Y, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>Gives the sheet's memory back until it is next needed.</summary>
    public void Release()
    {
        foreach (var (strip, _) in strips)
            strip.Dispose();
        drawing?.Dispose();
        sheet?.Dispose();
        inked?.Dispose();
        (sheet, drawing, strips, inked, size) = (null, null, [], null, SmallestSheet);
    }

    static int Grown(int length, int needed) => needed <= length ? length : (int)(needed * Slack);

    /// <summary>While the frame is recorded, the body is only recorded too, and inked on another core.</summary>
    void Redraw(in BodyPainter body, SKSizeI needed, float seconds)
    {
        if (sheet is null || needed.Width > size.Width || needed.Height > size.Height)
        {
            var grown = new SKSizeI(Grown(size.Width, needed.Width), Grown(size.Height, needed.Height));
            Release();
            size = grown;
            sheet = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

            // Over the sheet's own pixels, so that a frame recorded now shows what is inked on them later.
            using var pixels = sheet.PeekPixels();
            drawing = SKImage.FromPixels(pixels);
            // A large sheet is inked in strips side by side, as a frame is painted in bands.
            var count = 1 + size.Width * size.Height / PixelsPerStrip;
            strips = [.. Enumerable.Range(0, count).Select(strip => StripOf(pixels, strip, count))];
        }

        var toSheet = held.Matrix.PostConcat(SKMatrix.CreateTranslation(-held.Corner.X, -held.Corner.Y));
        if (!FrameErrands.AreRunAhead)
        {
            var clean = sheet.Canvas;
            clean.Clear();
            clean.SetMatrix(toSheet);
            body.On(clean).Draw(seconds);
            return;
        }

        inked?.Dispose();
        var recording = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
        recording.SetMatrix(toSheet);
        body.On(recording).Draw(seconds);
        inked = recorder.EndRecording();
        var shownAt = SKRectI.Create(held.Corner, size);
        if (!FrameErrands.AreForBands)
        {
            FrameErrands.Run(inkWhole, shownAt);
            return;
        }

        foreach (var (_, ink) in strips)
            FrameErrands.Run(ink, shownAt);
    }

    /// <summary>For a frame drawn in one piece: a shape cut at a strip's edge does not come out quite as it does whole.</summary>
    void InkWhole()
    {
        var canvas = sheet!.Canvas;
        canvas.ResetMatrix();
        canvas.Clear();
        canvas.DrawPicture(inked);
    }

    (SKSurface, Action) StripOf(SKPixmap pixels, int strip, int count)
    {
        var surface = SKSurface.Create(pixels);
        var canvas = surface.Canvas;
        canvas.ClipRect(Framebuffer.RowsOf(size, strip, count));
        void Ink()
        {
            canvas.Clear();
            canvas.DrawPicture(inked);
        }

        return (surface, Ink);
    }
}
