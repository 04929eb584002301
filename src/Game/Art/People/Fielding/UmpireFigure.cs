namespace TarviCricket.Game.Art;

/// <summary>The uncle who umpires. His clips are numbered by <see cref="UmpireActions"/>, and big, to read from afar.</summary>
public sealed class UmpireFigure : Person
{
    /// <summary>Hands behind his back.</summary>
    static readonly Pose Watching = Pose.Standing.BothHands(9, 68, -18) with { Lean = new(0, 4) };

    static readonly Pose Signalling = Pose.Standing with { Fingers = Fingers.Open, Face = Expression.Happy };
    static readonly Pose SweepOut = Signalling with { RightHand = new(62, 98, 12), Lean = new(5, 0), ChestTurn = 12 };
    static readonly Pose SweepIn = Signalling with { RightHand = new(-18, 94, 34), Lean = new(-5, 4), ChestTurn = -25 };
    static readonly Pose ArmsUp = Signalling.BothHands(36, 150, 0) with { Nod = -14 };
    static readonly Pose ArmsWide = Signalling.BothHands(64, 104, 0) with { Face = Expression.Calm };
    static readonly Pose OneArmOut = Watching with { RightHand = new(64, 105, 0), Face = Expression.Shouting, HeadTurn = 20 };

    static readonly Pose FingerUp = Watching
        .Trunk(lean: new(-4, 4))
        .Head(face: Expression.Focused)
        .Hands(right: new(34, 142, 10), fingers: Fingers.Pointing)
        .Elbows(right: new(1, 0, 0));

    public static readonly IReadOnlyDictionary<int, Clip<Pose>> Clips = new Dictionary<int, Clip<Pose>>
    {
        [(int)UmpireActions.Idle] = PoseClip.Swaying(
            1.9f, Watching.Swayed(-1, 0), Watching.Swayed(1, -2) with { Lean = new(-2, 9), HeadTurn = -10 }),
        [(int)UmpireActions.Four] = PoseClip.Once(
            [new(0, Watching), .. PoseClip.Rocking(0.25f, 0.26f, 4, SweepOut, SweepIn), new(1.8f, Watching)]),
        [(int)UmpireActions.Six] = Signal(ArmsUp, ArmsUp.Swayed(0, -4)),
        [(int)UmpireActions.Wide] = Signal(ArmsWide, ArmsWide with { HeadTurn = 15 }),
        [(int)UmpireActions.Out] = Signal(FingerUp, FingerUp with { Nod = 10 }),
        [(int)UmpireActions.NoBall] = Signal(OneArmOut, OneArmOut with { HeadTurn = 0 }),
    };

    public UmpireFigure() : base(Looks.Umpire, Clips) => Position = StreetPlan.Umpire;

    protected override bool RestsQuietly => true;

    /// <summary>The arms come round in front, snap into the signal, hold it and drop.</summary>
    static Clip<Pose> Signal(Pose shown, Pose beat)
    {
        var onTheWay = Pose.Blend(Watching, shown, 0.4f)
            .Hands(left: shown.LeftHand.Z < 0 ? shown.LeftHand : new(-36, 86, 20), right: new(36, 86, 20));
        return PoseClip.Once(
        [
            new(0, Watching), new(0.16f, onTheWay, Ease.In), new(0.4f, shown, Ease.Overshoot),
            .. PoseClip.Rocking(0.7f, 0.27f, 3, beat, shown), new(1.75f, onTheWay, Ease.In), new(2, Watching, Ease.Out),
        ]);
    }
}
