/*
 * Sets the bowler's key poses and strings them into four clips, which BowlerFigure plays by
 * number. A pose's Travel is measured from his mark, so the clips carry him to the crease and home
 * while his place stays the same. Delivery and RunUp share FollowThrough: one opens with it, the
 * other reaches it after the run. Static fields are set from top to bottom, so Crease must stand
 * above the poses that use it, and the poses above All.
 */
namespace TarviCricket.Game.Art;

/// <summary>The bowler's round: from his mark to the crease, through the delivery, and back. He faces the batter (+z).</summary>
public static class BowlerClips
{
    /// <summary>
    /// These are the keys of All, and BowlerFigure compares them with the clip being played to tell
    /// whether he holds the ball.
    /// </summary>
    public const int Rest = 0, Delivery = 1, RunUp = 2, Appeal = 20;

    /// <summary>
    /// The run-up reaches Release at this moment and holds it for another 0.1 s, as long as
    /// BowlerFigure counts him as running in. A delivery starting in that time opens on the same
    /// pose, so nothing jumps.
    /// </summary>
    public const float RunUpSeconds = 1;

    /// <summary>When, in the appeal, he turns for his mark, and when he gets there.</summary>
    public const float AppealTurnsAt = 1.4f, AppealHomeAt = 2.7f;

    /// <summary>The ball is in the air between these moments of the rest loop.</summary>
    public const float TossAt = 0.45f, CatchAt = 1.05f;

    // He faces the camera, so his own axes run against the street's.
    static readonly Vector3 Crease = StreetPlan.BowlerMark - StreetPlan.Bowler;

    /// <summary>He stops between the lines of the straight drives, so that none runs through him.</summary>
    static readonly Vector3 PulledUp = Crease + new Vector3(-0.25f, 0, 1);

    /// <summary>
    /// Both ways home use this gait, after a delivery and after an appeal.
    /// </summary>
    static readonly Gait Jog = Gait.Run with { Stride = 230, KneeLift = 18, Lean = 8 };

    static readonly Pose Waiting = Pose.Standing
        .Hands(left: new(-20, 72, 3), right: new(27, 82, 20))
        .Elbows(left: new(-2, 0, 0));

    /// <summary>
    /// Both feet are off the ground here. The run ends at 0.68 of the way to the crease, and this
    /// pose at 0.83 and Coil at 0.95 carry him on, so the shares must keep rising.
    /// </summary>
    static readonly Pose Leap = Pose.Standing
        .At(Crease * 0.83f)
        .Trunk(hips: new(0, 88, 0), lean: new(0, -10), hipTurn: 45, chestTurn: 60)
        .Head(face: Expression.Focused)
        .Feet(left: new(-8, 46, 22, Turn: 10, Heel: 20), right: new(8, 24, -14, Turn: 50, Heel: 40))
        .Hands(left: new(-22, 168, 14), right: new(20, 116, 14));

    static readonly Pose Coil = Leap
        .At(Crease * 0.95f)
        .Trunk(hips: new(0, 63, 0), lean: new(8, -14))
        .Feet(left: new(-10, 20, 38), right: new(10, 0, -8, Turn: 70))
        .Hands(left: new(-24, 138, 24), right: new(38, 70, -34));

    /// <summary>
    /// BowlerFigure works out where the ball leaves his hand from this pose, so moving its right
    /// hand, trunk or Travel moves the start of the ball's flight as well.
    /// </summary>
    public static readonly Pose Release = Pose.Standing
        .At(Crease)
        .Trunk(hips: new(0, 65, 4), lean: new(-14, 10), chestTurn: -5)
        .Head(face: Expression.Straining)
        .Feet(left: new(-10, 0, 26), right: new(14, 2, -34, Turn: 15, Heel: 55))
        .Hands(left: new(-34, 76, 0), right: new(20, 156, 18));

    /// <summary>
    /// He stands at PulledUp, where the follow-through ends and the jog home begins; the two must
    /// agree or he would slide.
    /// </summary>
    static readonly Pose Watching = Pose.Standing.BothHands(25, 58, 16)
        .At(PulledUp)
        .Trunk(hips: new(0, 61, -4), lean: new(0, 18))
        .Head(face: Expression.Focused)
        .Feet(left: new(-17, 0, 4, Turn: -20), right: new(17, 0, -2, Turn: 20));

    /// <summary>
    /// It sets no Travel, because BowlerFigure puts in its own throughout an appeal.
    /// </summary>
    static readonly Pose Howzat = Pose.Standing.BothHands(44, 136, 4)
        .Trunk(hips: new(0, 56, 0), lean: new(0, -10))
        .Head(nod: -18, face: Expression.Shouting)
        .Feet(left: new(-24, 0, 0, Turn: -40), right: new(24, 0, 0, Turn: 40))
        .Hands(fingers: Fingers.Pointing);

    /// <summary>
    /// The rest loop begins and ends on Waiting, so it closes without a jump. Its right hand is in
    /// the same place at TossAt and CatchAt, and he looks up at 0.75, midway between them, when the
    /// ball that BowlerFigure draws is at its highest. In the appeal BowlerFigure replaces Travel,
    /// bringing him home from wherever he stood between 1.4 and 2.7 s, so the jog there lends its
    /// steps but not its distance.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Clip<Pose>> All = new Dictionary<int, Clip<Pose>>
    {
        [Rest] = PoseClip.Loop(
            new(0, Waiting),
            new(0.3f, Waiting.Swayed(0, -2) with { RightHand = new(27, 72, 18) }),
            new(TossAt, Waiting with { RightHand = new(29, 94, 22), Fingers = Fingers.Open, HeadTurn = 15 }, Ease.In),
            new(0.75f, Waiting with { RightHand = new(29, 90, 22), Fingers = Fingers.Open, HeadTurn = 22, Nod = -18 }),
            new(CatchAt, Waiting with { RightHand = new(29, 94, 22), HeadTurn = 15 }),
            new(1.25f, Waiting.Swayed(0, -1.5f) with { RightHand = new(27, 76, 18) }, Ease.Out),
            new(1.7f, Waiting)),

        [Delivery] = PoseClip.Cut([.. FollowThrough(0)]),

        // Should no delivery cut in at its end, he runs through the crease and goes back.
        [RunUp] = PoseClip.Once(
        [
            .. Gait.Run.Between(default, Crease * 0.68f, 0, 0.64f, pose => pose with { Face = Expression.Focused }),
            new(0.77f, Leap, Ease.Linear),
            new(0.9f, Coil, Ease.Linear),
            new(0.95f, Pose.Blend(Coil, Release, 0.5f) with { RightHand = new(40, 128, -26) }, Ease.Linear),
            new(RunUpSeconds, Release, Ease.Linear),
            .. FollowThrough(RunUpSeconds + 0.1f),
        ]),

        [Appeal] = PoseClip.Once(
        [
            new(0, Watching.Swayed(0, -8) with { Travel = default }),
            .. PoseClip.Rocking(0.2f, 0.2f, 5, Howzat.Lifted(16), Howzat),
            .. Jog.Between(PulledUp, default, AppealTurnsAt, AppealHomeAt, pose => pose with { Face = Expression.Happy }),
            new(AppealHomeAt + 0.25f, Waiting),
        ]),
    };

    /// <summary>
    /// Times count from the release, so one list serves both clips: he is back in Waiting at 3.3 s
    /// in Delivery and at 4.4 s in RunUp, where it starts at 1.1. The lerps take him 0.15, 0.45 and
    /// 0.8 of the way from Crease to PulledUp, and Watching completes it, while the right hand
    /// swings down across the body from 156 to 104 to 52.
    /// </summary>
    static IEnumerable<Key<Pose>> FollowThrough(float start) =>
    [
        new(start, Release),
        new(start + 0.08f, Release
            .At(Vector3.Lerp(Crease, PulledUp, 0.15f))
            .Trunk(lean: new(-12, 30), chestTurn: -25)
            .Feet(left: new(-2, 0, 12), right: new(16, 14, -34, Heel: 60))
            .Hands(left: new(-38, 84, -16), right: new(10, 104, 62)), Ease.Linear),
        new(start + 0.22f, Release
            .At(Vector3.Lerp(Crease, PulledUp, 0.45f))
            .Trunk(hips: new(0, 60, 0), lean: new(-10, 42), chestTurn: -50)
            .Head(nod: -15)
            .Feet(left: new(4, 2, -22, Heel: 45), right: new(8, 16, 18))
            .Hands(left: new(-34, 108, -24), right: new(-24, 52, 34)), Ease.Linear),
        new(start + 0.42f, Gait.Run.At(0.65f)
            .At(Vector3.Lerp(Crease, PulledUp, 0.8f))
            .Head(face: Expression.Focused), Ease.Linear),
        new(start + 0.65f, Watching, Ease.Out),
        new(start + 1.65f, Watching.Swayed(0, 4) with { Lean = new(0, 6) }),
        .. Jog.Between(PulledUp, default, start + 1.85f, start + 3.1f),
        new(start + 3.3f, Waiting),
    ];
}
