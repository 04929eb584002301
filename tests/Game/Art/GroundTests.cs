namespace TarviCricket.Tests;

public class GroundTests
{
    [Theory]
    [InlineData(BackgroundsEnum.Background01, Festival.None, 1024, 768)]
    [InlineData(BackgroundsEnum.Background02, Festival.Lamps, 1260, 540)]
    [InlineData(BackgroundsEnum.Background03, Festival.DanceNight, 1720, 720)]
    [InlineData(BackgroundsEnum.Background03, Festival.Garlands, 801, 733)]
    public void A_ground_paints_every_pixel_of_the_window(BackgroundsEnum place, Festival festival, int width, int height)
    {
        using var game = EmptyStage.With(new WorldView(StreetPlan.Camera, new Ground(place) { Festival = festival }));
        Viewport.Resize(new(width, height));

        Assert.Equal(0, Frame().Count(pixel => pixel.Alpha < byte.MaxValue));
    }

    [Fact]
    public void The_train_shows_only_between_the_houses_waits_out_a_pause_and_leaves()
    {
        var ground = new Ground(BackgroundsEnum.Background01);
        using var game = EmptyStage.With(new WorldView(StreetPlan.Camera, ground));
        var empty = Frame();

        ground.PassTrain();
        game.Wait(2.5);
        Time.Scale = 0;
        game.Wait(5);
        var columns = Frame().Index().Where(pixel => pixel.Item != empty[pixel.Index]).Select(pixel => pixel.Index % 1280).ToList();
        Assert.Equal((380, 899), (columns.Min(), columns.Max()));

        Time.Scale = 1;
        game.Wait(2.48);
        Assert.True(Frame().SequenceEqual(empty), "The last coach must be behind the houses before the run ends.");
    }

    static SKColor[] Frame()
    {
        using var window = GameWindow.CreateSurface();
        window.Frames.Draw(GameLoop.Draw);
        using var image = window.Surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
