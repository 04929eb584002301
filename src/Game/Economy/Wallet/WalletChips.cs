namespace TarviCricket.Game.Economy;

/// <summary>The balances as small pills that keep themselves up to date, for any screen.</summary>
public static class WalletChips
{
    const float IconSize = 32;
    const float CoinsWidth = 84;

    /// <summary>Both balances, placed in the top right corner. Inside the store the coins lead nowhere.</summary>
    public static Row InCorner(bool leadsToStore = true) =>
        new Row(Rematches(), leadsToStore ? CoinsButton() : Coins()) { Gap = Spacing.Tight }
            .At(Anchor.TopRight, Spacing.Edge, Spacing.Wide);

    public static Chip Coins(params IEnumerable<Node> after)
    {
        var coins = new Strong { Width = CoinsWidth };
        return new Chip([new Image("icons/coin", IconSize), coins, .. after]).With(new CoinUIScript { coinText = coins });
    }

    public static Chip Rematches()
    {
        var rematches = new Strong();
        return new Chip(new Image("icons/rematch", IconSize), rematches).With(new RematchUIScript { rematchText = rematches });
    }

    /// <summary>The coins with a plus beside them, leading to the store.</summary>
    static Button CoinsButton()
    {
        var plus = new IconButton("icons/plus", IconSize) { Colour = Palette.Teal };
        return new Button(Coins(plus.Calls(ShopButtonUIHandler.loadCoinScreenInShop))).Calls("coins", plus.Click);
    }
}
