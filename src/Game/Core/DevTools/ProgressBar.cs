/*
 * Draws a rounded bar over its own box, filling it with teal in proportion to `Value`.
 */
namespace TarviCricket.Game.Core;

public sealed class ProgressBar : Box
{
    public const float Full = 100;

    public ProgressBar(float width) => (Width, Height, Radius, Fill) = (width, 16, 8, Palette.Well);

    /// <summary>
    /// Measured against `Full`: 50 on a bar 200 wide gives 100 of teal.
    /// </summary>
    public float Value { get; set; }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var filled = Bounds with { Right = Bounds.Left + Bounds.Width * Value / Full };
        canvas.DrawRoundRect(filled, Radius, Radius, Paints.Fill(Palette.Teal));
    }
}
