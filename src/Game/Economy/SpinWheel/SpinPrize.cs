namespace TarviCricket.Game.Economy;

/// <summary>One segment of the wheel.</summary>
/// <param name="LastDraw">It is won by the draws up to this one that no earlier prize takes.</param>
/// <param name="Segment">Counted from 1, in the order in which the segments pass the pointer.</param>
/// <param name="Drag">The angular drag under which the wheel comes to rest on it.</param>
public sealed record SpinPrize(int LastDraw, int Segment, float Drag, string Name, int Coins = 0, int Rematches = 0, int Spins = 0)
{
    public const int HighestDraw = 100;

    public static readonly IReadOnlyList<SpinPrize> All =
    [
        new(10, Segment: 3, Drag: 0.6f, "50 Coins", Coins: 50),
        new(25, Segment: 8, Drag: 0.45f, "50 Coins", Coins: 50),
        new(40, Segment: 4, Drag: 0.57f, "250 Coins", Coins: 250),
        new(50, Segment: 7, Drag: 0.475f, "250 Coins", Coins: 250),
        new(65, Segment: 1, Drag: 0.71f, "1 Rematch", Rematches: 1),
        new(80, Segment: 2, Drag: 0.64f, "1 Spin + 50 Coins", Coins: 50, Spins: 1),
        new(90, Segment: 6, Drag: 0.505f, "2 Spins", Spins: 2),
        new(100, Segment: 5, Drag: 0.54f, "2 Rematches", Rematches: 2),
    ];

    public string ResultText => Name.ToUpperInvariant();

    public static SpinPrize ForDraw(int draw) => All.First(prize => draw <= prize.LastDraw);

    public void Pay()
    {
        if (Coins > 0)
            StoreConstants.Earn(Coins);
        if (Rematches > 0)
            StoreConstants.AddRematches(Rematches);
        GameConstants.SpinCount = GameConstants.SpinCount.Plus(Spins);
    }
}
