/*
 * Turns the pointer's place along a track into a whole number between least and most. Press and
 * Drag share one path, which sets Value and raises Moved only on a change. Draw runs the same
 * mapping backwards to place the knob.
 */
namespace TarviCricket.Game.Art;

/// <summary>Picks a whole number from a range, by a press or a drag.</summary>
public sealed class Slider : Control
{
    const float KnobRadius = 12;
    const float TrackWidth = 8;

    readonly int least, most;

    public Slider(string name, int least, int most) => (Name, this.least, this.most, Height) = (name, least, most, 3 * KnobRadius);

    /// <summary>The player chose another number. Setting <see cref="Value"/> does not raise it.</summary>
    public event Action<int>? Moved;

    public int Value { get; set => field = Math.Clamp(value, least, most); }

    public override bool KeepsDrags => true;

    /// <summary>
    /// Inset by the knob's radius, so that the knob stays within Bounds at both ends.
    /// </summary>
    SKRect Track => SKRect.Inflate(Bounds, -KnobRadius, 0);

    protected override void Press(Vector2 point)
    {
        base.Press(point);
        Drag(point);
    }

    protected override void Drag(Vector2 point)
    {
        var before = Value;
        // Lerp runs past the range when the pointer leaves the track, and Value's setter clamps
        // it. With 0 to 10 on a track 200 wide, 60 units in gives 3.
        Value = (int)MathF.Round(float.Lerp(least, most, (point.X - Track.Left) / Track.Width));
        if (Value != before)
            Moved?.Invoke(Value);
    }

    protected override void Draw(SKCanvas canvas)
    {
        var knob = float.Lerp(Track.Left, Track.Right, (float)(Value - least) / (most - least));
        canvas.DrawLine(Track.Left, Track.MidY, Track.Right, Track.MidY, Paints.Stroke(Palette.Ink, TrackWidth));
        canvas.DrawCircle(knob, Track.MidY, KnobRadius, Paints.Fill(IsHovered ? Palette.Cream : Palette.Marigold));
    }
}
