/*
 * Lists the walkers and vehicles that can pass, pairing each kind with the ways it may take. Each
 * call builds a new array of new figures, so callers do not share them. The Footpath objects are
 * shared, which works because they hold no progress of a walk.
 */
using static TarviCricket.Game.Art.Footpath;

namespace TarviCricket.Game.Art;

/// <summary>Everyone who may come by during an over, each with a way of their own.</summary>
public static class PassingTraffic
{
    const int Left = -1, Right = 1;

    /// <summary>
    /// Walkers on the kerb paths never stop, as those have no Stop; the others pause from 5.9 to
    /// 7.1 seconds.
    /// </summary>
    public static WalkerFigure[] Walkers() =>
    [
        new(Walker.Fisherwoman, AcrossToTheRight), new(Walker.Fisherwoman, IntoMidOn), new(Walker.Fisherwoman, DownTheRightKerb),
        new(Walker.Girl, AcrossToTheLeft), new(Walker.Girl, IntoTheCovers), new(Walker.Girl, IntoMidOn),
        new(Walker.OldMan, AcrossToTheLeft), new(Walker.OldMan, IntoMidOn),
        new(Walker.CottonWala, AcrossToTheRight), new(Walker.CottonWala, IntoTheCovers), new(Walker.CottonWala, DownTheLeftKerb),
        new(Walker.GolaWala, IntoMidOn), new(Walker.GolaWala, IntoTheCovers),
        new(Walker.KnifeWala, AcrossToTheLeft), new(Walker.KnifeWala, IntoMidOn), new(Walker.KnifeWala, UpTheRightKerb),
    ];

    /// <summary>
    /// Each kind comes once in each direction, with its own slowsAtX.
    /// </summary>
    public static VehicleFigure[] Vehicles() =>
    [
        new(Vehicle.Milkman, Right, slowsAtX: 2.4f), new(Vehicle.Milkman, Left, slowsAtX: 3.4f),
        new(Vehicle.Rickshaw, Right, slowsAtX: -2.6f), new(Vehicle.Rickshaw, Left, slowsAtX: 3),
        new(Vehicle.PoliceVan, Right, slowsAtX: 2.2f), new(Vehicle.PoliceVan, Left, slowsAtX: -3),
    ];
}
