namespace TarviCricket.Game.Art;

/// <summary>The stance, the walk-in and the strokes. The bowler is ahead (+z) and the off side is to the right (+x).</summary>
public static class BatterClips
{
    /// <summary>The one clip that is not a <see cref="BatsmanShots"/>: the batter hangs his head.</summary>
    public const int Dejected = -1;

    /// <summary>Seconds into the entry at which a new batter's part of it begins.</summary>
    public const float WalksInAt = 1;

    static readonly Pose Stance = new()
    {
        Hips = new(-7, 60, 0), Lean = new(22, 6), HipTurn = 70, ChestTurn = 56, HeadTurn = 72,
        LeftFoot = new(9, 0, 24, Turn: 60), RightFoot = new(-13, 0, -18, Turn: 95),
        LeftHand = new(27, 70, 0), Bat = new(0.2f, -9, -2.5f), Grip = 1, Face = Expression.Focused,
    };

    static readonly Pose Tap = Stance.Swayed(0, 1.5f) with { LeftHand = new(29, 76, -1), Bat = new(1.2f, -9, -4) };

    /// <summary>Until the stroke begins the bat stays low and close, where it never hides the coming ball.</summary>
    static readonly Pose Poised = Stance.Swayed(0, 2) with { LeftHand = new(28, 77, -4), Bat = new(1.8f, -8, -5.5f), HeadTurn = 70 };

    static readonly Pose Backlift = Stance with
    {
        Hips = new(-4, 61, 4), Lean = new(18, 6), ChestTurn = 80, HeadTurn = 66,
        LeftFoot = new(14, 7, 36, Turn: 50), LeftHand = new(36, 94, -12), Bat = new(4, 8, -4),
    };

    static readonly Pose SteppingBack = Stance with
    {
        Hips = new(0, 63, 8),
        LeftFoot = new(14, 8, 34, Turn: 50),
        LeftHand = new(32, 84, 20),
        Bat = new(6, -1, 7),
    };

    static readonly Pose Stride = Stance with
    {
        Hips = new(0, 56, 22), Lean = new(12, 16), HipTurn = 55, ChestTurn = 72, HeadTurn = 68, Nod = 6,
        LeftFoot = new(22, 0, 54, Turn: 50), RightFoot = new(-16, 0, -16, Turn: 85, Heel: 35),
        LeftElbow = new(0, 2, 1), Face = Expression.Straining,
    };

    static readonly Pose Lunge = Stride with
    {
        Hips = new(16, 48, 20), Lean = new(22, 14), HeadTurn = 74, LeftFoot = new(46, 0, 48, Turn: 55),
        RightFoot = new(-16, 0, -14, Turn: 85, Heel: 50),
    };

    static readonly Pose OpenStride = Stride with
    {
        Hips = new(-4, 55, 22), Lean = new(14, 20), HipTurn = 25, ChestTurn = 30, HeadTurn = 15,
        LeftFoot = new(-24, 0, 52, Turn: -35), RightFoot = new(8, 0, -16, Turn: 50, Heel: 40),
    };

    static readonly Pose BackFoot = Stance with
    {
        Hips = new(0, 61, 4), Lean = new(6, 6), HipTurn = 45, ChestTurn = 50, HeadTurn = 62,
        LeftFoot = new(-16, 0, 26, Turn: 10), RightFoot = new(16, 0, -12, Turn: 70), Face = Expression.Straining,
    };

    static readonly Pose Kneeling = Stride with
    {
        Hips = new(6, 39, 18), Lean = new(16, 22), HipTurn = 40, ChestTurn = 45, LeftElbow = default,
        LeftFoot = new(32, 0, 50, Turn: 35), RightFoot = new(-14, 0, -20, Turn: 45, Heel: 70),
    };

    static readonly Pose Cutting = BackFoot with
    {
        Hips = new(14, 53, 0), Lean = new(26, 2), HipTurn = 85, ChestTurn = 80, HeadTurn = 75, Nod = 8,
        LeftFoot = new(-16, 0, 24, Turn: 70, Heel: 35), RightFoot = new(36, 0, -14, Turn: 95),
    };

    static readonly Pose Block = Stride with
    {
        Hips = new(0, 53, 20),
        Lean = new(16, 18),
        Nod = 18,
        LeftHand = new(50, 88, 46),
        Bat = new(1, -9, -1),
        Face = Expression.Focused,
    };

    static readonly Pose Slump = Stance with
    {
        Hips = new(-6, 64, 0),
        Lean = new(14, -4),
        HipTurn = 110,
        ChestTurn = 135,
        HeadTurn = 135,
        Nod = 34,
        LeftFoot = new(10, 0, 10, Turn: 105),
        RightFoot = new(-15, 0, -12, Turn: 150),
        LeftHand = new(26, 62, 4),
        RightHand = new(-16, 56, -20),
        Bat = new(2.5f, -7, 4),
        Grip = 0,
        Face = Expression.Sad,
    };

    public static readonly IReadOnlyDictionary<int, Clip<Pose>> All = new Dictionary<int, Clip<Pose>>
    {
        [(int)BatsmanShots.Stance] = PoseClip.Loop(
            new(0, Stance), new(0.25f, Tap), new(0.42f, Stance, Ease.In), new(0.67f, Tap), new(0.84f, Stance, Ease.In),
            new(1.4f, Poised), new(1.9f, Poised.Swayed(0.5f, -2)), new(2.3f, Poised), new(2.8f, Stance)),

        [(int)BatsmanShots.Entry] = WalkIn(),

        [Dejected] = PoseClip.Once(
            new(0, Slump.Swayed(0, 2) with { Lean = default, Nod = 0, Face = Expression.Surprised }),
            new(0.45f, Slump.Swayed(0, 2) with { Lean = new(-4, 0), Nod = -10, Face = Expression.Surprised }),
            new(0.75f, Slump),
            new(2.2f, Slump with { HeadTurn = 150 })) with { FadeIn = 0 },

        [(int)BatsmanShots.StraightDrive] = Stroke(
            down: Stride with { ChestTurn = 75, LeftHand = new(42, 84, 22), Bat = new(5, -4, -7) },
            contact: Stride with { LeftHand = new(42, 90, 48), Bat = new(5, -8, 2) },
            through: Stride with { ChestTurn = 60, LeftHand = new(44, 100, 60), Bat = new(6, 1, 8) },
            finish: Stride with
            {
                Hips = new(4, 60, 24), Lean = new(-4, 4), ChestTurn = 62, HeadTurn = 70, Nod = -20,
                LeftHand = new(40, 122, 36), Bat = new(0.3f, 9, -1),
            }),

        [(int)BatsmanShots.CoverDrive] = Stroke(
            down: Lunge with { ChestTurn = 90, LeftHand = new(48, 80, 12), Bat = new(1, -4, -8) },
            contact: Lunge with { ChestTurn = 75, LeftHand = new(64, 84, 44), Bat = new(5, -8, 2) },
            through: Lunge with { LeftHand = new(74, 94, 52), Bat = new(9, 0, 5) },
            finish: Lunge with { Lean = new(12, 8), HeadTurn = 80, Nod = -5, LeftHand = new(70, 98, 36), Bat = new(7, 7, 1) }),

        [(int)BatsmanShots.OnDrive] = Stroke(
            down: OpenStride with { ChestTurn = 60, LeftHand = new(34, 84, 20), Bat = new(7, -3, -6) },
            contact: OpenStride with { LeftHand = new(24, 90, 54), Bat = new(4, -9, 2) },
            through: OpenStride with { ChestTurn = -10, HeadTurn = -20, LeftHand = new(-12, 100, 66), Bat = new(-6, -1, 8) },
            finish: OpenStride with
            {
                Hips = new(-8, 59, 26), Lean = new(-4, 8), HipTurn = -20, ChestTurn = -60, HeadTurn = -74, Nod = -8,
                LeftHand = new(-52, 108, 40), Bat = new(-6, 8, 0), LeftElbow = default,
            }),

        [(int)BatsmanShots.Hook] = Stroke(
            down: BackFoot with { ChestTurn = 80, LeftHand = new(32, 100, 8), Bat = new(5, 7, -3) },
            contact: BackFoot with { ChestTurn = 35, LeftHand = new(18, 90, 40), Bat = new(7, -1, 6) },
            through: BackFoot with
            {
                HipTurn = 0,
                ChestTurn = -20,
                HeadTurn = -25,
                LeftHand = new(-10, 102, 44),
                Bat = new(-6, 2, 7),
            },
            finish: BackFoot with
            {
                Hips = new(6, 64, 0), Lean = new(10, -4), HipTurn = -45, ChestTurn = -75, HeadTurn = -88, Nod = -12,
                LeftFoot = new(-18, 18, 12, Turn: -70, Heel: 30), RightFoot = new(18, 0, -10, Turn: -30),
                LeftHand = new(-32, 108, -4), Bat = new(-8, 4, -3),
            }),

        [(int)BatsmanShots.SquareCut] = Stroke(
            down: BackFoot with { HipTurn = 85, ChestTurn = 100, HeadTurn = 60, LeftHand = new(38, 108, 4), Bat = new(2, 9, -2) },
            contact: Cutting with { LeftHand = new(58, 86, 28), Bat = new(8, -2, 4) },
            through: Cutting with { LeftHand = new(68, 78, 8), Bat = new(9, -2, -1) },
            finish: Cutting with { ChestTurn = 105, HeadTurn = 98, LeftHand = new(68, 82, -6), Bat = new(9, 1.5f, -2) }),

        [(int)BatsmanShots.Defense] = Stroke(
            down: Stride with { LeftHand = new(42, 88, 30), Bat = new(3, -7, -5) },
            contact: Block,
            through: Block.Swayed(0, -1, -1),
            finish: Block.Swayed(1, -3) with { Nod = 26 },
            face: Expression.Focused),

        [(int)BatsmanShots.Sweep] = Stroke(
            down: Kneeling with { ChestTurn = 80, LeftHand = new(46, 72, 16), Bat = new(8, 2, -5) },
            contact: Kneeling with { LeftHand = new(28, 52, 46), Bat = new(7, -4, 4) },
            through: Kneeling with { ChestTurn = -10, HeadTurn = -20, LeftHand = new(2, 54, 58), Bat = new(-5, -2, 8) },
            finish: Kneeling with
            {
                Lean = new(-8, 14),
                HipTurn = 10,
                ChestTurn = -60,
                HeadTurn = -95,
                LeftHand = new(-36, 66, 26),
                Bat = new(-9, 1, -2),
            }),

        [(int)BatsmanShots.ReverseSweep] = Stroke(
            down: Kneeling with { ChestTurn = 0, LeftHand = new(4, 72, 48), Bat = new(-6, 4, 5) },
            contact: Kneeling with { LeftHand = new(38, 58, 44), Bat = new(5, -6, 4) },
            through: Kneeling with { ChestTurn = 75, HeadTurn = 75, LeftHand = new(56, 56, 30), Bat = new(9, -2, 1) },
            finish: Kneeling with
            {
                Lean = new(20, 6),
                ChestTurn = 115,
                HeadTurn = 122,
                LeftHand = new(54, 68, -2),
                Bat = new(7, 4, -4),
            }),
    };

    /// <summary>Every stroke keeps one rhythm: a snap up, down through the ball, and a finish held for the crowd.</summary>
    static Clip<Pose> Stroke(Pose down, Pose contact, Pose through, Pose finish, Expression face = Expression.Happy) =>
        PoseClip.Once(
            new(0, Poised),
            new(0.05f, Backlift, Ease.Out),
            new(0.115f, down, Ease.Linear),
            new(BatterFigure.ContactSeconds, contact, Ease.Linear),
            new(0.25f, through, Ease.Linear),
            new(0.43f, finish, Ease.Overshoot),
            new(0.85f, finish.Swayed(0, -1.5f) with { Face = face }),
            new(1.07f, SteppingBack),
            new(1.3f, Stance)) with { FadeIn = 0.04f };

    /// <summary>A batter who has struck something in the street bolts first, thinks better of it and comes back.</summary>
    static Clip<Pose> WalkIn()
    {
        static Pose BatOnShoulder(Pose pose) => pose with { LeftHand = new(-20, 92, 22), Bat = new(-1, 6, -8) };
        var jog = Gait.Run with { Stride = 150, KneeLift = 16, Lean = 7 };
        var (crease, aside) = (new Vector3(-0.15f, 0, 0), new Vector3(-2.3f, 0, -0.4f));
        var guilty = BatOnShoulder(Pose.Standing).Lifted(16) with { RightHand = new(24, 128, 8), Face = Expression.Surprised };
        return PoseClip.Once(
        [
            new(0, Poised), new(0.18f, guilty with { Facing = -70 }, Ease.Out),
            .. Gait.Run.Between(crease, aside, 0.3f, WalksInAt - 0.15f, pose => BatOnShoulder(pose) with { Face = guilty.Face }),
            .. jog.Between(aside, crease, WalksInAt, WalksInAt + 0.75f, BatOnShoulder),
            new(WalksInAt + 0.98f, Tap), new(WalksInAt + 1.15f, Stance),
        ]);
    }
}
