namespace TarviCricket.Game.Art;

/// <summary>A walker's way, from out of sight to out of sight and well clear of the players.</summary>
public sealed class Footpath(params Vector3[] corners)
{
    /// <summary>On the cross road, this far to the side is behind the corner house.</summary>
    const float HiddenX = 9;

    /// <summary>By the kerb, this near is beside the widest window.</summary>
    const float HiddenZ = 6.4f;

    const float CrossingZ = StreetPlan.HousesEndZ + 0.5f;

    public static readonly Footpath Across = new(new(-HiddenX, 0, CrossingZ), new(HiddenX, 0, CrossingZ));
    public static readonly Footpath UpTheLeft = UpTheKerb(-1), UpTheRight = UpTheKerb(1);

    public float Length { get; } = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    public Footpath Reversed => new([.. Enumerable.Reverse(corners)]);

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

    static Footpath UpTheKerb(int side) => new(
        new(side * StreetPlan.KerbX, 0, HiddenZ), new(side * StreetPlan.KerbX, 0, StreetPlan.HousesEndZ - 0.3f),
        new(side * (StreetPlan.KerbX + 0.6f), 0, CrossingZ), new(side * HiddenX, 0, CrossingZ));
}
