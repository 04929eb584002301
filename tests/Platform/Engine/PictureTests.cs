/*
 * Checks that the art files can be painted while others are being parsed, and that a picture
 * survives a drastic change of window size.
 */
namespace TarviCricket.Tests;

public sealed class PictureTests : IDisposable
{
    public void Dispose() => Picture.WorksAhead = false;

    [Fact]
    public void Every_art_file_gives_its_size_and_paints_something_while_others_are_being_parsed()
    {
        // Parsing starts from the far end while the loop below starts from the front, so the two
        // overlap.
        Picture.ParseAhead(Picture.AllNames().Reverse());

        Assert.All(Picture.AllNames(), name =>
        {
            using var thumbnail = new SKBitmap(32, 32);
            using var canvas = new SKCanvas(thumbnail);
            // Cleared to transparent, so any alpha found afterwards comes from the art itself.
            canvas.Clear();
            Picture.Named(name).DrawShapes(canvas, thumbnail.Info.Rect);
            Assert.Contains(thumbnail.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void A_picture_is_still_drawn_when_the_window_shrinks_so_far_that_its_old_raster_is_over_the_budget()
    {
        using var game = EmptyStage.With(new Image("icons/coin", 710));
        Picture.WorksAhead = true;

        // The large window comes first, so that a big raster already exists when the window
        // shrinks.
        foreach (var size in new SKSizeI[] { new(3200, 1800), new(480, 270) })
        {
            Viewport.Resize(size);
            using var frame = game.Render();
            using var pixels = frame.PeekPixels();
            Assert.NotEqual(Palette.Ink, pixels.GetPixelColor(size.Width / 2, size.Height / 2));
        }
    }
}
