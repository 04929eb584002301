namespace TarviCricket.Game.Art;

/// <summary>
/// A walker's way, from out of sight to out of sight and clear of the players. Most have a place where the walker stops to
/// watch the over's second ball, and that place is in the line of a common shot.
/// </summary>
public sealed class Footpath(params Vector3[] corners)
{
    /// <summary>On the cross road, this far to the side is behind the corner house.</summary>
    const float HiddenX = 9;

    /// <summary>By the kerb, this near is beside the widest window.</summary>
    const float HiddenZ = 6.4f;

    const float CrossingZ = StreetPlan.HousesEndZ + 0.5f, StraightFourX = 2.9f;

    /// <summary>Seconds after setting out. Every walk is over before the street is cleared.</summary>
    const float StopsAt = 5.9f, WalksOnAt = 7.1f, GoneAt = 12.8f;

    public static readonly Footpath AcrossToTheRight = Across(1), AcrossToTheLeft = Across(-1);
    public static readonly Footpath IntoTheCovers = OutAndBack(leavesKerbAtZ: 14.2f, new(3.3f, 0, 15.4f));
    public static readonly Footpath IntoMidOn = OutAndBack(leavesKerbAtZ: 12.2f, new(-3.05f, 0, 15.1f));
    public static readonly Footpath UpTheRightKerb = new(Kerb(1));
    public static readonly Footpath DownTheRightKerb = new([.. Enumerable.Reverse(Kerb(1))]);
    public static readonly Footpath DownTheLeftKerb = new([.. Enumerable.Reverse(Kerb(-1))]);

    public float Length { get; } = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>How far along the walker stops, as a share of the length.</summary>
    float? Stop { get; init; }

    public bool IsStoppedAt(float seconds) => Stop is not null && seconds is > StopsAt and < WalksOnAt;

    /// <summary>How far someone has come so many seconds after setting out.</summary>
    public float MetresAt(float seconds)
    {
        float Share(float from, float to) => Ease.Linear.Apply((seconds - from) / (to - from));
        return Length * (Stop is { } stop ? stop * Share(0, StopsAt) + (1 - stop) * Share(WalksOnAt, GoneAt) : Share(0, GoneAt));
    }

    /// <summary>The place so many metres along it.</summary>
    public Vector3 At(float metres)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            var stretch = Vector3.Distance(corners[i - 1], corners[i]);
            if (metres < stretch)
                return Vector3.Lerp(corners[i - 1], corners[i], Math.Max(0, metres) / stretch);
            metres -= stretch;
        }

        return corners[^1];
    }

    static Footpath Across(int direction) => new(new(-direction * HiddenX, 0, CrossingZ), new(direction * HiddenX, 0, CrossingZ))
    {
        Stop = (HiddenX + direction * StraightFourX) / (2 * HiddenX),
    };

    static Footpath OutAndBack(float leavesKerbAtZ, Vector3 stop)
    {
        var start = new Vector3(Math.Sign(stop.X) * StreetPlan.KerbX, 0, HiddenZ);
        var corner = start with { Z = leavesKerbAtZ };
        return new(start, corner, stop, corner, start) { Stop = 0.5f };
    }

    /// <summary>The whole length of the lane, and round the corner at its end.</summary>
    static Vector3[] Kerb(int side) =>
    [
        new(side * StreetPlan.KerbX, 0, HiddenZ), new(side * StreetPlan.KerbX, 0, StreetPlan.HousesEndZ - 0.3f),
        new(side * (StreetPlan.KerbX + 0.6f), 0, CrossingZ), new(side * HiddenX, 0, CrossingZ),
    ];
}
