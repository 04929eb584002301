/*
 * Draws a hand that taps or swipes in rounds of 1.5 seconds. Draw works out the whole picture from
 * the real time since the widget was shown, so nothing has to be advanced from frame to frame.
 * Stroke chooses between a tap and a swipe, and Rounds lets SwipeChart move on to its next swipe.
 * DrawArrow is shared with that chart.
 */
namespace TarviCricket.Game.Teams;

/// <summary>A hand that shows one gesture over and over, starting from the middle of the widget.</summary>
public sealed class HandGesture : Widget
{
    const float RoundSeconds = 1.5f;

    /// <summary>
    /// Seconds into the round, which have to keep rising and stay below RoundSeconds: the finger is
    /// down at 0.25, moves from 0.4 to 0.95, and is up again at 1.3.
    /// </summary>
    const float PressAt = 0.25f, SetsOffAt = 0.4f, LiftsAt = 0.95f, GoneAt = 1.3f;
    const float HoverZoom = 1.2f, RippleRadius = 56;

    /// <summary>The picture around its fingertip.</summary>
    static readonly SKRect Hand = SKRect.Create(-30, -8, 90, 105);

    readonly Picture picture = Picture.Named("tutorial/hand");
    double shownAt;

    /// <summary>The way the finger goes, in canvas units; none for a tap.</summary>
    public Vector2 Stroke { get; set; }

    /// <summary>How often the gesture has been shown.</summary>
    public int Rounds => (int)((Time.RealNow - shownAt) / RoundSeconds);

    protected override void OnShown() => shownAt = Time.RealNow;

    protected override void PrepareArt() => picture.Prepare(Hand.Size);

    protected override void Draw(SKCanvas canvas)
    {
        var seconds = (float)((Time.RealNow - shownAt) % RoundSeconds);
        // The raw fraction leaves the range 0 to 1 outside its span: at 0.2 s, Between(0.4, 0.95)
        // hands about -0.36 to Ease.Apply.
        float Between(float start, float end, Ease ease = Ease.InOut) => ease.Apply((seconds - start) / (end - start));

        // One rise minus a later one makes a pulse: the hand fades in until 0.125 s and out from
        // 1.3 s.
        var (start, opacity) = (new Vector2(Bounds.MidX, Bounds.MidY), Between(0, PressAt / 2) - Between(GoneAt, RoundSeconds));
        var finger = start + Stroke * Between(SetsOffAt, LiftsAt);
        var ripple = Between(PressAt, LiftsAt, Ease.Out);
        if (Stroke != default)
            DrawArrow(canvas, start, start + Stroke, Palette.Cream);
        if (ripple > 0)
            canvas.DrawCircle(start.X, start.Y, RippleRadius * ripple, Paints.Stroke(Palette.White.Faded(1 - ripple), 8));
        canvas.DrawLine(start.X, start.Y, finger.X, finger.Y, Paints.Stroke(Palette.Marigold.Faded(opacity), 12));
        canvas.DrawCircle(start.X, start.Y, 15, Paints.Fill(Palette.Ink));
        canvas.DrawCircle(start.X, start.Y, 11, Paints.Fill(Palette.Marigold));

        // A tap lifts from 0.4 s, but a swipe stays down until its stroke ends at 0.95 s.
        var pressed = Between(0, PressAt) - Between(Stroke == default ? SetsOffAt : LiftsAt, GoneAt);
        canvas.Save();
        // The fingertip is the origin of Hand, so moving there before scaling keeps the tip in
        // place while the hand shrinks from 1.2 to 1.
        canvas.Translate(finger.X, finger.Y);
        canvas.Scale(float.Lerp(HoverZoom, 1, pressed));
        picture.Draw(canvas, Hand, opacity);
        canvas.Restore();
    }

    /// <summary>
    /// The two points must differ, since a zero vector cannot be normalised; Draw therefore skips
    /// the arrow for a tap.
    /// </summary>
    public static void DrawArrow(SKCanvas canvas, Vector2 from, Vector2 tip, SKColor colour)
    {
        const float Barb = 18, Shaft = 12, Outline = 4;
        var back = Vector2.Normalize(from - tip) * Barb;
        // A quarter turn of back, which sets the barbs at 45 degrees to the shaft: for an arrow
        // from (0, 0) to (0, -100) they end at (-18, -82) and (18, -82).
        var aside = new Vector2(-back.Y, back.X);
        ReadOnlySpan<Vector2> ends = [from, tip + back + aside, tip + back - aside];
        // All outlines come before any colour, or the outline of one line would cut across another
        // at the tip.
        foreach (var end in ends)
            canvas.DrawLine(tip.X, tip.Y, end.X, end.Y, Paints.Stroke(Palette.Ink, Shaft + 2 * Outline));
        foreach (var end in ends)
            canvas.DrawLine(tip.X, tip.Y, end.X, end.Y, Paints.Stroke(colour, Shaft));
    }
}
