namespace TarviCricket.Game.Economy;

/// <summary>Shows an item's price, its equip button or its check mark, by what the player has of it.</summary>
public sealed class StoreScreenVisibilityScript(GearRange range, int item) : Component
{
    public required TextButton getButton { get; init; }

    public required Button equipButton { get; init; }

    public required Node checkMark { get; init; }

    /// <summary>Lights up the card of the item in use.</summary>
    public required Node Spotlight { get; init; }

    public void Refresh()
    {
        var status = range.Gear.StatusOf(item);
        var isFree = item == 1;
        getButton.Label.Text = $"{range.PriceOf(item)}";
        getButton.SetActive(status == ItemStatus.Locked && !isFree);
        checkMark.SetActive(status == ItemStatus.Equipped);
        equipButton.SetActive(!getButton.IsActive && !checkMark.IsActive);
        Spotlight.SetActive(checkMark.IsActive);
    }

    protected override void OnEnable() => Refresh();
}
