/*
 * Shows a caption, a coin and a number that climbs to Coins in real time. Setting Coins restarts
 * the climb from zero, even for an equal value; OnFrame derives the number from the time passed
 * and swells the coin meanwhile.
 */
namespace TarviCricket.Game.Art;

/// <summary>A captioned sum of coins that counts up from nothing.</summary>
public sealed class CoinTally : Well
{
    const float CountSeconds = 0.9f;
    const float Swell = 0.18f;

    readonly Label figure = new("0", TextStyles.Outlined(40, Palette.Marigold));
    readonly Image coin = new("icons/coin", 48);
    double countedFrom;
    int shown;

    public CoinTally(string caption)
    {
        (Anchor, Padding) = (Anchor.FillWidth, new Insets(Spacing.Wide, Spacing.Tight));
        Caption = new Strong(caption) { Colour = Palette.Lilac };
        Add(new Row(Caption, new Spacer(), coin, figure) { Gap = Spacing.Tight, Anchor = Anchor.FillWidth });
    }

    public Label Caption { get; }

    /// <summary>Below zero for coins taken away.</summary>
    public int Coins
    {
        get;
        set => (field, countedFrom, figure.Colour) = (value, Time.RealNow, value < 0 ? Palette.Red : Palette.Marigold);
    }

    protected override void OnFrame()
    {
        var progress = Ease.Out.Apply((float)(Time.RealNow - countedFrom) / CountSeconds);
        coin.Scale = progress < 1 ? 1 + Swell * MathF.Sin(progress * MathF.PI) : 1;

        // The sum is taken in double because a float cannot hold every whole number above
        // 16,777,216. The label is touched only when the rounded count changes.
        var count = (int)Math.Round((double)Coins * progress);
        if (count != shown)
            (shown, figure.Text) = (count, $"{count}");
    }
}
