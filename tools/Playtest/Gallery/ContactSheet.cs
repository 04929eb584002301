/*
 * Lays out images in a grid, both for film strips and for the captioned pages of a chapter. Strip
 * and Write differ only in cell size, column count and drawing callback, and Tile does the layout
 * for both. Thumbnails passed to Write remain the caller's to dispose.
 */
namespace TarviCricket.Playtest;

/// <summary>Puts pictures side by side.</summary>
static class ContactSheet
{
    const int Columns = 3;
    const int Rows = 4;
    const int Gap = 8;
    const int CaptionHeight = 24;
    /// <summary>
    /// Divided by the cell width, gaps left out, to get the columns: cells of 360 pixels give 5. A
    /// cell wider than this still gets one column.
    /// </summary>
    const int WidestStrip = 2000;

    static readonly SKSizeI Cell = new(640, 360);

    public static SKImage Thumbnail(SKImage image)
    {
        // Keeps the proportions within the cell: a 1280x720 frame becomes 640x360, while a wide
        // strip fills the width and comes out lower.
        var size = SKRect.Create(Cell).AspectFit(new SKSize(image.Width, image.Height)).Size.ToSizeI();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Images.Paint(size, canvas => canvas.DrawImage(image, SKRect.Create(size), sampling));
    }

    /// <summary>Frames from left to right, going on in another row when the strip gets too wide to look at.</summary>
    public static SKImage Strip(int frames, SKSizeI cell, Action<SKCanvas, int> drawFrame) =>
        Tile(frames, Math.Clamp(WidestStrip / cell.Width, 1, frames), cell, drawFrame);

    /// <summary>Writes STEM-1.png, STEM-2.png and so on, each a page of captioned thumbnails.</summary>
    public static void Write(IEnumerable<(string Name, SKImage Image)> thumbnails, string stem)
    {
        // Twelve to a page, so 25 thumbnails make pages of 12, 12 and 1. An empty sequence writes
        // no file.
        foreach (var (number, page) in thumbnails.Chunk(Columns * Rows).Index())
        {
            using var sheet = Tile(page.Length, Columns, Cell with { Height = Cell.Height + CaptionHeight }, (canvas, index) =>
            {
                var font = Typefaces.Font(Typefaces.Bold, 16);
                canvas.DrawText(page[index].Name, 0, CaptionHeight - 7, SKTextAlign.Left, font, Paints.Fill(Palette.Cream));
                canvas.DrawImage(page[index].Image, 0, CaptionHeight, SKSamplingOptions.Default);
            });
            sheet.SaveAs($"{stem}-{number + 1}.png");
        }
    }

    static SKImage Tile(int count, int columns, SKSizeI cell, Action<SKCanvas, int> drawCell)
    {
        // Rounds up, so 7 cells in 3 columns take 3 rows.
        var rows = (count + columns - 1) / columns;
        return Images.Paint(new(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + Gap) + Gap), canvas =>
        {
            canvas.Clear(Palette.Ink);
            for (var index = 0; index < count; index++)
            {
                // Saved and restored around each cell, so that the shift, the clip and any scaling
                // done by drawCell do not carry over to the next.
                var state = canvas.Save();
                canvas.Translate(Gap + index % columns * (cell.Width + Gap), Gap + index / columns * (cell.Height + Gap));
                canvas.ClipRect(SKRect.Create(cell));
                drawCell(canvas, index);
                canvas.RestoreToCount(state);
            }
        });
    }
}
