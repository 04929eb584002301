namespace TarviCricket.Game.Economy;

/// <summary>The tab of the bats, the balls or the stumps: it equips what is owned and offers what is not.</summary>
public abstract class GearScreenUIScript(GearPopupScript offer) : Component
{
    public GearPopupScript Offer => offer;

    public List<StoreScreenVisibilityScript> Rows { get; } = [];

    public void equipHandler(int item)
    {
        offer.Range.Gear.Equip(item);
        refreshButtons();
    }

    public void getItemHandler(int item) => offer.Open(item);

    public void hideAllPopups() => offer.Popup.Hide();

    /// <summary>An offer closes once it is answered, by a sale or by a refusal.</summary>
    protected override void OnEnable()
    {
        Listen(MessengerTerms.STORE_NO_COIN, _ => hideAllPopups());
        Listen(MessengerTerms.REFRESH_STORE, _ =>
        {
            hideAllPopups();
            refreshButtons();
        });
    }

    protected override void OnDisable() => hideAllPopups();

    void refreshButtons()
    {
        foreach (var row in Rows)
            row.Refresh();
    }
}

public sealed class BatScreenUIScript(BatPopupScript offer) : GearScreenUIScript(offer);

public sealed class BallScreenUIScript(BallPopupScript offer) : GearScreenUIScript(offer);

public sealed class StumpScreenUIScript(StumpsPopupScript offer) : GearScreenUIScript(offer);
