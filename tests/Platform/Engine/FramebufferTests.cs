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
            for (var i = 0; i < 40; i++)
                canvas.DrawRect(SKRect.Create(i * 53 % layout.Width, i * 97 % layout.Height, 210, 130), Paints.Fill(new SKColor((byte)(i * 6), 90, 200, 160)));
            canvas.DrawImage(tile, 17, layout.Height / 2 - 33, SKSamplingOptions.Default);
        }

        using var straight = SKSurface.Create(layout);
        Draw(straight.Canvas);
        using var window = new WindowSurface(layout);
        window.Canvas.Clear(SKColors.Red);
        window.Frames.Draw(Draw);

        Assert.Equal(Pixels(straight), Pixels(window.Surface));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_shows_what_its_errands_drew_and_a_failed_errand_is_reported(bool isLarge)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(50, 50));
        using var pixels = sheet.PeekPixels();
        using var drawing = SKImage.FromPixels(pixels);
        var faults = new List<Exception>();
        Faults.Reported += faults.Add;
        using var window = new WindowSurface(isLarge ? Large : Small);

        window.Frames.Draw(canvas =>
        {
            canvas.Clear(SKColors.Black);
            FrameErrands.Run(() => sheet.Canvas.Clear(SKColors.Lime));
            FrameErrands.Run(() => throw new InvalidOperationException("Out of ink"));
            canvas.DrawImage(drawing, 100, 100, SKSamplingOptions.Default);
        });
        Faults.Reported -= faults.Add;

        using var bitmap = SKBitmap.FromImage(window.Surface.Snapshot());
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(125, 125));
        Assert.Equal("Out of ink", Assert.Single(faults).Message);
        Assert.False(FrameErrands.AreRunAhead);
    }

    static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
