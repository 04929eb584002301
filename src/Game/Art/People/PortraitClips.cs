/*
 * Defines the looping poses that Portrait shows, one clip for each mood. The named poses are built
 * from Pose.Standing or from each other, and All turns them into clips, which Portrait samples at
 * its time modulo the clip's length. Static fields are set in the order written, so a pose must
 * stay above those that use it.
 */
namespace TarviCricket.Game.Art;

/// <summary>
/// Standing comes first and so is the mood of a Portrait that sets none. A new mood needs an entry
/// in All, or the lookup throws.
/// </summary>
public enum PortraitMood { Standing, Ready, Cheering, Sad, Waving, Signalling }

/// <summary>How people pose for the menus, facing the player.</summary>
public static class PortraitClips
{
    static readonly Pose Akimbo = Pose.Standing.BothHands(20, 72, 5)
        .Head(turn: 8)
        .Elbows(left: new(-2, 0, 0), right: new(2, 0, 0));

    static readonly Pose AtEase = Pose.Standing.BothHands(25, 56, 4) with { Bat = new(-6, -7, 1), HeadTurn = 8 };

    /// <summary>
    /// Only the left arm leaves Akimbo: the right hand stays at the hip, because Grip is still 0.
    /// </summary>
    static readonly Pose BatRaised = Akimbo
        .Trunk(hips: new(2, 66, 0), lean: new(-3, 0))
        .Head(face: Expression.Happy)
        .Feet(left: new(-16, 0, 4, Turn: -35), right: new(13, 0, 0, Turn: 25))
        .Wielding(hand: new(-36, 82, 12), bat: new(-0.6f, 9, -3))
        .Elbows(left: new(0, -2, 0));

    static readonly Pose Cheer = Pose.Standing
        .Head(nod: -10, face: Expression.Happy)
        .Wielding(hand: new(-42, 142, 4), bat: new(-7, 5, 0))
        .Hands(right: new(42, 142, 4));

    /// <summary>
    /// The crouch before the jump: hips drop from 67 to 58 and hands from 142 to 124, with the feet
    /// left on the ground.
    /// </summary>
    static readonly Pose Spring = Cheer.Swayed(0, -9).BothHands(40, 124, 10);

    static readonly Pose Slump = Pose.Standing
        .Trunk(lean: new(3, 12))
        .Head(nod: 22, face: Expression.Sad)
        .Feet(left: new(-9, 0, 0, Turn: 8), right: new(9, 0, 0, Turn: -8))
        .Wielding(hand: new(-22, 58, 10), bat: new(-5, -7, 1))
        .Hands(right: new(22, 58, 10));

    static readonly Pose Wave = Pose.Standing
        .Trunk(hips: new(2, 67, 0), lean: new(-5, 0))
        .Head(face: Expression.Happy)
        .Wielding(hand: new(-27, 62, 8), bat: new(-5.5f, -8, 1))
        .Hands(right: new(38, 130, 10), fingers: Fingers.Open);

    /// <summary>
    /// The zero clears the outward pull inherited from Akimbo; leaving the argument out would keep
    /// it.
    /// </summary>
    static readonly Pose FingerUp = Akimbo
        .Trunk(lean: new(-3, 0))
        .Hands(right: new(36, 132, 14), fingers: Fingers.Pointing)
        .Elbows(right: Vector3.Zero);

    public static readonly IReadOnlyDictionary<PortraitMood, Clip<Pose>> All = new Dictionary<PortraitMood, Clip<Pose>>
    {
        [PortraitMood.Standing] = PoseClip.Swaying(
            1.6f, AtEase, AtEase.Swayed(1.5f, -1) with { HeadTurn = -8 }),
        [PortraitMood.Ready] = PoseClip.Swaying(
            1.1f, BatRaised, BatRaised.Swayed(-1, -2) with { Bat = new(-1.4f, 9, -3), HeadTurn = -4 }),
        [PortraitMood.Cheering] = PoseClip.Loop(
            new(0, Spring), new(0.32f, Cheer.Lifted(10), Ease.Out), new(0.64f, Spring, Ease.In)),
        [PortraitMood.Sad] = PoseClip.Swaying(
            1.5f, Slump with { HeadTurn = 12 }, Slump.Swayed(0, -2) with { HeadTurn = -12 }),
        [PortraitMood.Waving] = PoseClip.Swaying(
            0.35f, Wave, Wave with { RightHand = new(52, 122, 10), Lean = new(-5, 0) }),
        [PortraitMood.Signalling] = PoseClip.Swaying(
            0.6f, FingerUp, FingerUp with { RightHand = new(40, 128, 14), Nod = 8 }),
    };
}
