/*
 * Builds a fielder's clips from a small family of poses, most of them grown from Ready or Upright.
 * Catch and Stop each turn a single pose into a whole clip with that pose at MeetSeconds, while
 * the diving SideCatch is written out key by key and puts Dive at the same moment. FielderFigure
 * samples the clip there to find where hands or foot meet the ball, so changing such a pose also
 * moves the meeting point. Static fields are set from top to bottom, so a pose must stand below
 * the one it grows from and above All.
 */
namespace TarviCricket.Game.Art;

/// <summary>A fielder's rests and actions. He dives and stretches to his right (+x).</summary>
public static class FielderClips
{
    /// <summary>Seconds into every catch and stop at which he meets the ball.</summary>
    public const float MeetSeconds = 0.4f;

    /// <summary>
    /// Catches and stops start from this pose and Idle sways about it, so he can go from waiting
    /// into an action without a jump.
    /// </summary>
    static readonly Pose Ready = Pose.Standing.BothHands(31, 56, 38)
        .Trunk(hips: new(0, 54, -8), lean: new(0, 30))
        .Head(turn: 16, nod: -10, face: Expression.Focused)
        .Feet(left: new(-21, 0, 0, Turn: -30), right: new(21, 0, 0, Turn: 30))
        .Hands(fingers: Fingers.Open)
        .Elbows(left: new(-0.2f, -0.4f, 0), right: new(0.2f, -0.4f, 0));

    /// <summary>
    /// Taking the feet from Ready lets him straighten up without his feet sliding.
    /// </summary>
    static readonly Pose Upright = Pose.Standing with { LeftFoot = Ready.LeftFoot, RightFoot = Ready.RightFoot };
    static readonly Pose Akimbo = Upright.BothHands(19, 72, 5) with { LeftElbow = new(-2, 0, 0), RightElbow = new(2, 0, 0) };

    static readonly Pose HandsOnKnees = Ready.BothHands(18, 42, 18)
        .Trunk(hips: new(0, 52, -10), lean: new(0, 42))
        .Head(face: Expression.Calm)
        .Hands(fingers: Fingers.Closed)
        .Elbows(left: new(-2, 0, 0), right: new(2, 0, 0));

    /// <summary>
    /// He gathers himself in this pose before a catch, and Rejoice springs from it.
    /// </summary>
    static readonly Pose Crouch = Ready.Swayed(0, -12);
    /// <summary>
    /// It keeps the planted feet of Upright; Hop replaces them while he is in the air.
    /// </summary>
    static readonly Pose Cheer = Upright.BothHands(38, 142, 4) with { Face = Expression.Happy, Nod = -12 };

    /// <summary>
    /// The hands are about 88 apart, far over the 40 at which FielderFigure gives the ball wholly
    /// to the right hand, so the raised hand is the one that shows it. Catch and SideCatch both end
    /// here.
    /// </summary>
    static readonly Pose BallAloft = Upright
        .Trunk(lean: new(-6, 0))
        .Head(face: Expression.Happy)
        .Hands(left: new(-30, 86, 16), right: new(32, 148, 6));

    static readonly Pose HandsOnHead = Upright.BothHands(21, 136, 10)
        .Head(nod: -16, face: Expression.Surprised)
        .Hands(fingers: Fingers.Open)
        .Elbows(left: new(-2, 0, 1), right: new(2, 0, 1));

    /// <summary>
    /// He meets the ball while still in the air, with both feet up and the right hand stretched to
    /// 136. The hands are far apart, so the ball is taken in the right one alone.
    /// </summary>
    static readonly Pose Dive = Ready
        .Trunk(hips: new(52, 58, 0), lean: new(62, 0))
        .Head(turn: 25, face: Expression.Straining)
        .Feet(left: new(-2, 34, -6, Turn: 20, Heel: 60), right: new(8, 14, 4, Turn: 40, Heel: 60))
        .Hands(left: new(62, 124, -6), right: new(136, 56, 14));

    /// <summary>
    /// Starting from Dive, the hips drop from 58 to 15 and slide on from 52 to 70, and the right
    /// hand goes on from 136 to 152, so that he lands further along the same line.
    /// </summary>
    static readonly Pose Landed = Dive
        .Trunk(hips: new(70, 15, 0), lean: new(66, 0))
        .Head(face: Expression.Happy)
        .Feet(left: new(14, 12, -8, Turn: 10, Heel: 40), right: new(14, 0, 6, Turn: 10, Heel: 30))
        .Hands(left: new(96, 8, 30), right: new(152, 14, 14), fingers: Fingers.Closed);

    /// <summary>
    /// A low base for LongBarrier and the one-bounce catch, and the halfway pose as he gets up from
    /// a dive.
    /// </summary>
    static readonly Pose Squat = Ready with { Hips = new(0, 36, -8), Lean = new(0, 38), Nod = 8 };

    /// <summary>
    /// The hands are 10 apart and 13 above the ground. Under a gap of 20 FielderFigure puts the
    /// ball midway between them, so here it is gathered in both.
    /// </summary>
    static readonly Pose LongBarrier = Squat
        .Trunk(hips: new(24, 33, -6), lean: new(12, 48))
        .Head(nod: 20)
        .Feet(left: new(-18, 0, -18, Turn: 70, Heel: 65), right: new(50, 0, 4, Turn: 50))
        .Hands(left: new(24, 13, 34), right: new(34, 13, 34));

    /// <summary>
    /// For a leg stop FielderFigure takes the right toe as the meeting point, so it is the right
    /// foot, out at 74, that must reach the ball; the hands are only for balance.
    /// </summary>
    static readonly Pose LegOut = Ready
        .Trunk(hips: new(22, 44, 0), lean: new(-18, 10))
        .Head(turn: 35, nod: 20, face: Expression.Straining)
        .Feet(left: new(-6, 0, 0, Turn: -40), right: new(74, 0, 12, Turn: 50))
        .Hands(left: new(-42, 92, 6), right: new(62, 88, 6));

    /// <summary>
    /// Hips, chest and head all turn well past side-on, and the feet turn with them. The clip then
    /// takes the head on from 125 to 160, as if following the ball away.
    /// </summary>
    static readonly Pose LookingBack = Upright
        .Trunk(lean: new(-6, 0), hipTurn: 105, chestTurn: 130)
        .Head(turn: 125, nod: -25, face: Expression.Surprised)
        .Feet(left: new(12, 0, 12, Turn: 95), right: new(-12, 0, -10, Turn: 140))
        .Hands(left: new(20, 130, -8), right: new(-16, 72, -12), fingers: Fingers.Open);

    /// <summary>
    /// Keys are the numbers of FielderActions, with two more swaying rests at -1 and -2.
    /// FielderFigure looks actions up here without a fallback, so one that it asks for and that has
    /// no entry throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Clip<Pose>> All = new Dictionary<int, Clip<Pose>>
    {
        [-2] = PoseClip.Swaying(
            1.7f, Akimbo.Swayed(-3, 0) with { Lean = new(4, 0) }, Akimbo.Swayed(3, -2) with { Lean = new(-4, 0), HeadTurn = 24 }),
        [-1] = PoseClip.Swaying(1.2f, HandsOnKnees, HandsOnKnees with { Hips = new(2, 50, -11), HeadTurn = 4 }),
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

        [(int)FielderActions.JumpCatch] = Catch(Upright.Lifted(36)
            .Trunk(hips: new(22, 104, 0), lean: new(14, 0), chestTurn: 65)
            .Head(turn: 40, nod: -20)
            .Feet(left: new(-22, 52, -8, Turn: -20, Heel: 50), right: new(14, 38, 0, Turn: 20, Heel: 50))
            .Hands(left: new(66, 166, 6), right: new(72, 158, -2))),
        [(int)FielderActions.JumpUpCatch] = Catch(Upright.Lifted(48)
            .Trunk(lean: new(-10, -4))
            .Head(nod: -30)
            .Feet(left: new(-14, 66, -14, Turn: -20, Heel: 55), right: new(10, 44, 0, Turn: 15, Heel: 50))
            .Hands(left: new(-44, 130, 4), right: new(22, 202, 10))),
        [(int)FielderActions.FrontCatch] = Catch(Ready.BothHands(5, 84, 48)
            .Trunk(hips: new(0, 54, 8), lean: new(0, 16))
            .Feet(right: new(19, 0, 30, Turn: 20))),
        [(int)FielderActions.OneBounceCatch] = Catch(Squat
            .Trunk(hips: new(12, 42, 0), lean: new(22, 28))
            .Head(turn: 20)
            .Feet(right: new(36, 0, 12, Turn: 40))
            .Hands(left: new(-34, 78, 0), right: new(52, 42, 36))),

        [(int)FielderActions.GroundStop] = Stop(LongBarrier),
        [(int)FielderActions.LegStop] = Stop(LegOut),

        [(int)FielderActions.LookBack] = PoseClip.Once(
            new(0, Ready), new(0.35f, LookingBack), new(1.3f, LookingBack with { HeadTurn = 160, Nod = -8 }),
            new(1.8f, Akimbo with { Face = Expression.Sad, Nod = 15 })),

        [(int)FielderActions.Rejoice] = PoseClip.Once(
            [new(0, Crouch), .. Hop(0), .. Hop(0.45f), .. Hop(0.9f), new(1.7f, Cheer)]),
    };

    /// <summary>
    /// There is no key at the start itself: he rises from whatever key comes before, which is
    /// Crouch or the last landing. Each landing at +0.45 falls just where the next hop begins, so
    /// three hops end at 1.35 s and Cheer follows at 1.7.
    /// </summary>
    static Key<Pose>[] Hop(float start) =>
    [
        new(start + 0.24f, Cheer.Lifted(26)
            .Feet(left: new(-24, 34, -8, -30, 50), right: new(24, 34, -8, 30, 50)), Ease.Out),
        new(start + 0.45f, Cheer.Swayed(0, -12).BothHands(32, 100, 18), Ease.In),
    ];

    /// <summary>He gathers himself, takes the ball, lets it ride into his body, and holds it up.</summary>
    static Clip<Pose> Catch(Pose take) => PoseClip.Once(
        new(0, Ready),
        new(0.16f, Crouch),
        new(MeetSeconds, take with { Fingers = Fingers.Open, Face = Expression.Surprised }, Ease.Out),
        new(0.68f, Crouch.BothHands(5, 72, 26) with { Fingers = Fingers.Closed, Face = Expression.Straining }),
        new(1.05f, BallAloft, Ease.Overshoot),
        new(1.7f, BallAloft.Swayed(0, -3)));

    /// <summary>
    /// The right foot is lifted 10 and moved out to 36 on the way from its place at 21 to the
    /// block, where it stands at 50 or 74, so that he steps across and does not slide.
    /// </summary>
    static Clip<Pose> Stop(Pose block) => PoseClip.Once(
        new(0, Ready),
        new(0.18f, Ready.Swayed(8, -2) with { RightFoot = new(36, 10, 4, Turn: 40) }),
        new(MeetSeconds, block, Ease.Out),
        new(0.85f, block.Swayed(0, -1) with { Face = Expression.Happy }),
        new(1.3f, Ready));
}
