/*
 * Extension methods that let a pose be written as a chain of small changes. Each returns a changed
 * copy, so shared poses such as Pose.Standing stay intact. A null argument keeps the old value, so
 * clearing one takes an explicit zero.
 */
namespace TarviCricket.Game.Art;

/// <summary>Writes a <see cref="Pose"/> row by row, starting from another. What a row leaves out stays as it was.</summary>
static class Posing
{
    /// <summary>
    /// Moves the trunk alone; unlike Pose.Swayed it leaves the hands where they were. Lean is
    /// replaced whole, so new(-3, 0) also removes any forward tip.
    /// </summary>
    public static Pose Trunk(
        this Pose pose, Vector3? hips = null, Vector2? lean = null, float? hipTurn = null, float? chestTurn = null) => pose with
        {
            Hips = hips ?? pose.Hips,
            Lean = lean ?? pose.Lean,
            HipTurn = hipTurn ?? pose.HipTurn,
            ChestTurn = chestTurn ?? pose.ChestTurn,
        };

    public static Pose Head(this Pose pose, float? turn = null, float? nod = null, Expression? face = null) =>
        pose with { HeadTurn = turn ?? pose.HeadTurn, Nod = nod ?? pose.Nod, Face = face ?? pose.Face };

    public static Pose Feet(this Pose pose, Foot? left = null, Foot? right = null) =>
        pose with { LeftFoot = left ?? pose.LeftFoot, RightFoot = right ?? pose.RightFoot };

    public static Pose Hands(this Pose pose, Vector3? left = null, Vector3? right = null, Fingers? fingers = null) =>
        pose with { LeftHand = left ?? pose.LeftHand, RightHand = right ?? pose.RightHand, Fingers = fingers ?? pose.Fingers };

    /// <summary>The right hand there, and the left one opposite.</summary>
    public static Pose BothHands(this Pose pose, float x, float y, float z) => pose.Hands(new(-x, y, z), new(x, y, z));

    public static Pose Elbows(this Pose pose, Vector3? left = null, Vector3? right = null) =>
        pose with { LeftElbow = left ?? pose.LeftElbow, RightElbow = right ?? pose.RightElbow };

    /// <summary>
    /// The hand is the left one. Skeleton normalises the bat, so only its direction counts, but it
    /// must not be zero.
    /// </summary>
    public static Pose Wielding(this Pose pose, Vector3 hand, Vector3 bat, float? grip = null) =>
        pose with { LeftHand = hand, Bat = bat, Grip = grip ?? pose.Grip };

    public static Pose At(this Pose pose, Vector3 travel) => pose with { Travel = travel };
}
