/*
 * Draws the wheel as a view of the Flywheel, which alone decides the angle and speed. The rim and
 * bulbs stay still while the nested face, with the painted prizes as its children, is rotated to
 * the flywheel's angle on every frame. Segment middles, pegs and labels are all placed through the
 * same two helpers for angles, so they stay aligned with SegmentAtPointer. Changing the direction
 * or the starting point of one means changing the others.
 */
namespace TarviCricket.Game.Economy;

/// <summary>A fairground wheel that follows a <see cref="Flywheel"/>: prizes, a rim of bulbs and a flapping pointer.</summary>
sealed class PrizeWheel : Widget
{
    public const float Size = 560;

    const float FaceRadius = 246;
    const float PrizeRadius = 176;
    const float BulbRadius = 261, BulbSize = 7;
    const int Bulbs = 24;

    /// <summary>A peg pushes the pointer aside over the last degrees before it slips past.</summary>
    const float PegReach = 7, FlapAngle = 24;

    static readonly IReadOnlyList<SKColor> SegmentColours = [Palette.Raised, Palette.Cream, Palette.Blue, Palette.Red];

    readonly Flywheel flywheel;
    readonly Face face;
    readonly Image pointer = new("wheel/pointer", 64, 128);

    public PrizeWheel(Flywheel flywheel)
    {
        (this.flywheel, Width, Height) = (flywheel, Size, Size);
        face = new Face(this).Holding(SpinPrize.All.Select(Painted)).Sized(2 * FaceRadius, 2 * FaceRadius);
        this.Holding(face, pointer.At(Anchor.Top, 0, -68));
    }

    /// <summary>
    /// Speed is also 0 before a launch, so the drag tells the two apart: enabling and launching
    /// clear it, and it is set only during a spin.
    /// </summary>
    bool HasLanded => flywheel is { Speed: 0, Drag: > 0 };

    /// <summary>
    /// The order of the cases matters: the prize of a spin and coins must be caught before the
    /// plain spins. Of the coin prizes, 250 gets the large picture and 50 the small one.
    /// </summary>
    public static string PictureOf(SpinPrize prize) => "prizes/" + prize switch
    {
        { Spins: > 0, Coins: > 0 } => "spin-and-coins",
        { Spins: > 0 } => "spins",
        { Rematches: 1 } => "rematch",
        { Rematches: > 1 } => "rematches",
        { Coins: > 100 } => "coins-large",
        _ => "coins-small",
    };

    protected override void OnShown() => face.Rotation = flywheel.Angle;

    protected override void OnFrame()
    {
        face.Rotation = flywheel.Angle;
        // Pegs stand half a segment from the middles, hence the added half. At an angle of 20
        // degrees, 42.5 of the 45 are used up, so the next peg is 2.5 away and pushes the pointer
        // to about -15 degrees.
        var toNextPeg = Flywheel.SegmentAngle - (flywheel.Angle + Flywheel.SegmentAngle / 2) % Flywheel.SegmentAngle;
        var pushed = -FlapAngle * Math.Max(0, 1 - toNextPeg / PegReach);
        // The more negative angle wins, so a peg moves the pointer at once, and after the peg has
        // passed it falls back by a quarter of its tilt each frame.
        pointer.Rotation = Math.Min(pushed, pointer.Rotation * 0.75f);
    }

    protected override void Draw(SKCanvas canvas)
    {
        Picture.Named("wheel/rim").Draw(canvas, Bounds);
        // The lit bulbs swap places twice a second at rest, and eight times while the wheel turns
        // or shows its prize.
        var beat = (int)(Time.RealNow * (flywheel.Speed > 0 || HasLanded ? 8 : 2));
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            var at = Towards(360f * bulb / Bulbs) * BulbRadius;
            var isLit = (bulb + beat) % 2 == 0;
            canvas.DrawCircle(Bounds.MidX + at.X, Bounds.MidY + at.Y, BulbSize, Paints.Fill(isLit ? Palette.White : Palette.Red));
        }
    }

    /// <summary>The direction that many degrees clockwise from straight up.</summary>
    static Vector2 Towards(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    /// <summary>The wheel turns clockwise, so its segments follow each other the other way round.</summary>
    static float MiddleOf(int segment) => (1 - segment) * Flywheel.SegmentAngle;

    /// <summary>
    /// Four colours go round the eight segments exactly twice, so neighbours differ, also where
    /// segment 8 meets segment 1.
    /// </summary>
    static SKColor ColourOf(int segment) => SegmentColours[segment % SegmentColours.Count];

    static Widget Painted(SpinPrize prize)
    {
        // A name must be an amount, a space and a unit: "250 Coins" gives "250" and "coins". The
        // double prize is handled apart, as splitting its name would lose the coins.
        var (amount, unit) = prize is { Spins: > 0, Coins: > 0 }
            ? ($"{prize.Spins}+{prize.Coins}", "spin+coins")
            : (prize.Name.Split(' ')[0], prize.Name.Split(' ')[1].ToLowerInvariant());
        // Segment 3 has its middle at -90 degrees, so its label sits 176 to the left of the
        // centre. Opposite margins shift the label without changing its size, and the rotation
        // makes it upright once the segment is under the pointer.
        var at = Towards(MiddleOf(prize.Segment)) * PrizeRadius;
        var label = new Column(
            new Image(PictureOf(prize), 80),
            new Label(amount, TextStyles.Outlined(24, Palette.White)),
            new Caption(unit) { Colour = ColourOf(prize.Segment) == Palette.Cream ? Palette.Ink : Palette.White })
        { Gap = -3 };
        return new Decal(label) { Padding = 1, Rotation = MiddleOf(prize.Segment), Margin = new(at.X, at.Y, -at.X, -at.Y) };
    }

    sealed class Face(PrizeWheel wheel) : Widget
    {
        protected override void Draw(SKCanvas canvas)
        {
            for (var segment = 1; segment <= Flywheel.Segments; segment++)
            {
                var isWon = wheel.HasLanded && segment == wheel.flywheel.SegmentAtPointer;
                var glow = isWon ? 0.85f + 0.15f * (float)Math.Sin(Time.RealNow * 9) : 0;
                var colour = ColourOf(segment).Mix(Palette.Marigold, glow);
                // Skia measures arcs from three o'clock, so 90 is taken off to count from the top.
                // Segment 1 runs from -112.5 to -67.5, centred under the pointer at angle 0.
                var start = MiddleOf(segment) - Flywheel.SegmentAngle / 2 - 90;
                canvas.DrawArc(Bounds, start, Flywheel.SegmentAngle, useCenter: true, Paints.Fill(colour));
            }

            // A second pass, because a segment painted later would cover half of the line and peg
            // it shares with its neighbour.
            for (var segment = 1; segment <= Flywheel.Segments; segment++)
            {
                var peg = Towards(MiddleOf(segment) + Flywheel.SegmentAngle / 2) * (FaceRadius - 4);
                var (x, y) = (Bounds.MidX + peg.X, Bounds.MidY + peg.Y);
                canvas.DrawLine(Bounds.MidX, Bounds.MidY, x, y, Paints.Stroke(Palette.Ink, 4));
                canvas.DrawCircle(x, y, 9, Paints.Fill(Palette.Ink));
                canvas.DrawCircle(x, y, 6, Paints.Fill(Palette.Cream));
            }
        }
    }
}
