namespace TarviCricket.Playtest;

/// <summary>The hint about the second bat, and the item loader of a development build.</summary>
sealed class ToolsChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        StoreConstants.Earn(GearRange.Bats.PriceOf(2) + 1);
        game.Tap("loadMode1", "back");
        gallery.Screen("bat-hint", settleSeconds: 1);

        Build.IsDevelopment = true;
        game.Tap("close", "loadMode1", "back", "items", "Bats(Super)", "SetStumpOut(true)");
        gallery.Screen("item-loader", settleSeconds: 2);
    }
}
