/*
 * Checks that short cuts in drawing people leave the picture as it was. One test counts the inked
 * pixels of a Sitter drawn held and not held; the other draws a row of portraits straight to a
 * canvas and again through a window's recorded frames, and wants equal pixels.
 */
namespace TarviCricket.Tests;

public class CelTests
{
    /// <summary>
    /// Alpha must exceed this to count as ink, so 129 counts and 128 does not, and faint edges are
    /// left out.
    /// </summary>
    const int MostlyOpaque = 128;

    [Fact]
    public void No_part_of_a_held_drawing_is_cut_off()
    {
        using var game = EmptyStage.With();
        Look[] looks = [.. Looks.Batters, .. Looks.Opponents, Looks.Umpire];
        Clip<Pose>[] clips = [.. PortraitClips.All.Values, NonStrikerFigure.Clips[0], BowlerClips.All[0], FielderClips.All[0]];

        Assert.All(from look in looks from clip in clips select (look, clip), sitter =>
        {
            var drawn = InkOf(new Sitter(sitter.look, sitter.clip, isHeld: false));
            // A part cut off would lose ink: if the drawing that is not held counts 9000 pixels,
            // the held one must count 8995 to 9005.
            Assert.InRange(InkOf(new Sitter(sitter.look, sitter.clip, isHeld: true)), drawn - 5, drawn + 5);
        });
    }

    [Fact]
    public void People_who_appear_together_are_inked_on_other_cores_as_they_would_be_on_one()
    {
        Portrait[] children = [.. Looks.Batters.Concat(Looks.Opponents).Take(6).Select(look => new Portrait(look, 190, 330))];
        var row = new Row(children) { Anchor = Anchor.Center };
        using var game = EmptyStage.With(row);

        // Straight onto the pixels, each child is inked where it is drawn.
        using var straight = GameWindow.CreateSurface();
        GameLoop.Draw(straight.Canvas);

        // Shown afresh, they are to be inked again, and the frame is recorded while other cores ink them.
        row.Hide();
        row.Show();
        using var window = GameWindow.CreateSurface();
        window.Frames.Draw(GameLoop.Draw);

        Assert.True(Pixels(straight.Surface).SequenceEqual(Pixels(window.Surface)), "The frame must not change a pixel.");
    }

    static SKColor[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    static int InkOf(Sitter sitter)
    {
        using var sheet = new SKBitmap(500, 500);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        // Moves by 250 - 640 = -390, so the middle of the 1280-wide reference frame falls on the
        // middle of the sheet.
        canvas.Translate(sheet.Width / 2 - Viewport.ReferenceWidth / 2, 0);
        sitter.Draw(canvas, new Camera(HorizonY: 200, FocalLength: 1400, EyeHeight: 1.3f));
        return sheet.Pixels.Count(pixel => pixel.Alpha > MostlyOpaque);
    }

    sealed class Sitter : Person
    {
        /// <summary>
        /// RestsQuietly is set here, after the base constructor has run, so it still reads false in
        /// there.
        /// </summary>
        public Sitter(Look look, Clip<Pose> clip, bool isHeld) : base(look, new Dictionary<int, Clip<Pose>> { [0] = clip })
        {
            (Position, Bat, RestsQuietly) = (new(0, 0, 8), BatVariations.DhobiBat, isHeld);
            Animator.Seek(clip.Length / 2);
        }

        protected override bool RestsQuietly { get; }
    }
}
