/*
 * Checks that a frame painted through WindowSurface.Frames gives the right pixels, both at a size
 * that is split into bands and at one that is not. The first test compares it with the same
 * drawing made straight onto a surface. The second hands work to FrameErrands while the frame is
 * being drawn, and checks that the finished frame shows the results and that a failure arrives at
 * Faults.Reported.
 */
namespace TarviCricket.Tests;

public class FramebufferTests
{
    /// <summary>Large enough to be painted in bands.</summary>
    static readonly SKImageInfo Large = new(2400, 1350);

    static readonly SKImageInfo Small = new(640, 360);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_in_bands_or_in_one_piece_comes_out_as_one_drawn_straight_onto_the_pixels(bool isLarge)
    {
        var layout = isLarge ? Large : Small;
        using var tile = Images.Paint(new(300, 200), canvas => canvas.Clear(SKColors.Teal));
        void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Navy);
            // The rectangles are translucent and overlap, so a wrong painting order changes
            // colours. The remainders spread them over the frame: in the large one, number 14 lies
            // at x 742 and y 1358 - 1350 = 8.
            for (var i = 0; i < 40; i++)
                canvas.DrawRect(SKRect.Create(i * 53 % layout.Width, i * 97 % layout.Height, 210, 130), Paints.Fill(new SKColor((byte)(i * 6), 90, 200, 160)));
            // The tile is 200 high and begins 33 above the middle, so it straddles the centre line
            // of the frame.
            canvas.DrawImage(tile, 17, layout.Height / 2 - 33, SKSamplingOptions.Default);
        }

        using var straight = SKSurface.Create(layout);
        Draw(straight.Canvas);
        using var window = new WindowSurface(layout);
        // Nothing in the drawing is pure red, so a pixel that no band painted shows up in the
        // comparison.
        window.Canvas.Clear(SKColors.Red);
        window.Frames.Draw(Draw);

        Assert.Equal(Pixels(straight), Pixels(window.Surface));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_shows_what_its_errands_drew_and_a_failed_errand_is_reported(bool isLarge)
    {
        var layout = isLarge ? Large : Small;
        using var top = SKSurface.Create(new SKImageInfo(50, 50));
        using var bottom = SKSurface.Create(new SKImageInfo(50, 50));
        using var topPixels = top.PeekPixels();
        using var bottomPixels = bottom.PeekPixels();
        // These images lie over the pixels of the sheets without copying them, so they show
        // whatever an errand has inked by the time they are painted.
        using var topDrawing = SKImage.FromPixels(topPixels);
        using var bottomDrawing = SKImage.FromPixels(bottomPixels);
        var faults = new List<Exception>();
        Faults.Reported += faults.Add;
        using var window = new WindowSurface(layout);

        // Slow errands, so that a band that did not wait for the one it shows would show a blank sheet.
        var low = layout.Height - 80;
        window.Frames.Draw(canvas =>
        {
            canvas.Clear(SKColors.Black);
            FrameErrands.Run(() => Ink(top, SKColors.Lime), SKRectI.Create(100, 100, 50, 50));
            FrameErrands.Run(() => Ink(bottom, SKColors.Orange), SKRectI.Create(300, low, 50, 50));
            // Its area touches neither sheet, and its failure must not keep the other two from
            // being shown.
            FrameErrands.Run(() => throw new InvalidOperationException("Out of ink"), SKRectI.Create(0, 0, 10, 10));
            canvas.DrawImage(topDrawing, 100, 100, SKSamplingOptions.Default);
            canvas.DrawImage(bottomDrawing, 300, low, SKSamplingOptions.Default);
        });
        // The event is static, so the handler would otherwise outlive this test.
        Faults.Reported -= faults.Add;

        using var bitmap = SKBitmap.FromImage(window.Surface.Snapshot());
        // Both points are the centres of the 50 by 50 sheets: 100 + 25 and 300 + 25 across.
        Assert.Equal((SKColors.Lime, SKColors.Orange), (bitmap.GetPixel(125, 125), bitmap.GetPixel(325, low + 25)));
        Assert.Equal("Out of ink", Assert.Single(faults).Message);
        // The flag must not stay set once the frame is done.
        Assert.False(FrameErrands.AreRunAhead);
    }

    static void Ink(SKSurface sheet, SKColor colour)
    {
        Thread.Sleep(30);
        sheet.Canvas.Clear(colour);
    }

    static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
