/*
 * Builds the store's coins tab, a card that offers free coins beside a list of other ways to earn
 * them. Tab makes the texts, button and clock once, hands them to the timer and tab scripts, and
 * then places the same objects in the card, so a change made by a script shows on screen. The tab
 * script is attached to the outer row and the timer to its own chip.
 */
namespace TarviCricket.Game.Economy;

static class FreeCoinsLayout
{
    const float OfferWidth = 400;

    static readonly IReadOnlyList<(string Icon, string Text)> WaysToEarn =
    [
        ("icons/trophy", "Win tourney and arena matches"),
        ("icons/challenge", "Finish the three daily challenges"),
        ("icons/spin", "Take your free spin every day"),
        ("icons/calendar", "Come back for the daily reward"),
        ("icons/six", "Hit things in the lane as you bat"),
    ];

    public static Widget Tab()
    {
        // The figures are made first because the timer and the row inside the chip must hold the
        // same three objects.
        var timer = new FreeCoinTimer { hour = new Figure(), minute = new Figure().Sized(54), second = new Figure().Sized(46) };
        var tab = new CoinScreenUIScript
        {
            coinGetBtn = new PrimaryButton("FREE") { Width = 240 },
            coinValueText = new Title(),
            TimeKeeper = new Chip(
                new Image("icons/clock", 36),
                new Caption("More in"),
                new Row(timer.hour, timer.minute, timer.second) { Gap = 0 }).With(timer),
        };

        // The button and the clock chip go into one slot, 62 high, instead of a row of their own.
        var offer = new Card(new Column(
            new Showpiece("prizes/coins-medium", 180) { Margin = Spacing.Normal },
            new Row(tab.coinValueText, new Heading("coins")) { Gap = 12 },
            new Widget(tab.coinGetBtn.Calls(tab.buyFreeCoins), tab.TimeKeeper) { Height = 62 }))
        { Width = OfferWidth, Anchor = Anchor.FillHeight };

        var ways = new Column([new Heading("More ways to earn").At(Anchor.Left), .. WaysToEarn.Select(Way)]) { Gap = 14 };
        var shopkeeper = new Portrait(Looks.Umpire, 240, 340) { Mood = PortraitMood.Waving, Turn = -15 };
        var advice = new Well(new Row(ways, shopkeeper) { Gap = Spacing.Wide });
        return new Row(offer, advice.Growing()) { Anchor = Anchor.Fill }.With(tab);
    }

    static Widget Way((string Icon, string Text) way) => new Row(new Image(way.Icon, 48), new Strong(way.Text)).At(Anchor.Left);
}
