/*
 * Builds the no-coins and no-spins popups and adds them to the menu under the names by which
 * PopUpVisibilityHandler is asked for them.
 */
namespace TarviCricket.Game.Meta;

/// <summary>What the menu says when the player has run out of something.</summary>
static class ShortagePopups
{
    public static void AddTo(MenuFrame menu)
    {
        menu.AddPopup(PopupNames.NoCoins, Shortage("Not enough coins", "prizes/empty-purse",
            "Win matches, spin the wheel or pick up the free coins in the store.",
            new PrimaryButton("Get coins", "icons/coin").Calls(ShopButtonUIHandler.loadCoinScreenInShop)));
        menu.AddPopup(PopupNames.NoSpins, Shortage("No spins left", "prizes/spin",
            "There is a free spin every day.\nCome back tomorrow!",
            new PrimaryButton("OK").Named("ok")));
    }

    /// <summary>
    /// CloseBtnHandler is attached to the answer button too, so "Get coins" closes the popup
    /// besides opening the coin store, and "OK" needs no action of its own.
    /// </summary>
    static Popup Shortage(string title, string picture, string advice, Button answer) =>
        new Popup(title, width: 520).Closable()
            .Showing(new Image(picture, 150), new Paragraph(advice), answer.With(new CloseBtnHandler()));
}
