namespace TarviCricket.Game.Economy;

/// <summary>Opens the store over whatever is showing, unless it is open already.</summary>
public static class ShopButtonUIHandler
{
    public static void loadShop()
    {
        if (Stage.Has(SceneNames.Store))
            return;

        GAHelper.LogEvent("Open Store", "Tapped");
        Stage.LoadOnTop(SceneNames.Store);
    }

    public static void loadCoinScreenInShop() => OpenOn(StoreTabs.Coins);

    public static void OpenOn(string tab)
    {
        if (Stage.Has(SceneNames.Store))
            return;

        GameConstants.currentShopScreen = tab;
        Stage.LoadOnTop(SceneNames.Store);
    }
}
