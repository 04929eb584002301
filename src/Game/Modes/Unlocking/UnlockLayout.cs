/*
 * Builds the unlock popup from the number and the bat that ModesUnlockScript keeps for the mode,
 * then gives both buttons to a new ModesUnlockScript on the popup, which shows the fitting one.
 * The mode must be in that script's list of locks, or the lookup throws.
 */
namespace TarviCricket.Game.Modes;

static class UnlockLayout
{
    /// <summary>The popup of a locked cup or arena, which shows the bat that opens it.</summary>
    public static Popup Offer(Series mode, string name, Image picture, Action? unlocked = null)
    {
        var unlock = new PrimaryButton("Unlock", "icons/check")
            .Calls(ModesUnlockScript.unlockCups, ModesUnlockScript.UnlockNumberOf(mode));
        // unlockCups opens a cup by itself but only unlocks an arena, so an arena's opening has to
        // come in through this callback.
        unlock.Clicked += unlocked;
        var bat = ModesUnlockScript.BatThatUnlocks(mode);
        var buttons = new ModesUnlockScript
        {
            buyButton = new PrimaryButton("Go to the store", "icons/shop")
                .Calls("buy", () => ShopButtonUIHandler.OpenOn(StoreTabs.Bats)),
            unlockButton = unlock,
        };
        return new Popup($"Unlock {name}").Closable().With(buttons).Showing(
            new Row(new Image(GearRange.Bats.PictureOf(bat), 190), new Image("icons/next", 48), picture),
            new Paragraph($"Only those who own the {GearRange.Bats[bat].Name} may play here."),
            buttons.buyButton,
            buttons.unlockButton);
    }
}
