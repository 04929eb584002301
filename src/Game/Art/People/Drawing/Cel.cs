namespace TarviCricket.Game.Art;

/// <summary>
/// A drawing that is held for a few frames, as on an animator's cel. Somebody who only breathes and sways needn't be
/// inked sixty times a second, and copying the last drawing costs a small part of making a new one.
/// </summary>
sealed class Cel(int framesHeld)
{
    /// <summary>Cels take turns, so that a crowd is not all redrawn in the same frame.</summary>
    static int turnsGiven;

    SKSurface? sheet;
    SKSizeI size;
    SKPointI corner;
    int turn;
    (long Beat, int Drawing, SKRect Bounds, SKMatrix Matrix) held;

    long Beat => (Time.Frame + turn) / framesHeld;

    /// <summary>A clean sheet that stands in for the canvas within the bounds, or null while the last drawing will do.</summary>
    /// <param name="drawing">A number that changes whenever the drawing would.</param>
    public SKCanvas? SheetFor(int drawing, SKCanvas canvas, SKRect bounds)
    {
        var matrix = canvas.TotalMatrix;
        if (sheet is null)
            turn = turnsGiven++;
        else if (held.Bounds == bounds && held.Matrix == matrix && (held.Drawing == drawing || held.Beat == Beat))
            return null;

        var pixels = SKRectI.Ceiling(matrix.MapRect(bounds), outwards: true);
        if (sheet is null || pixels.Width > size.Width || pixels.Height > size.Height)
        {
            sheet?.Dispose();
            size = new(pixels.Width + 1, pixels.Height + 1);
            sheet = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }

        (held, corner) = ((Beat, drawing, bounds, matrix), pixels.Location);
        var clean = sheet.Canvas;
        clean.Clear();
        clean.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-corner.X, -corner.Y)));
        return clean;
    }

    public void CopyTo(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ResetMatrix();
        sheet!.Draw(canvas, corner.X, corner.Y, null);
        canvas.Restore();
    }

    /// <summary>Gives the sheet's memory back until it is next needed.</summary>
    public void Release()
    {
        sheet?.Dispose();
        sheet = null;
    }
}
