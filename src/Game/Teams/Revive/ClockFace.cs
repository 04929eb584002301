namespace TarviCricket.Game.Teams;

/// <summary>A ring around a picture that empties as time runs out.</summary>
public sealed class ClockFace : Widget
{
    const float Thickness = 14, Urgent = 0.3f;

    public ClockFace(float size, params IEnumerable<Node> inside) : base(inside) => (Width, Height) = (size, size);

    /// <summary>1 is full and 0 empty.</summary>
    public float FillAmount { get; set; } = 1;

    protected override void Draw(SKCanvas canvas)
    {
        var ring = SKRect.Inflate(Bounds, -Thickness / 2, -Thickness / 2);
        canvas.DrawOval(ring, Paints.Fill(Palette.Card));
        canvas.DrawOval(ring, Paints.Stroke(Palette.Ink, Thickness + 6));
        var colour = FillAmount < Urgent ? Palette.Red : Palette.Marigold;
        canvas.DrawArc(ring, -90, 360 * FillAmount, useCenter: false, Paints.Stroke(colour, Thickness));
    }
}
