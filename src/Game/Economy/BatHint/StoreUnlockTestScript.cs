/*
 * Waits after each enable until the shown widgets hold no modal, then checks once whether to show
 * the bat popup. OnEnable arms the check, OnLateUpdate holds it back while a popup is up, and
 * checkBatUnlock decides.
 */
namespace TarviCricket.Game.Economy;

/// <summary>Tells the player, once ever, that the second bat is within reach. It waits until no other popup is up.</summary>
public sealed class StoreUnlockTestScript : Component
{
    public const int HintedBat = 2;

    bool isCheckDue;

    public required Node batUnlockPopup { get; init; }

    public void checkBatUnlock()
    {
        var canAfford = StoreConstants.coinBalance > DynamicStoreConstants.PriceOf(Gear.Bats, HintedBat);
        // Owning any bat after the first in the list also rules the hint out.
        if (!canAfford || Gear.Bats.Items.Skip(1).Any(Gear.Bats.Owns) || MatchConstants.newBatPopupSeen)
            return;

        MatchConstants.newBatPopupSeen = true;
        batUnlockPopup.Show();
        GAHelper.LogEvent("Congratulation Unlocked Popup for Bat - Shown");
    }

    protected override void OnEnable() => isCheckDue = true;

    protected override void OnLateUpdate()
    {
        if (!isCheckDue || HoldsPopup(Stage.Root))
            return;

        // Cleared whatever the outcome, so the tree is not searched every frame.
        isCheckDue = false;
        checkBatUnlock();
    }

    /// <summary>
    /// Searches depth first through shown children only, so a modal under a hidden parent does not
    /// count.
    /// </summary>
    static bool HoldsPopup(Widget widget)
    {
        foreach (var child in widget.ShownChildren)
        {
            if (child.IsModal || HoldsPopup(child))
                return true;
        }

        return false;
    }
}
