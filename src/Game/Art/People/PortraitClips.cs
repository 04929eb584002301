namespace TarviCricket.Game.Art;

public enum PortraitMood { Standing, Ready, Cheering, Sad, Waving, Signalling }

/// <summary>How people pose for the menus, facing the player.</summary>
public static class PortraitClips
{
    static readonly Pose Akimbo = Pose.Standing.Hands(20, 72, 5) with
    {
        LeftElbow = new(-2, 0, 0),
        RightElbow = new(2, 0, 0),
        HeadTurn = 8,
    };

    static readonly Pose AtEase = Pose.Standing.Hands(25, 56, 4) with { Bat = new(-6, -7, 1), HeadTurn = 8 };

    static readonly Pose BatRaised = Akimbo with
    {
        Hips = new(2, 66, 0), Lean = new(-3, 0), LeftHand = new(-36, 82, 12), LeftElbow = new(0, -2, 0), Bat = new(-0.6f, 9, -3),
        LeftFoot = new(-16, 0, 4, Turn: -35), RightFoot = new(13, 0, 0, Turn: 25), Face = Expression.Happy,
    };

    static readonly Pose Cheer = Pose.Standing.Hands(42, 142, 4) with { Bat = new(-7, 5, 0), Face = Expression.Happy, Nod = -10 };

    static readonly Pose Spring = Cheer.Swayed(0, -9).Hands(40, 124, 10);

    static readonly Pose Slump = Pose.Standing.Hands(22, 58, 10) with
    {
        Lean = new(3, 12),
        Nod = 22,
        Bat = new(-5, -7, 1),
        Face = Expression.Sad,
        LeftFoot = new(-9, 0, 0, Turn: 8),
        RightFoot = new(9, 0, 0, Turn: -8),
    };

    static readonly Pose Wave = Pose.Standing with
    {
        Hips = new(2, 67, 0), Lean = new(-5, 0), LeftHand = new(-27, 62, 8), Bat = new(-5.5f, -8, 1), RightHand = new(38, 130, 10),
        Fingers = Fingers.Open, Face = Expression.Happy,
    };

    static readonly Pose FingerUp = Akimbo with
    {
        RightHand = new(36, 132, 14),
        RightElbow = default,
        Fingers = Fingers.Pointing,
        Lean = new(-3, 0),
    };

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
