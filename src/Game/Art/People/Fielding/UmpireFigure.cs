/*
 * Holds the umpire's poses and clips, and places him on the street. The idle loop sways about
 * Watching, and the signals start and end in it, so any of them can follow another without a jump.
 * Signal builds the ones that are shown and held; the four rocks between SweepOut and SweepIn
 * instead. Signal reads Watching while Clips is being filled, so the poses must stay above Clips.
 */
namespace TarviCricket.Game.Art;

/// <summary>The uncle who umpires. His clips are numbered by <see cref="UmpireActions"/>, and big, to read from afar.</summary>
public sealed class UmpireFigure : Person
{
    /// <summary>Hands behind his back.</summary>
    static readonly Pose Watching = Pose.Standing.BothHands(9, 68, -18) with { Lean = new(0, 4) };

    static readonly Pose Signalling = Pose.Standing with { Fingers = Fingers.Open, Face = Expression.Happy };
    static readonly Pose ArmsUp = Signalling.BothHands(36, 150, 0) with { Nod = -14 };
    static readonly Pose ArmsWide = Signalling.BothHands(64, 104, 0) with { Face = Expression.Calm };
    /// <summary>
    /// Growing from Watching and not from Signalling leaves the right hand behind his back, so one
    /// arm alone is seen.
    /// </summary>
    static readonly Pose OneArmOut = Watching.Head(turn: -20, face: Expression.Shouting).Hands(left: new(-64, 105, 0));

    /// <summary>A four is swept low, with a hand on the hip, so that it is never taken for a no-ball.</summary>
    static readonly Pose SweepOut = Signalling
        .Trunk(hips: new(-4, 64, 0), lean: new(12, 4), chestTurn: 12)
        .Hands(left: new(-23, 70, 5), right: new(62, 72, 14))
        .Elbows(left: new(-2, 0, 0));

    /// <summary>
    /// The right hand sweeps across the body from 62 to -30, while the left moves in by 6 as the
    /// hips shift by 7, and so stays on the hip.
    /// </summary>
    static readonly Pose SweepIn = SweepOut
        .Trunk(hips: new(3, 64, 0), lean: new(-10, 8), chestTurn: -25)
        .Hands(left: new(-17, 70, 3), right: new(-30, 82, 34));

    /// <summary>
    /// This too grows from Watching, which keeps the left hand behind his back.
    /// </summary>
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
        // A hand going from behind the back (z -18) straight to the signal would pass through the
        // trunk, so it is led round the front at z 20, on its own side. A hand that the signal
        // leaves behind the back has a negative z and stays there. For Out, the right hand goes by
        // way of (36, 86, 20) and the left doesn't move.
        static Vector3 HalfWay(Vector3 hand) => hand.Z < 0 ? hand : new(float.CopySign(36, hand.X), 86, 20);
        var onTheWay = Pose.Blend(Watching, shown, 0.4f).Hands(HalfWay(shown.LeftHand), HalfWay(shown.RightHand));
        return PoseClip.Once(
        [
            new(0, Watching), new(0.16f, onTheWay, Ease.In), new(0.4f, shown, Ease.Overshoot),
            .. PoseClip.Rocking(0.7f, 0.27f, 3, beat, shown), new(1.75f, onTheWay, Ease.In), new(2, Watching, Ease.Out),
        ]);
    }
}
