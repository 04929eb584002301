/*
 * Builds the two full-screen ads as popups, from a card and the actions that HouseAds hands over.
 * The rewarded clip has no button that earns the reward: its ClipClock measures the time and calls
 * the reward at the end, while closing the popup earlier only closes it.
 */
namespace TarviCricket.Game.Meta;

static class AdLayout
{
    const float CardWidth = 900;
    const float BarWidth = 520;
    const float BarHeight = 18;

    static readonly IReadOnlyList<string> Countdown =
        [.. Enumerable.Range(0, ClipClock.Seconds + 1).Select(seconds => $"Your reward comes in {seconds}")];

    public static Widget Interstitial(TipCard card, Action click, Action close) =>
        new Popup("Drinks break", CardWidth).Closable(close).Showing(
            card,
            new Row(
                new SecondaryButton("Another tip").Calls("interstitial", click),
                new PrimaryButton("Back to the game").Calls("continue", close)));

    public static Widget RewardedClip(TipCard card, ClipClock clock, Action close)
    {
        var countdown = new Strong();
        var bar = new Box { Fill = Palette.Marigold, Radius = BarHeight / 2, Height = BarHeight, Anchor = Anchor.Left };
        // The handler has to be in place before the clock starts, because the clock's first
        // Ticked, raised in OnStart, fills the still empty text.
        clock.Ticked += () =>
        {
            countdown.Text = Countdown[clock.SecondsLeft];
            // The width starts at BarHeight so that the rounded ends form a full circle. At half
            // time it is (18 + 520) / 2 = 269.
            bar.Width = float.Lerp(BarHeight, BarWidth, clock.Progress);
        };

        return new Popup("A word from the coach", CardWidth).Closable(close).With(clock).Showing(
            card,
            new Column(countdown, new Well(bar) { Width = BarWidth, Padding = 0, Radius = BarHeight / 2 }) { Gap = Spacing.Tight });
    }
}
