/*
 * Builds a popup, hidden at first, that sells rematch packs 1 and 2 beside the player's balances.
 * The buttons buy through EndScreenRematchScript.rematchHandler, which opens the store when coins
 * run short.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The two smallest packs, offered to a player who has run out of rematches.</summary>
static class RematchPacksLayout
{
    public static Popup Build() => new Popup("Get rematches", width: 620).Closable().Hidden().Showing(
        new Paragraph("A rematch plays a lost match again, straight away."),
        new Row(Offer(new(1), "prizes/rematch"), Offer(new(2), "prizes/rematches")),
        new Row(new Caption("You have"), WalletChips.Rematches(), WalletChips.Coins()) { Gap = Spacing.Tight });

    /// <summary>
    /// Size and price are read once, when the card is built.
    /// </summary>
    static Card Offer(RematchPack pack, string picture) => new Card(
        new Column(
            new Image(picture, 150),
            new Heading($"{pack.Size} rematches"),
            new PrimaryButton($"{pack.Price}", "icons/coin").Calls(EndScreenRematchScript.rematchHandler, pack.Number))
        { Gap = 12 }).Sized(264);
}
