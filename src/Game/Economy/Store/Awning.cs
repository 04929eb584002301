/*
 * Paints the cloth stripe by stripe under a clip, then lays a rail along the top without it.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The striped, scalloped cloth over a stall.</summary>
sealed class Awning : Widget
{
    public const float Drop = 52;

    /// <summary>
    /// An odd number, so that both outer stripes are red.
    /// </summary>
    const int Stripes = 21;
    const float Hem = 20;
    const float RailHeight = 12;
    const float OutlineWidth = 3;

    public Awning() => Height = Drop;

    protected override void Draw(SKCanvas canvas)
    {
        var width = Bounds.Width / Stripes;
        canvas.Save();
        // The clip cuts off the rounded upper corners at the top edge, but leaves room at the
        // sides and below for the outline, which would otherwise be shaved.
        canvas.ClipRect(new SKRect(Bounds.Left - OutlineWidth, Bounds.Top, Bounds.Right + OutlineWidth, Bounds.Bottom + Hem));
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Each stripe starts above the clip, so only its lower corners are seen to be round.
            var cloth = SKRect.Create(Bounds.Left + stripe * width, Bounds.Top - Hem, width, Drop + Hem);
            canvas.DrawRoundRect(cloth, width / 2, Hem, Paints.Fill(stripe % 2 == 0 ? Palette.Red : Palette.Cream));
            canvas.DrawRoundRect(cloth, width / 2, Hem, Paints.Stroke(Palette.Ink, OutlineWidth));
        }

        // The rail starts 2 above the bounds and has an outline of its own, so the clip must be
        // lifted first. It also covers the cut edge of the cloth.
        canvas.Restore();
        var rail = new SKRect(Bounds.Left - OutlineWidth, Bounds.Top - 2, Bounds.Right + OutlineWidth, Bounds.Top + RailHeight);
        canvas.DrawRoundRect(rail, RailHeight / 2, RailHeight / 2, Paints.Fill(Palette.Marigold));
        canvas.DrawRoundRect(rail, RailHeight / 2, RailHeight / 2, Paints.Stroke(Palette.Ink, OutlineWidth));
    }
}
