/*
 * Shows a tip's line on a rounded button whose fill changes under the pointer; HouseAds keeps one
 * instance and sets Tip to change the text in place.
 */
namespace TarviCricket.Game.Meta;

/// <summary>A tip in one line, in the strip that every screen keeps free.</summary>
sealed class TipBanner : Button
{
    const float Gap = 3;
    const float Radius = 15;

    readonly Label line = new("", new(16, Palette.Cream));

    public TipBanner(PlayingTip tip)
    {
        (Height, Anchor, Margin, Tip) = (Spacing.BannerHeight - 2 * Gap, Anchor.Top, new Insets(0, Gap), tip);
        Add(new Row(new Label("TIP", new(16, Palette.Marigold)), line) { Gap = 10, Margin = new Insets(Spacing.Normal, 0) });
    }

    /// <summary>
    /// Takes only the line; the picture and the detail are left to TipCard.
    /// </summary>
    public PlayingTip Tip { set => line.Text = value.Line; }

    protected override void Draw(SKCanvas canvas) =>
        canvas.DrawRoundRect(Bounds, Radius, Radius, Paints.Fill(IsHovered ? Palette.Card : Palette.Ink.Faded(0.85f)));
}
