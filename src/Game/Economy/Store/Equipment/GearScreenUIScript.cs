namespace TarviCricket.Game.Economy;

/// <summary>The tab of the bats, the balls or the stumps: it equips what is owned and offers what is not.</summary>
public sealed class GearScreenUIScript : Component
{
    public required Gear Gear { get; init; }

    public required IReadOnlyList<StoreScreenVisibilityScript> Rows { get; init; }

    public required GearPopupScript Offer { get; init; }

    public void equipHandler(int item)
    {
        Gear.Equip(item);
        refreshButtons();
    }

    public void getItemHandler(int item) => Offer.Open(item);

    public void hideAllPopups() => Offer.Node.Hide();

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
