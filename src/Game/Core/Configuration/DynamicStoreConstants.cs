namespace TarviCricket.Game.Core;

/// <summary>The store's prices and pack sizes, as configured or else as built in. Items and packs are numbered from 1.</summary>
public static class DynamicStoreConstants
{
    public const int Packs = 5;

    const int PackSizeStep = 10;

    static readonly IReadOnlyList<int> RematchPrices = [1000, 1750, 2500, 3300, 4000];

    static readonly IReadOnlyDictionary<Gear, int[]> GearPrices = new Dictionary<Gear, int[]>
    {
        [Gear.Bats] = [0, 100, 200, 300, 400, 500],
        [Gear.Balls] = [0, 1000, 3000, 5000, 7000],
        [Gear.Stumps] = [0, 1000, 3000, 5000],
    };

    /// <summary>The timed free coins: the first row of the coin tab.</summary>
    public static int coins1Value => coinsValue(1);

    public static int PriceOf(Gear gear, int item) => Prefs.GetAmount(gear.FigureKey(item, "Coins"), GearPrices[gear][item - 1]);

    public static int coinsValue(int row) => Prefs.GetAmount($"coins{row}Value", row * PackSizeStep);

    public static int rematchValue(int pack) => Prefs.GetAmount($"rematch{pack}Value", pack * PackSizeStep);

    public static int rematchCoins(int pack) => Prefs.GetAmount($"rematch{pack}Coins", RematchPrices[pack - 1]);
}
