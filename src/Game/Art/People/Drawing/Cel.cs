namespace TarviCricket.Game.Art;

/// <summary>
/// A drawing that is held for a few frames, as on an animator's cel. Somebody who only breathes and sways needn't be
/// inked sixty times a second, and copying the last drawing costs a small part of making a new one.
/// </summary>
sealed class Cel(int framesHeld)
{
    /// <summary>A new sheet is cut a little large, since the next pose may need more.</summary>
    const float Slack = 1.1f;

    static readonly SKSizeI SmallestSheet = new(1, 1);

    /// <summary>Cels take turns, so that a crowd is not all redrawn in the same frame.</summary>
    static int turnsGiven;

    SKSurface? sheet;
    SKSizeI size = SmallestSheet;
    int turn;
    (long Beat, int Pose, SKMatrix Matrix, SKPointI Corner) held;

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
            body.On(CleanSheet(pixels.Size)).Draw(seconds);
        }

        var slid = new SKPoint(MathF.Round(matrix.TransX - held.Matrix.TransX), MathF.Round(matrix.TransY - held.Matrix.TransY));
        canvas.Save();
        canvas.ResetMatrix();
        sheet!.Draw(canvas, held.Corner.X + slid.X, held.Corner.Y + slid.Y, null);
        canvas.Restore();
    }

    /// <summary>Gives the sheet's memory back until it is next needed.</summary>
    public void Release()
    {
        sheet?.Dispose();
        (sheet, size) = (null, SmallestSheet);
    }

    static int Grown(int length, int needed) => needed <= length ? length : (int)(needed * Slack);

    SKCanvas CleanSheet(SKSizeI needed)
    {
        if (sheet is null || needed.Width > size.Width || needed.Height > size.Height)
        {
            sheet?.Dispose();
            size = new(Grown(size.Width, needed.Width), Grown(size.Height, needed.Height));
            sheet = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        var clean = sheet.Canvas;
        clean.Clear();
        clean.SetMatrix(held.Matrix.PostConcat(SKMatrix.CreateTranslation(-held.Corner.X, -held.Corner.Y)));
        return clean;
    }
}
