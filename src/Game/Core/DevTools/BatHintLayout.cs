/*
 * Builds the closable popup that says a certain bat is affordable, and hands it to the
 * StoreUnlockTestScript attached to the menu's main part.
 */
namespace TarviCricket.Game.Core;

static class BatHintLayout
{
    public static void AddTo(MenuFrame menu)
    {
        // One number picks the picture, name and description, so the three agree.
        const int Bat = StoreUnlockTestScript.HintedBat;
        var popup = menu.AddPopup(new Popup("Congratulations!").Closable());
        popup.Showing(
            new Showpiece(GearRange.Bats.PictureOf(Bat), 200),
            new Column(new Heading($"You can afford the {GearRange.Bats[Bat].Name}"), new Paragraph(GearRange.Bats[Bat].About)) { Gap = Spacing.Tight },
            new PrimaryButton("See the bats", "icons/shop").Calls("shop", () => ShopButtonUIHandler.OpenOn(StoreTabs.Bats)).Calls(popup.Hide));
        menu.Main.Attach(new StoreUnlockTestScript { batUnlockPopup = popup });
    }
}
