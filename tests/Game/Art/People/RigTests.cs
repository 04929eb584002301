/*
 * Measures the skeletons of posed figures. FaultsOf turns a pose into a Skeleton and names what is
 * broken in it; one test feeds it the clips frame by frame, another the frames of each stroke from
 * contact until the batter stands again. The remaining checks measure how far the bat or the hands
 * are from the ball at the moment they should meet.
 */
namespace TarviCricket.Tests;

public class RigTests
{
    static readonly BatsmanShots[] Strokes = [.. Enum.GetValues<BatsmanShots>().Except([BatsmanShots.Stance, BatsmanShots.Entry])];

    [Fact]
    public void In_every_clip_bodies_stay_whole_and_above_the_ground()
    {
        IEnumerable<(string Name, Clip<Pose> Clip)> clips =
        [
            .. Named("batter", BatterClips.All), .. Named("non-striker", NonStrikerFigure.Clips),
            .. Named("bowler", BowlerClips.All), .. Named("fielder", FielderClips.All),
            .. Named("umpire", UmpireFigure.Clips), .. Named("portrait", PortraitClips.All),
            ("walk", PoseClip.Once([.. Gait.Walk.Between(default, Vector3.UnitZ, start: 0, end: 1)])),
        ];

        // Frames are counted from 0 and both ends are sampled, so a clip of 30 whole frames is
        // looked at 31 times. The faults found become the message, by clip and frame.
        Assert.Empty(
            from named in clips
            from frame in Enumerable.Range(0, (int)(named.Clip.Length * Time.FramesPerSecond) + 1)
            from fault in FaultsOf(named.Clip.Track.At(frame * Time.RealDelta))
            select $"{named.Name}, frame {frame}: {fault}");
    }

    [Fact]
    public void Every_stroke_bends_to_put_the_sweet_spot_on_any_playable_ball()
    {
        var batter = new BatterFigure(Looks.Of(CharacterEnum.Boy01));
        using var game = EmptyStage.With(batter);
        float[] lines = [-0.4f, 0.1f, 0.9f], heights = [0.15f, 0.7f, 1.3f];
        var balls = from x in lines from y in heights select new Vector3(x, y, 7.1f);

        Assert.All(from stroke in Strokes from ball in balls select (stroke, ball), shot =>
        {
            // Play comes first because it starts a stroke without a reach, as the end of this test
            // checks; ReachFor then sets the ball and Seek jumps to the moment of contact.
            batter.Play((int)shot.stroke);
            batter.ReachFor(shot.ball);
            batter.Animator.Seek(BatterFigure.ContactSeconds);
            Assert.InRange(Vector3.Distance(batter.SweetSpot, shot.ball), 0, 0.01f);
            // The bend has to come out again without breaking a limb, so each frame is checked
            // until the batter falls back to the stance unasked.
            while (batter.Animator.Playing != (int)BatsmanShots.Stance)
            {
                Assert.Empty(FaultsOf(batter.Pose));
                game.Step();
            }
        });

        // The last ball's bend must not linger into a stroke that reaches for nothing.
        batter.Play((int)BatsmanShots.Hook);
        batter.Animator.Seek(BatterFigure.ContactSeconds);
        Assert.InRange(Vector3.Distance(batter.SweetSpot, BatterFigure.ContactPointOf(BatsmanShots.Hook)), 0, 0.01f);
    }

    [Fact]
    public void A_catcher_told_to_rejoice_early_still_takes_the_ball()
    {
        var fielder = new FielderFigure(Looks.Opponents[0]) { Position = StreetPlan.FieldingSpots[6] };
        using var game = EmptyStage.With(fielder);

        fielder.Play((int)FielderActions.FrontCatch);
        game.Wait(0.1);
        // Asked for 0.1 seconds into the catch, the rejoicing has to hold off: the next wait ends
        // MeetSeconds after the catch began, when the hands must be within 0.02 of the ball.
        fielder.Play((int)FielderActions.Rejoice);
        game.Wait(FielderClips.MeetSeconds - 0.1);

        var ball = FielderFigure.MeetingPointOf(FielderActions.FrontCatch, fielder.Position);
        Assert.InRange(Vector3.Distance(fielder.Hands, ball), 0, 0.02f);
    }

    static IEnumerable<(string, Clip<Pose>)> Named<T>(string who, IReadOnlyDictionary<T, Clip<Pose>> clips) =>
        clips.Select(clip => ($"{who} {clip.Key}", clip.Value));

    static IEnumerable<string> FaultsOf(Pose pose)
    {
        static bool HasBones(Limb limb, float bone) =>
            Math.Abs(Vector3.Distance(limb.Root, limb.Joint) - bone) < 0.1f
            && Math.Abs(Vector3.Distance(limb.Joint, limb.End) - bone) < 0.1f;

        var body = new Skeleton(pose);
        Limb[] arms = [body.LeftArm, body.RightArm], legs = [body.LeftLeg, body.RightLeg];
        if (!arms.All(arm => HasBones(arm, Skeleton.ArmBone)) || !legs.All(leg => HasBones(leg, Skeleton.LegBone)))
            yield return "a limb is stretched";
        if (Math.Min(body.LeftToe.Y, body.RightToe.Y) < Skeleton.AnkleHeight - 1.5f)
            yield return "a foot is in the ground";
        if (arms.Concat(legs).Any(limb => Math.Min(limb.Joint.Y, limb.End.Y) < 0))
            yield return "a limb is in the ground";
        // Checked only at a grip of exactly 1. The right hand belongs BottomHand along the bat
        // from the left, give or take 2.
        if (pose.Grip == 1 && Vector3.Distance(body.RightArm.End, body.LeftArm.End + body.Bat * Skeleton.BottomHand) > 2)
            yield return "the bottom hand is off the bat";
    }
}
