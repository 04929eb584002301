namespace TarviCricket.Game.Art;

public enum Expression { Calm, Focused, Straining, Happy, Shouting, Surprised, Sad }

public enum Fingers { Closed, Open, Pointing }

/// <summary>Where a sole is, which way its toes point and how far its heel is raised, in degrees.</summary>
public readonly record struct Foot(float X, float Y, float Z, float Turn = 0, float Heel = 0)
{
    public Foot Moved(Vector3 by) => this with { X = X + by.X, Y = Y + by.Y, Z = Z + by.Z };

    public static Foot Blend(Foot from, Foot to, float amount) =>
        from.Moved(new Vector3(to.X - from.X, to.Y - from.Y, to.Z - from.Z) * amount) with
        {
            Turn = float.Lerp(from.Turn, to.Turn, amount),
            Heel = float.Lerp(from.Heel, to.Heel, amount),
        };
}

/// <summary>
/// A body at one moment. Places are centimetres from the ground under it: x to its right, y up, z ahead. Turns are
/// degrees to its right. Only the ends of the limbs are given; <see cref="Skeleton"/> finds the elbows and knees.
/// </summary>
public readonly record struct Pose
{
    public static readonly Pose Standing = new()
    {
        Hips = new(0, 67, 0),
        LeftHand = new(-23, 59, 4),
        RightHand = new(23, 59, 4),
        LeftFoot = new(-11, 0, 0, Turn: -18),
        RightFoot = new(11, 0, 0, Turn: 18),
        Bat = -Vector3.UnitY,
    };

    /// <summary>How far the whole body has walked from its place, in metres.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>How far the whole body has turned, and everything else in the pose with it.</summary>
    public float Facing { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>Degrees that the back tips to the right (x) and ahead (y).</summary>
    public Vector2 Lean { get; init; }

    public float HipTurn { get; init; }
    public float ChestTurn { get; init; }
    public float HeadTurn { get; init; }

    /// <summary>Degrees that the chin drops.</summary>
    public float Nod { get; init; }

    public Vector3 LeftHand { get; init; }
    public Vector3 RightHand { get; init; }

    /// <summary>Pulls an elbow away from where it hangs by itself; a length of 2 wins outright.</summary>
    public Vector3 LeftElbow { get; init; }

    public Vector3 RightElbow { get; init; }
    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }

    /// <summary>The way the bat points from the left hand, at any length.</summary>
    public Vector3 Bat { get; init; }

    /// <summary>At 1 the right hand is on the handle too, whatever <see cref="RightHand"/> says.</summary>
    public float Grip { get; init; }

    public Expression Face { get; init; }
    public Fingers Fingers { get; init; }

    /// <summary>The same pose with the trunk and hands moved and the feet left where they are.</summary>
    public Pose Swayed(float x, float y, float z = 0)
    {
        var by = new Vector3(x, y, z);
        return this with { Hips = Hips + by, LeftHand = LeftHand + by, RightHand = RightHand + by };
    }

    /// <summary>The same pose off the ground.</summary>
    public Pose Lifted(float y) =>
        Swayed(0, y) with { LeftFoot = LeftFoot.Moved(new(0, y, 0)), RightFoot = RightFoot.Moved(new(0, y, 0)) };

    public static Pose Blend(Pose from, Pose to, float amount) => new()
    {
        Travel = Vector3.Lerp(from.Travel, to.Travel, amount),
        Facing = from.Facing + float.Ieee754Remainder(to.Facing - from.Facing, 360) * amount,
        Hips = Vector3.Lerp(from.Hips, to.Hips, amount),
        Lean = Vector2.Lerp(from.Lean, to.Lean, amount),
        HipTurn = float.Lerp(from.HipTurn, to.HipTurn, amount),
        ChestTurn = float.Lerp(from.ChestTurn, to.ChestTurn, amount),
        HeadTurn = float.Lerp(from.HeadTurn, to.HeadTurn, amount),
        Nod = float.Lerp(from.Nod, to.Nod, amount),
        LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, amount),
        RightHand = Vector3.Lerp(from.RightHand, to.RightHand, amount),
        LeftElbow = Vector3.Lerp(from.LeftElbow, to.LeftElbow, amount),
        RightElbow = Vector3.Lerp(from.RightElbow, to.RightElbow, amount),
        LeftFoot = Foot.Blend(from.LeftFoot, to.LeftFoot, amount),
        RightFoot = Foot.Blend(from.RightFoot, to.RightFoot, amount),
        Bat = Vector3.Lerp(Vector3.Normalize(from.Bat), Vector3.Normalize(to.Bat), amount),
        Grip = float.Lerp(from.Grip, to.Grip, amount),
        Face = amount < 0.5f ? from.Face : to.Face,
        Fingers = amount < 0.5f ? from.Fingers : to.Fingers,
    };
}
