/*
 * Holds which item is on offer, fills the popup with it whenever the popup is enabled, and turns a
 * tap on its buy button into a purchase request.
 */
namespace TarviCricket.Game.Economy;

/// <summary>The offer of one bat, ball or set of stumps. It only asks; <see cref="StoreUnlockerScript"/> sells.</summary>
public abstract class GearPopupScript(GearRange range, OfferPopup popup) : Component
{
    int item;

    public GearRange Range => range;

    public OfferPopup Popup => popup;

    public void Open(int offered)
    {
        // Set before Show, because enabling reads it to fill the popup, and its initial 0 matches
        // no item.
        item = offered;
        popup.Show();
    }

    /// <summary>
    /// Bat 3 goes out as request 2.
    /// </summary>
    public void buyButtonHandler() => Events.Broadcast(range.Purchase, item - 1);

    protected override void OnEnable() => enableDisableButton();

    void enableDisableButton() => popup.Present(range[item], range.PictureOf(item), range.PriceOf(item));
}

public sealed class BatPopupScript(OfferPopup popup) : GearPopupScript(GearRange.Bats, popup);

public sealed class BallPopupScript(OfferPopup popup) : GearPopupScript(GearRange.Balls, popup);

public sealed class StumpsPopupScript(OfferPopup popup) : GearPopupScript(GearRange.Stumps, popup);
