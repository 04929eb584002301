/*
 * Builds the popup that points the player to a bat, and attaches the script that decides when to
 * show it.
 */
namespace TarviCricket.Game.Economy;

static class BatHintLayout
{
    public static void AddTo(MenuFrame menu)
    {
        // Shared with the script, so the bat pictured is the one whose price is checked.
        const int Bat = StoreUnlockTestScript.HintedBat;
        var popup = menu.AddPopup(new Popup("Congratulations!").Closable());
        var bat = GearRange.Bats[Bat];
        popup.Showing(
            new Showpiece(GearRange.Bats.PictureOf(Bat), 180) { Margin = new Insets(0, 44) },
            new Column(new Heading($"You can afford the {bat.Name}"), new Paragraph(bat.About)) { Gap = Spacing.Tight },
            new PrimaryButton("See the bats", "icons/shop")
                .Calls("shop", () => ShopButtonUIHandler.OpenOn(StoreTabs.Bats))
                .Calls(popup.Hide));
        menu.Main.Attach(new StoreUnlockTestScript { batUnlockPopup = popup });
    }
}
