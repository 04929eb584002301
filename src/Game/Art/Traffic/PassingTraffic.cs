using static TarviCricket.Game.Art.Footpath;

namespace TarviCricket.Game.Art;

/// <summary>Everyone who may come by during an over, each with a way of their own.</summary>
public static class PassingTraffic
{
    const int Left = -1, Right = 1;

    public static WalkerFigure[] Walkers() =>
    [
        new(Walker.Fisherwoman, Across), new(Walker.Fisherwoman, UpTheRight.Reversed), new(Walker.Fisherwoman, UpTheLeft),
        new(Walker.Girl, Across.Reversed), new(Walker.Girl, UpTheLeft.Reversed), new(Walker.Girl, UpTheRight),
        new(Walker.OldMan, Across), new(Walker.OldMan, Across.Reversed),
        new(Walker.CottonWala, Across.Reversed), new(Walker.CottonWala, UpTheRight), new(Walker.CottonWala, UpTheLeft.Reversed),
        new(Walker.GolaWala, Across), new(Walker.GolaWala, UpTheRight.Reversed),
        new(Walker.KnifeWala, Across.Reversed), new(Walker.KnifeWala, UpTheLeft), new(Walker.KnifeWala, UpTheRight.Reversed),
    ];

    public static VehicleFigure[] Vehicles() =>
    [
        new(Vehicle.Milkman, Right, slowsAtX: 1.6f), new(Vehicle.Milkman, Left, slowsAtX: -2.2f),
        new(Vehicle.Rickshaw, Right, slowsAtX: -2.6f), new(Vehicle.Rickshaw, Left, slowsAtX: 2.4f),
        new(Vehicle.PoliceVan, Right, slowsAtX: 2.2f), new(Vehicle.PoliceVan, Left, slowsAtX: -3),
    ];
}
