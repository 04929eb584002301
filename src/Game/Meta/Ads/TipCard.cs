/*
 * Lays out a tip as a picture over a halo, beside a heading and a paragraph. Setting Tip swaps the
 * contents without rebuilding the layout, which is how the ad's other-tip button works.
 */
namespace TarviCricket.Game.Meta;

/// <summary>A tip beside its picture, which floats in a warm glow.</summary>
sealed class TipCard : Well
{
    readonly Image picture = new("", 210);
    readonly Label line = new("", TextStyles.Heading) { Wraps = true, TextAlign = Align.Start, Anchor = Anchor.FillWidth };
    readonly Paragraph detail = new() { TextAlign = Align.Start, Anchor = Anchor.FillWidth };

    public TipCard(PlayingTip tip)
    {
        (Anchor, Padding, Tip) = (Anchor.FillWidth, Spacing.Normal, tip);
        picture.Attach(new Bob(height: 6, seconds: 2));
        var stage = new Widget(new Image("effects/halo", 300), picture);
        Add(new Row(stage, new Column(line, detail).Growing()) { Anchor = Anchor.FillWidth });
    }

    /// <summary>
    /// The three parts change together, so a picture never stands beside another tip's text.
    /// </summary>
    public PlayingTip Tip { set => (picture.Picture, line.Text, detail.Text) = (value.Picture, value.Line, value.Detail); }
}
