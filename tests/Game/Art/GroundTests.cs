/*
 * Draws the street ground on an otherwise bare stage and judges it by the pixels of whole frames.
 * Each test puts a WorldView on the stage, sets the window size or runs the game clock, and calls
 * Frame, which draws into a new surface and hands back the pixels row by row. Comparing two frames
 * needs the same window size for both.
 */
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
        // The pause must not move the train: had these five seconds counted, it would be 7.5
        // seconds into a run that is hidden again by 4.98, and no changed column would be left to
        // measure.
        Time.Scale = 0;
        game.Wait(5);
        // Pixels run row by row, so the index modulo the width of 1280 gives the column: index
        // 1660 is column 380 of the second row.
        var columns = Frame().Index().Where(pixel => pixel.Item != empty[pixel.Index]).Select(pixel => pixel.Index % 1280).ToList();
        Assert.Equal((380, 899), (columns.Min(), columns.Max()));

        Time.Scale = 1;
        game.Wait(2.48);
        Assert.True(Frame().SequenceEqual(empty), "The last coach must be behind the houses before the run ends.");
    }

    [Theory]
    [InlineData(1280, 720, "two panels", 2)]
    [InlineData(2000, 1125, "moved and grown", 1)]
    [InlineData(2000, 1125, "turned", 0)]
    [InlineData(1280, 720, "in a list", 0)]
    public void The_street_behind_a_panel_is_left_out_with_not_a_pixel_changed(int width, int height, string holder, int covers)
    {
        Viewport.Resize(new(width, height));
        SKColor[] Drawn(bool withCovers, out int found)
        {
            Panel Board(float x, float y)
            {
                var board = withCovers ? new Panel() : new SeeThroughPanel();
                (board.Width, board.Height, board.Anchor, board.Margin) = (420, 300, Anchor.TopLeft, new(x, y, 0, 0));
                return board;
            }

            // Two panels that overlap by 160 by 140 still count as two covers, and a shifted and
            // enlarged one still counts, but one that is turned or inside a list counts for
            // nothing.
            Widget held = holder switch
            {
                "two panels" => new Layer(Board(100, 80), Board(360, 240)),
                "moved and grown" => new Layer(Board(200, 150)) { Shift = new(0.37f, 0.61f), Scale = 1.07f },
                "turned" => new Layer(Board(200, 150)) { Rotation = 3 },
                _ => new ScrollList(Board(0, 0)),
            };
            var view = new WorldView(StreetPlan.Camera, new Ground(BackgroundsEnum.Background02));
            using var game = EmptyStage.With(view, held);
            var frame = Frame();
            found = view.CoversAbove.Length;
            return frame;
        }

        var plain = Drawn(withCovers: false, out _);
        var leftOut = Drawn(withCovers: true, out var found);

        Assert.Equal(covers, found);
        Assert.True(plain.SequenceEqual(leftOut), "Leaving out what a panel hides must not change the frame.");
    }

    /// <summary>Drawn as a panel is, but telling nothing of what it hides.</summary>
    sealed class SeeThroughPanel : Panel
    {
        /// <summary>
        /// Null tells the covers nothing, so the street under it is drawn in full and gives the
        /// frame to compare with.
        /// </summary>
        public override SKRect? OpaqueArea => null;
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
