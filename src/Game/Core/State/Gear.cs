namespace TarviCricket.Game.Core;

public enum ItemStatus { Locked, Owned, Equipped }

/// <summary>One kind of equipment and what the player owns of it. Items count from 1, under keys like "Bat3Status".</summary>
/// <param name="Kind">"Bat", "Ball" or "Stumps".</param>
public sealed record Gear(string Kind, int Count)
{
    public static readonly Gear Bats = new("Bat", 6);
    public static readonly Gear Balls = new("Ball", 5);
    public static readonly Gear Stumps = new("Stumps", 4);
    public static readonly IReadOnlyList<Gear> All = [Bats, Balls, Stumps];

    public IEnumerable<int> Items => Enumerable.Range(1, Count);

    /// <summary>The first item marked as equipped, if any is.</summary>
    public int? Equipped => Items.Cast<int?>().FirstOrDefault(item => StatusOf(item!.Value) == ItemStatus.Equipped);

    /// <summary>The first bat is in the player's hands even before the first-run grants.</summary>
    public ItemStatus StatusOf(int item) =>
        (ItemStatus)Prefs.GetInt(StatusKey(item), (int)(this == Bats && item == 1 ? ItemStatus.Equipped : ItemStatus.Locked));

    public bool Owns(int item) => StatusOf(item) > ItemStatus.Locked;

    public void SetStatus(int item, ItemStatus status) => Prefs.SaveInt(StatusKey(item), (int)status);

    /// <summary>Only one item of a kind is in use, so the one before it goes back to being merely owned.</summary>
    public void Equip(int item)
    {
        unEquipItem();
        SetStatus(item, ItemStatus.Equipped);
    }

    /// <summary>The key of one of an item's configured figures: "Coins", "Fours" or "Sixes", as in "bat2Coins".</summary>
    public string FigureKey(int item, string figure) => $"{Kind.ToLowerInvariant()}{item}{figure}";

    void unEquipItem()
    {
        foreach (var inUse in Items.Where(item => StatusOf(item) == ItemStatus.Equipped))
            SetStatus(inUse, ItemStatus.Owned);
    }

    string StatusKey(int item) => $"{Kind}{item}Status";
}
