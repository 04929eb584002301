/*
 * Assembles the whole store screen: five tabs in a stall, the popups, the wallet chips and the
 * scripts that run them. Build creates every tab at once with its panel hidden, and
 * StoreUIScript.loadScreen later shows the one whose name was asked for. Purchases travel as
 * broadcast messages from the gear tabs to StoreUnlockerScript, which sits with StoreUIScript on
 * the screen itself, so neither depends on which tab is showing. Counter and PriceButton are
 * shared pieces for the tabs' own layouts.
 */
namespace TarviCricket.Game.Economy;

/// <summary>A market stall: an awning, a row of tabs, and the goods of one tab on its counter.</summary>
static class StoreLayout
{
    const float StallWidth = 1232, CounterHeight = 440;
    /// <summary>
    /// Five tabs take 1000 of the stall's 1232, before gaps and padding.
    /// </summary>
    const float TabWidth = 200;

    public static Node Build()
    {
        // One layer takes the offers of all three gear tabs, and the screen holds it outside their
        // panels.
        var popups = new Layer();
        var noCoinPopup = new Popup("Not enough coins", width: 520).Closable().Hidden();
        StoreTab[] tabs =
        [
            Tab(StoreTabs.Bats, "Bats", "icons/bat", GearLayout.Tab(new BatScreenUIScript(new(new OfferPopup())), popups)),
            Tab(StoreTabs.Balls, "Balls", "icons/ball", GearLayout.Tab(new BallScreenUIScript(new(new OfferPopup())), popups)),
            Tab(StoreTabs.Stumps, "Stumps", "icons/wicket", GearLayout.Tab(new StumpScreenUIScript(new(new OfferPopup())), popups)),
            Tab(StoreTabs.Coins, "Coins", "icons/coin", FreeCoinsLayout.Tab()),
            Tab(StoreTabs.Rematches, "Rematches", "icons/rematch", RematchTabLayout.Tab()),
        ];
        var store = new StoreUIScript { Tabs = tabs, noCoinPopup = noCoinPopup };

        // Filled only now because the popup and the store script need each other: the script is
        // given the popup when made, and this button calls the script. A tap switches to the coins
        // tab and also closes the popup.
        noCoinPopup.Showing(
            new Image("prizes/empty-purse", 190),
            new Paragraph("Win matches, spin the wheel or pick up the free coins, and then come back."),
            new PrimaryButton("Get coins", "icons/coin").Calls(store.loadScreen, StoreTabs.Coins).Calls("close", noCoinPopup.Hide));

        // All panels share one counter of fixed height, so switching tabs does not resize the
        // stall.
        var stall = new Panel(
            new Column(
                new Row(tabs.Select(tab => tab.Button.Calls(store.loadScreen, tab.Name))),
                new Widget(tabs.Select(tab => tab.Panel)) { Height = CounterHeight, Anchor = Anchor.FillWidth })
            { Anchor = Anchor.FillWidth })
        { Width = StallWidth, Padding = new(Spacing.Normal, Awning.Drop + Spacing.Tight, Spacing.Normal, 12) };

        return new MenuScreen("Store", back: store.destroyShop)
            .Showing(new Widget(stall, new Awning().At(Anchor.TopEdge, -Spacing.Tight, -4)))
            .Holding(WalletChips.InCorner(leadsToStore: false), popups, noCoinPopup)
            .Named("StoreObject")
            .With(store, new StoreUnlockerScript());
    }

    /// <summary>Cards of equal width across the counter, over a line that says what they are good for.</summary>
    public static Widget Counter(string advice, IEnumerable<Widget> cards) => new Column(
        new Row(cards.Select(card => card.Growing())) { Gap = 10 }.Growing(),
        new Paragraph(advice) { Colour = Palette.Lilac })
    { Gap = 12, Anchor = Anchor.Fill };

    /// <summary>A button that shows what it costs.</summary>
    public static TextButton PriceButton() =>
        new("", "icons/coin", Palette.Marigold, new(24, Palette.Ink), height: 52) { Anchor = Anchor.FillWidth };

    /// <summary>
    /// The name must be the StoreTabs constant that callers pass, since loadScreen compares the
    /// two; a name that matches no tab leaves every panel hidden.
    /// </summary>
    static StoreTab Tab(string name, string title, string icon, Widget panel) =>
        new(name, title, new TabButton(title, icon) { Width = TabWidth }, panel.Hidden());
}
