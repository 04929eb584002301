/*
 * Walks the store in one unbroken session, from an offer through the item screens to the coin
 * screens, so each tap relies on the screen and the balance that the steps before it left.
 */
namespace TarviCricket.Playtest;

sealed class StoreChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        // Added before the store opens, so the purchase below starts with these coins in the
        // purse.
        StoreConstants.Earn(1350);
        game.OpenStore();
        game.Tap("getItemHandler(3)");
        gallery.Screen("offer", settleSeconds: 0.7);
        game.Tap("buyButtonHandler");
        gallery.Screen("bats", settleSeconds: 1.2);
        game.Tap("loadScreen(BallScreen)");
        gallery.Screen("balls");
        game.Tap("loadScreen(StumpScreen)");
        gallery.Screen("stumps");
        game.Tap("loadScreen(RematchScreen)");
        gallery.Screen("rematches");
        game.Tap("rematchHandler(5)");
        gallery.Screen("not-enough-coins");
        game.Tap("loadScreen(CoinScreen)");
        gallery.Screen("free-coins", settleSeconds: 0.7);
        game.Tap("buyFreeCoins");
        gallery.Screen("free-coins-collected", settleSeconds: 1.2);
    }
}
