namespace TarviCricket.Game.Meta;

static class AdLayout
{
    const float CardWidth = 900;
    const float BarWidth = 520;
    const float BarHeight = 18;

    static readonly IReadOnlyList<string> Countdown =
        [.. Enumerable.Range(0, ClipClock.Seconds + 1).Select(seconds => $"Your reward comes in {seconds}")];

    public static Widget Interstitial(TipCard card, Action click, Action close)
    {
        var popup = new Popup("Drinks break", CardWidth).Showing(
            card,
            new Row(
                new SecondaryButton("Another tip").Calls("interstitial", click),
                new PrimaryButton("Back to the game").Calls("continue", close)));
        popup.AddCloseButton().Calls("close", close);
        return popup;
    }

    public static Widget RewardedClip(TipCard card, ClipClock clock, Action close)
    {
        var countdown = new Strong();
        var bar = new Box { Fill = Palette.Marigold, Radius = BarHeight / 2, Height = BarHeight, Anchor = Anchor.Left };
        clock.Ticked += () =>
        {
            countdown.Text = Countdown[clock.SecondsLeft];
            bar.Width = float.Lerp(BarHeight, BarWidth, clock.Progress);
        };

        var popup = new Popup("A word from the coach", CardWidth).Showing(
            card,
            new Column(countdown, new Well(bar) { Width = BarWidth, Padding = 0, Radius = BarHeight / 2 }) { Gap = Spacing.Tight });
        popup.AddCloseButton().Calls("close", close);
        return popup.With(clock);
    }
}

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

    public PlayingTip Tip { set => line.Text = value.Line; }

    protected override void Draw(SKCanvas canvas) =>
        canvas.DrawRoundRect(Bounds, Radius, Radius, Paints.Fill(IsHovered ? Palette.Card : Palette.Ink.Faded(0.85f)));
}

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

    public PlayingTip Tip { set => (picture.Picture, line.Text, detail.Text) = (value.Picture, value.Line, value.Detail); }
}
