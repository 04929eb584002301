namespace TarviCricket.Game.Art;

/// <summary>A fielder's rests and actions. He dives and stretches to his right (+x).</summary>
public static class FielderClips
{
    /// <summary>Seconds into every catch and stop at which he meets the ball.</summary>
    public const float MeetSeconds = 0.4f;

    static readonly Pose Ready = Pose.Standing.Hands(27, 70, 44) with
    {
        LeftElbow = new(0.5f, -1, 0),
        RightElbow = new(-0.5f, -1, 0),
        HeadTurn = 16,
        Hips = new(0, 56, -6), Lean = new(0, 24), Nod = -10, Face = Expression.Focused, Fingers = Fingers.Open,
        LeftFoot = new(-21, 0, 0, Turn: -30), RightFoot = new(21, 0, 0, Turn: 30),
    };

    static readonly Pose Upright = Pose.Standing with { LeftFoot = Ready.LeftFoot, RightFoot = Ready.RightFoot };
    static readonly Pose Akimbo = Upright.Hands(19, 72, 5) with { LeftElbow = new(-2, 0, 0), RightElbow = new(2, 0, 0) };

    static readonly Pose HandsOnKnees = Ready.Hands(23, 42, 12) with
    {
        Lean = new(0, 34),
        Fingers = Fingers.Closed,
        Face = Expression.Calm,
    };

    static readonly Pose Crouch = Ready.Swayed(0, -12);
    static readonly Pose Cheer = Upright.Hands(38, 142, 4) with { Face = Expression.Happy, Nod = -12 };

    static readonly Pose BallAloft = Upright with
    {
        RightHand = new(32, 148, 6),
        LeftHand = new(-30, 86, 16),
        Lean = new(-6, 0),
        Face = Expression.Happy,
    };

    static readonly Pose HandsOnHead = Upright.Hands(21, 136, 10) with
    {
        Face = Expression.Surprised,
        Nod = -16,
        Fingers = Fingers.Open,
        LeftElbow = new(-2, 0, 1),
        RightElbow = new(2, 0, 1),
    };

    static readonly Pose Dive = Ready with
    {
        Hips = new(52, 58, 0), Lean = new(62, 0), HeadTurn = 25, Face = Expression.Straining,
        LeftFoot = new(-2, 34, -6, Turn: 20, Heel: 60), RightFoot = new(8, 14, 4, Turn: 40, Heel: 60),
        LeftHand = new(62, 124, -6), RightHand = new(136, 56, 14),
    };

    static readonly Pose Landed = Dive with
    {
        Hips = new(70, 15, 0), Lean = new(66, 0), Face = Expression.Happy, Fingers = Fingers.Closed,
        LeftFoot = new(14, 12, -8, Turn: 10, Heel: 40), RightFoot = new(14, 0, 6, Turn: 10, Heel: 30),
        LeftHand = new(96, 8, 30), RightHand = new(152, 14, 14),
    };

    static readonly Pose Squat = Ready with { Hips = new(0, 36, -8), Lean = new(0, 38), Nod = 8 };

    static readonly Pose LongBarrier = Squat with
    {
        Hips = new(24, 33, -6), Lean = new(12, 48), Nod = 20, LeftHand = new(24, 13, 34), RightHand = new(34, 13, 34),
        LeftFoot = new(-18, 0, -18, Turn: 70, Heel: 65), RightFoot = new(50, 0, 4, Turn: 50),
    };

    static readonly Pose LegOut = Ready with
    {
        Hips = new(22, 44, 0), Lean = new(-18, 10), HeadTurn = 35, Nod = 20, Face = Expression.Straining,
        LeftFoot = new(-6, 0, 0, Turn: -40),
        RightFoot = new(74, 0, 12, Turn: 50),
        LeftHand = new(-42, 92, 6),
        RightHand = new(62, 88, 6),
    };

    static readonly Pose LookingBack = Upright with
    {
        HipTurn = 80,
        ChestTurn = 130,
        HeadTurn = 125,
        Nod = -25,
        Lean = new(-6, 0),
        Face = Expression.Surprised,
        Fingers = Fingers.Open,
        LeftFoot = new(-14, 0, 10, Turn: 50), RightFoot = new(18, 0, -12, Turn: 110),
        LeftHand = new(20, 130, -8), RightHand = new(-16, 72, -12),
    };

    public static readonly IReadOnlyDictionary<int, Clip<Pose>> All = new Dictionary<int, Clip<Pose>>
    {
        [-2] = PoseClip.Swaying(
            1.7f, Akimbo.Swayed(-3, 0) with { Lean = new(4, 0) }, Akimbo.Swayed(3, -2) with { Lean = new(-4, 0), HeadTurn = 24 }),
        [-1] = PoseClip.Swaying(1.2f, HandsOnKnees, HandsOnKnees with { Hips = new(2, 53, -7), HeadTurn = 4 }),
        [(int)FielderActions.Idle] = PoseClip.Swaying(0.8f, Ready.Swayed(-3, 1), Ready.Swayed(3, -3)),

        [(int)FielderActions.Distraction] = PoseClip.Once(
            new(0, Ready), new(0.25f, HandsOnHead, Ease.Out), new(0.65f, HandsOnHead with { HeadTurn = 35 }),
            new(1.05f, HandsOnHead with { HeadTurn = -25, Face = Expression.Sad }),
            new(1.5f, Upright with { Face = Expression.Sad, Nod = 15 })),

        [(int)FielderActions.SideCatch] = PoseClip.Once(
            new(0, Ready), new(0.16f, Crouch.Swayed(14, 0) with { Lean = new(25, 15) }), new(MeetSeconds, Dive, Ease.Out),
            new(0.62f, Landed, Ease.In), new(1.1f, Landed with { Lean = new(52, 0), RightHand = new(146, 44, 12) }),
            new(1.4f, Squat.Swayed(34, 0) with { RightFoot = new(50, 0, 0, Turn: 30), LeftFoot = new(8, 0, 0, Turn: -20) }),
            new(1.7f, BallAloft), new(2.1f, BallAloft.Swayed(0, -3))),

        [(int)FielderActions.JumpCatch] = Catch(Upright.Lifted(36) with
        {
            Hips = new(22, 104, 0),
            Lean = new(14, 0),
            ChestTurn = 65,
            HeadTurn = 40,
            LeftHand = new(66, 166, 6),
            RightHand = new(72, 158, -2),
            LeftFoot = new(-22, 52, -8, Turn: -20, Heel: 50), RightFoot = new(14, 38, 0, Turn: 20, Heel: 50), Nod = -20,
        }),
        [(int)FielderActions.JumpUpCatch] = Catch(Upright.Lifted(48) with
        {
            Lean = new(-10, -4), Nod = -30, RightHand = new(22, 202, 10), LeftHand = new(-44, 130, 4),
            LeftFoot = new(-14, 66, -14, Turn: -20, Heel: 55), RightFoot = new(10, 44, 0, Turn: 15, Heel: 50),
        }),
        [(int)FielderActions.FrontCatch] = Catch(Ready.Hands(5, 84, 48) with
        {
            Hips = new(0, 54, 8),
            Lean = new(0, 16),
            RightFoot = new(19, 0, 30, Turn: 20),
        }),
        [(int)FielderActions.OneBounceCatch] = Catch(Squat with
        {
            Hips = new(12, 42, 0),
            Lean = new(22, 28),
            HeadTurn = 20,
            RightHand = new(52, 42, 36),
            LeftHand = new(-34, 78, 0),
            RightFoot = new(36, 0, 12, Turn: 40),
        }),

        [(int)FielderActions.GroundStop] = Stop(LongBarrier),
        [(int)FielderActions.LegStop] = Stop(LegOut),

        [(int)FielderActions.LookBack] = PoseClip.Once(
            new(0, Ready), new(0.35f, LookingBack), new(1.3f, LookingBack with { HeadTurn = 160, Nod = -8 }),
            new(1.8f, Akimbo with { Face = Expression.Sad, Nod = 15 })),

        [(int)FielderActions.Rejoice] = PoseClip.Once(
            [new(0, Crouch), .. Hop(0), .. Hop(0.45f), .. Hop(0.9f), new(1.7f, Cheer)]),
    };

    static Key<Pose>[] Hop(float start) =>
    [
        new(start + 0.24f, Cheer.Lifted(26) with
        {
            LeftFoot = new(-24, 34, -8, -30, 50),
            RightFoot = new(24, 34, -8, 30, 50),
        }, Ease.Out),
        new(start + 0.45f, Cheer.Swayed(0, -12).Hands(32, 100, 18), Ease.In),
    ];

    /// <summary>He gathers himself, takes the ball, lets it ride into his body, and holds it up.</summary>
    static Clip<Pose> Catch(Pose take) => PoseClip.Once(
        new(0, Ready),
        new(0.16f, Crouch),
        new(MeetSeconds, take with { Fingers = Fingers.Open, Face = Expression.Surprised }, Ease.Out),
        new(0.68f, Crouch.Hands(5, 72, 26) with { Fingers = Fingers.Closed, Face = Expression.Straining }),
        new(1.05f, BallAloft, Ease.Overshoot),
        new(1.7f, BallAloft.Swayed(0, -3)));

    static Clip<Pose> Stop(Pose block) => PoseClip.Once(
        new(0, Ready),
        new(0.18f, Ready.Swayed(8, -2) with { RightFoot = new(36, 10, 4, Turn: 40) }),
        new(MeetSeconds, block, Ease.Out),
        new(0.85f, block.Swayed(0, -1) with { Face = Expression.Happy }),
        new(1.3f, Ready));
}
