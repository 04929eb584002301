/*
 * Builds the table of timed poses that animates a batter, looked up by shot number. Poses are
 * derived from one another, nearly all from Stance, and each restates only what differs; Stroke
 * and WalkIn then set them on a timeline. Strokes and the walk-in end in Stance, where the idle
 * loop begins, so one can follow another without a jump. Static fields are initialised from top to
 * bottom, so a pose must stand below the one it is built from, and All below every pose it uses.
 */
namespace TarviCricket.Game.Art;

/// <summary>The stance, the walk-in and the strokes. The bowler is ahead (+z) and the off side is to the right (+x).</summary>
public static class BatterClips
{
    /// <summary>The one clip that is not a <see cref="BatsmanShots"/>: the batter hangs his head.</summary>
    public const int Dejected = -1;

    /// <summary>Seconds into the entry at which a new batter's part of it begins.</summary>
    public const float WalksInAt = 1;

    /// <summary>
    /// The root of the other poses: a change here reaches each of them wherever it does not set its
    /// own value. The left foot is nearer the bowler and the body is turned towards the off side,
    /// with the head turned to match.
    /// </summary>
    static readonly Pose Stance = Pose.Standing
        .Trunk(hips: new(-18, 57, 0), lean: new(36, 6), hipTurn: 72, chestTurn: 58)
        .Head(turn: 68, nod: -6, face: Expression.Focused)
        .Feet(left: new(2, 0, 20, Turn: 72), right: new(-16, 0, -16, Turn: 92))
        .Wielding(hand: new(30, 66, 8), bat: new(-1.6f, -8, -3.8f), grip: 1);

    /// <summary>
    /// The hands rise from 66 to 71 and the body by 1.5. Alternating this with Stance makes the bat
    /// tap the ground, and it also settles the batter at the end of the walk-in.
    /// </summary>
    static readonly Pose Tap = Stance.Swayed(0, 1.5f).Wielding(hand: new(31, 71, 6), bat: new(-0.6f, -8, -5));

    /// <summary>Until the stroke begins the bat stays low and close, where it never hides the coming ball.</summary>
    static readonly Pose Poised = Stance.Swayed(0, 1).Head(turn: 66).Wielding(hand: new(29, 72, 0), bat: new(0.4f, -7.5f, -6));

    /// <summary>
    /// The first key of every stroke, at time 0. The hands go up from 66 to 94, the bat points
    /// upward, and the front foot is already 7 off the ground, ready to land wherever the stroke
    /// puts it.
    /// </summary>
    static readonly Pose Backlift = Stance
        .Trunk(hips: new(-10, 60, 4), lean: new(24, 6), chestTurn: 80)
        .Feet(left: new(12, 7, 28, Turn: 65))
        .Wielding(hand: new(36, 94, -12), bat: new(4, 8, -4));

    /// <summary>
    /// Comes between a stroke's finish and Stance. The front foot is lifted by 7 here, so that it
    /// steps back through the air instead of sliding along the ground.
    /// </summary>
    static readonly Pose SteppingBack = Stance
        .Trunk(hips: new(-6, 62, 6), lean: new(22, 6))
        .Feet(left: new(14, 7, 28, Turn: 65))
        .Wielding(hand: new(34, 80, 18), bat: new(6, -4, 5));

    /// <summary>
    /// The base for front-foot play: the straight drive uses it directly, and the lunge, the open
    /// stride, the kneel and the block are built on it. It leaves the bat where Stance has it, so
    /// each stroke key made from it has to place hand and bat itself. The elbow setting is
    /// inherited too, and is put back to zero where it does not suit.
    /// </summary>
    static readonly Pose Stride = Stance
        .Trunk(hips: new(6, 52, 16), lean: new(26, 14), hipTurn: 62, chestTurn: 72)
        .Head(turn: 68, nod: 8, face: Expression.Straining)
        .Feet(left: new(30, 0, 36, Turn: 72), right: new(-24, 0, -12, Turn: 88, Heel: 35))
        .Elbows(left: new(0, 2, 1));

    /// <summary>
    /// A longer, lower stride for the cover drive: the front foot goes out from 30 to 52 on the off
    /// side, and the hips sink from 52 to 44.
    /// </summary>
    static readonly Pose Lunge = Stride
        .Trunk(hips: new(20, 44, 14), lean: new(28, 12))
        .Head(turn: 74)
        .Feet(left: new(52, 0, 30, Turn: 75), right: new(-26, 0, -8, Turn: 88, Heel: 50));

    /// <summary>
    /// For the on drive. The front foot lands at -30, on the leg side, and the hips open from 62 to
    /// 25, which leaves the arms room to swing across to that side.
    /// </summary>
    static readonly Pose OpenStride = Stride
        .Trunk(hips: new(-4, 55, 14), lean: new(16, 18), hipTurn: 25, chestTurn: 30)
        .Head(turn: 40)
        .Feet(left: new(-30, 0, 30, Turn: -50), right: new(14, 0, -12, Turn: 55, Heel: 30));

    /// <summary>
    /// The base for the hook and the square cut. The hips stay at 59, against 52 in the stride, and
    /// the trunk leans little, so the batter stands tall with his weight back.
    /// </summary>
    static readonly Pose BackFoot = Stance
        .Trunk(hips: new(0, 59, 4), lean: new(6, 6), hipTurn: 45, chestTurn: 50)
        .Head(turn: 66, nod: 0, face: Expression.Straining)
        .Feet(left: new(-22, 0, 18, Turn: 10), right: new(18, 0, -10, Turn: 75));

    /// <summary>The back shin lies across the screen: pointing at the camera, it would pass for a standing leg.</summary>
    static readonly Pose Kneeling = Stride
        .Trunk(hips: new(2, 34, 8), lean: new(24, 18), hipTurn: 60, chestTurn: 50)
        .Feet(left: new(38, 0, 26, Turn: 75), right: new(-38, 0, -6, Turn: 90, Heel: 75))
        .Elbows(left: Vector3.Zero);

    /// <summary>
    /// Moves the weight across to the off side: the back foot goes from 18 to 36, the hips follow
    /// to 14, and the front heel lifts.
    /// </summary>
    static readonly Pose Cutting = BackFoot
        .Trunk(hips: new(14, 53, 0), lean: new(26, 2), hipTurn: 85, chestTurn: 80)
        .Head(turn: 75, nod: 8)
        .Feet(left: new(-16, 0, 24, Turn: 70, Heel: 35), right: new(36, 0, -14, Turn: 95));

    /// <summary>
    /// The bat hangs almost straight down in front of the pads, with the hands slightly ahead of
    /// the blade. The defensive stroke holds this from contact to finish with only small sways.
    /// </summary>
    static readonly Pose Block = Stride
        .Trunk(hips: new(6, 50, 16), lean: new(30, 16))
        .Head(nod: 18, face: Expression.Focused)
        .Wielding(hand: new(62, 84, 44), bat: new(-0.3f, -9, -1));

    /// <summary>
    /// Hips at 110 and chest at 135 are past square, so the batter has turned away from the bowler.
    /// With grip at 0 the right hand is placed on its own, at his side.
    /// </summary>
    static readonly Pose Slump = Stance
        .Trunk(hips: new(-6, 64, 0), lean: new(14, -4), hipTurn: 110, chestTurn: 135)
        .Head(turn: 135, nod: 34, face: Expression.Sad)
        .Feet(left: new(10, 0, 10, Turn: 105), right: new(-15, 0, -12, Turn: 150))
        .Wielding(hand: new(26, 62, 4), bat: new(0.2f, -7, 4), grip: 0)
        .Hands(right: new(-16, 56, -20));

    /// <summary>
    /// Keyed by int so that Dejected can sit beside the enum's values. A key given twice would not
    /// fail: the later clip would silently replace the earlier. In the strokes, positive turns and
    /// hand x lead to the off side and negative ones to the leg side: the square cut finishes with
    /// the hands at 68, the hook at -32. The idle loop starts and ends on Stance, so its 2.8
    /// seconds repeat without a seam.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Clip<Pose>> All = new Dictionary<int, Clip<Pose>>
    {
        [(int)BatsmanShots.Stance] = PoseClip.Loop(
            new(0, Stance), new(0.25f, Tap), new(0.42f, Stance, Ease.In), new(0.67f, Tap), new(0.84f, Stance, Ease.In),
            new(1.4f, Poised), new(1.9f, Poised.Swayed(0.5f, -2)), new(2.3f, Poised), new(2.8f, Stance)),

        [(int)BatsmanShots.Entry] = WalkIn(),

        [Dejected] = PoseClip.Cut(
            new(0, Slump.Swayed(0, 2) with { Lean = default, Nod = 0, Face = Expression.Surprised }),
            new(0.45f, Slump.Swayed(0, 2) with { Lean = new(-4, 0), Nod = -10, Face = Expression.Surprised }),
            new(0.75f, Slump),
            new(2.2f, Slump with { HeadTurn = 150 })),

        [(int)BatsmanShots.StraightDrive] = Stroke(
            down: Stride.Trunk(chestTurn: 80).Wielding(hand: new(48, 82, 18), bat: new(4, -4, -7)),
            contact: Stride.Wielding(hand: new(57, 90, 42), bat: new(1.5f, -9, 1.5f)),
            through: Stride.Trunk(chestTurn: 60).Wielding(hand: new(58, 100, 54), bat: new(4, 1, 8)),
            finish: Stride
                .Trunk(hips: new(10, 56, 18), lean: new(4, 6), chestTurn: 55)
                .Head(turn: 70, nod: -20)
                .Wielding(hand: new(50, 124, 38), bat: new(-4, 8, 1))),

        [(int)BatsmanShots.CoverDrive] = Stroke(
            down: Lunge.Trunk(chestTurn: 90).Wielding(hand: new(56, 76, 10), bat: new(1, -4, -8)),
            contact: Lunge.Trunk(chestTurn: 75).Wielding(hand: new(78, 82, 38), bat: new(4, -8, 2)),
            through: Lunge.Wielding(hand: new(82, 88, 44), bat: new(9, 0, 5)),
            finish: Lunge.Trunk(lean: new(16, 8)).Head(turn: 78, nod: -5).Wielding(hand: new(76, 92, 28), bat: new(6, 7, 1))),

        [(int)BatsmanShots.OnDrive] = Stroke(
            down: OpenStride.Trunk(chestTurn: 60).Wielding(hand: new(34, 84, 20), bat: new(7, -3, -6)),
            contact: OpenStride.Wielding(hand: new(24, 90, 54), bat: new(4, -9, 2)),
            through: OpenStride.Trunk(chestTurn: -10).Head(turn: -20).Wielding(hand: new(-12, 100, 66), bat: new(-6, -1, 8)),
            finish: OpenStride
                .Trunk(hips: new(-8, 59, 26), lean: new(-4, 8), hipTurn: -20, chestTurn: -60)
                .Head(turn: -74, nod: -8)
                .Wielding(hand: new(-52, 108, 40), bat: new(-6, 8, 0))
                .Elbows(left: Vector3.Zero)),

        [(int)BatsmanShots.Hook] = Stroke(
            down: BackFoot.Trunk(chestTurn: 80).Wielding(hand: new(32, 100, 8), bat: new(5, 7, -3)),
            contact: BackFoot.Trunk(chestTurn: 35).Wielding(hand: new(18, 90, 40), bat: new(7, -1, 6)),
            through: BackFoot
                .Trunk(hipTurn: 0, chestTurn: -20)
                .Head(turn: -25)
                .Wielding(hand: new(-10, 102, 44), bat: new(-6, 2, 7)),
            finish: BackFoot
                .Trunk(hips: new(6, 64, 0), lean: new(10, -4), hipTurn: -45, chestTurn: -75)
                .Head(turn: -88, nod: -12)
                .Feet(left: new(-18, 18, 12, Turn: -70, Heel: 30), right: new(18, 0, -10, Turn: -30))
                .Wielding(hand: new(-32, 108, -4), bat: new(-8, 4, -3))),

        [(int)BatsmanShots.SquareCut] = Stroke(
            down: BackFoot.Trunk(hipTurn: 85, chestTurn: 100).Head(turn: 60).Wielding(hand: new(38, 108, 4), bat: new(2, 9, -2)),
            contact: Cutting.Wielding(hand: new(58, 86, 28), bat: new(8, -2, 4)),
            through: Cutting.Wielding(hand: new(68, 78, 8), bat: new(9, -2, -1)),
            finish: Cutting.Trunk(chestTurn: 105).Head(turn: 98).Wielding(hand: new(68, 82, -6), bat: new(9, 1.5f, -2))),

        [(int)BatsmanShots.Defense] = Stroke(
            down: Stride.Wielding(hand: new(42, 88, 30), bat: new(3, -7, -5)),
            contact: Block,
            through: Block.Swayed(0, -1, -1),
            finish: Block.Swayed(1, -3) with { Nod = 26 },
            face: Expression.Focused),

        [(int)BatsmanShots.Sweep] = Stroke(
            down: Kneeling.Trunk(chestTurn: 80).Wielding(hand: new(48, 68, 8), bat: new(8, 2, -5)),
            contact: Kneeling.Wielding(hand: new(28, 50, 40), bat: new(7, -2, 4)),
            through: Kneeling.Trunk(chestTurn: -10).Head(turn: -20).Wielding(hand: new(2, 52, 50), bat: new(-5, -1, 8)),
            finish: Kneeling
                .Trunk(lean: new(0, 12), hipTurn: 40, chestTurn: -55)
                .Head(turn: -90)
                .Wielding(hand: new(-34, 62, 20), bat: new(-9, 2, -2))),

        [(int)BatsmanShots.ReverseSweep] = Stroke(
            down: Kneeling.Trunk(chestTurn: 0).Wielding(hand: new(4, 68, 42), bat: new(-6, 4, 5)),
            contact: Kneeling.Wielding(hand: new(50, 56, 38), bat: new(7, -2, 4)),
            through: Kneeling.Trunk(chestTurn: 75).Head(turn: 75).Wielding(hand: new(60, 54, 22), bat: new(9, -1, 1)),
            finish: Kneeling
                .Trunk(lean: new(22, 6), chestTurn: 115)
                .Head(turn: 122)
                .Wielding(hand: new(54, 62, -10), bat: new(7, 4, -4))),
    };

    /// <summary>
    /// Every stroke keeps one rhythm: the bat is already up as the swipe is let go and comes down through the ball at
    /// once, and the finish is held for the crowd.
    /// </summary>
    static Clip<Pose> Stroke(Pose down, Pose contact, Pose through, Pose finish, Expression face = Expression.Happy)
    {
        // Later keys are offsets from this moment, so changing it shifts the whole stroke while
        // the follow-through keeps its pace.
        const float Contact = BatterFigure.ContactSeconds;
        // The downswing is linear, so the bat does not slow as it reaches the ball. The finish
        // arrives 0.26 s after contact and is held until 0.68 s, sinking by 1.5 and taking on the
        // given face, which no earlier key shows. The batter is back in Stance at 1.13 s.
        return PoseClip.Cut(
            new(0, Backlift),
            new(Contact / 2, down, Ease.Linear),
            new(Contact, contact, Ease.Linear),
            new(Contact + 0.08f, through, Ease.Linear),
            new(Contact + 0.26f, finish, Ease.Overshoot),
            new(Contact + 0.68f, finish.Swayed(0, -1.5f) with { Face = face }),
            new(Contact + 0.9f, SteppingBack),
            new(Contact + 1.13f, Stance));
    }

    /// <summary>A batter who has struck something in the street bolts first, thinks better of it and comes back.</summary>
    static Clip<Pose> WalkIn()
    {
        // Carries the bat in the left hand at a fixed place beside the body, but 4 below the
        // height of the running pose's own hand, so that it bobs with each step.
        static Pose WithBat(Pose pose) => pose.Wielding(hand: new(-27, pose.LeftHand.Y - 4, 14), bat: new(-5, -4, 6));
        var jog = Gait.Run with { Stride = 150, KneeLift = 16, Lean = 7 };

        // The way between the two passes behind the wide marker.
        var (crease, aside) = (new Vector3(-0.15f, 0, 0), new Vector3(-1.65f, 0, 1.35f));
        // A startled leap: the running pose raised by 16, with the free hand thrown up. That hand
        // is set after WithBat, so it overrides whatever the grip on the bat gave it.
        var guilty = WithBat(Gait.Run.At(0)).Lifted(16) with { RightHand = new(24, 128, 8), Face = Expression.Surprised };
        // He bolts from 0.3 to 0.85 s, pauses for 0.15 s, jogs back from 1 to 1.75 s, taps at 1.98
        // s and stands ready at 2.15 s. The startled face lasts only on the way out. WalksInAt
        // must stay above 0.45, or the run out would end before it starts.
        return PoseClip.Once(
        [
            new(0, Poised), new(0.18f, guilty with { Facing = -50 }, Ease.Out),
            .. Gait.Run.Between(crease, aside, 0.3f, WalksInAt - 0.15f, pose => WithBat(pose) with { Face = guilty.Face }),
            .. jog.Between(aside, crease, WalksInAt, WalksInAt + 0.75f, WithBat),
            new(WalksInAt + 0.98f, Tap), new(WalksInAt + 1.15f, Stance),
        ]);
    }
}
