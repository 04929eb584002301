namespace TarviCricket.Game.Art;

/// <summary>
/// Where things stand in the lane, in metres: x to the right, y up, z away from the camera. All three grounds
/// share this plan, so a shot means the same on each.
/// </summary>
public static class StreetPlan
{
    /// <summary>From the middle of the lane to each kerb, and to each row of houses.</summary>
    public const float KerbX = 6.6f, WallX = 7.8f;

    /// <summary>A four runs to the end of the lane; the railway crosses behind it.</summary>
    public const float LaneEndZ = 30, RailwayZ = 34;

    /// <summary>Both rows of houses stop here, at the cross road.</summary>
    public const float HousesEndZ = 27;

    /// <summary>The back of the outfield, and the cross road that vehicles take just short of the lane's end.</summary>
    public const float FarCrossingZ = 25, RoadZ = 28.5f;

    public const float BattingCreaseZ = 6.7f;

    /// <summary>Behind a right-handed batsman and a little above.</summary>
    public static readonly Camera Camera = new(HorizonY: 215, FocalLength: 900, EyeHeight: 2.9f);

    public static readonly Vector3 Stumps = new(0.15f, 0, 5.6f);
    public static readonly Vector3 Striker = new(-0.5f, 0, 6.5f);
    public static readonly Vector3 NonStriker = new(-2f, 0, 17);
    public static readonly Vector3 Umpire = new(-0.8f, 0, 19.5f);

    /// <summary>Where the bowler lets go of the ball, and where his run-up begins.</summary>
    public static readonly Vector3 Bowler = new(0.55f, 0, 17), BowlerMark = new(0.9f, 0, 21.5f);

    /// <summary>Fielding spots 1 to 8.</summary>
    public static readonly IReadOnlyList<Vector3> FieldingSpots =
    [
        new(4.6f, 0, 9),
        new(-4.6f, 0, 9.4f),
        new(-5.1f, 0, 19),
        new(5.1f, 0, 18.5f),
        new(-4.1f, 0, 12),
        new(4.4f, 0, 12),
        new(3.1f, 0, 23),
        new(-4.3f, 0, 23.5f),
    ];

    /// <summary>The middle of the first-floor window that a hook breaks, in the left-hand houses.</summary>
    public static readonly Vector3 Window = new(-WallX, 3.7f, 14);

    public static readonly Vector3 Scooter = new(5.4f, 0, 26.5f);

    /// <summary>The potter's stack and the sleeping dog by the left kerb, each in a gap between the fielders on screen.</summary>
    public static readonly Vector3 Pots = new(-5.6f, 0, 9), Dog = new(-5.8f, 0, 14.2f);

    /// <summary>Where a hook meets the pots and an on drive the dog.</summary>
    public static readonly Vector3 PotsAim = Pots + new Vector3(0, 0.6f, 0), DogAim = Dog + new Vector3(0, 0.25f, 0);

    /// <summary>Where the two lofted straight drives come down on the scooter.</summary>
    public static readonly Vector3 ScooterSeat = Scooter + new Vector3(0.3f, 0.8f, 0);
    public static readonly Vector3 ScooterHandlebar = Scooter + new Vector3(-0.4f, 1.1f, 0);

    /// <summary>A tin sign that turns in the breeze, across the lane from the pots.</summary>
    public static readonly Vector3 TurningSign = new(5.1f, 0, 7.9f);

    public static readonly IReadOnlyList<Vector3> WideMarkers = [new(-1.5f, 0, BattingCreaseZ), new(1.5f, 0, BattingCreaseZ)];
}
