namespace TarviCricket.Game.Art;

/// <summary>
/// A fielder, with clips numbered by <see cref="FielderActions"/>. He faces the batter, and is mirrored on the left of the
/// lane so that he always dives towards its middle.
/// </summary>
public sealed class FielderFigure(Look look) : Person(look, FielderClips.All)
{
    /// <summary>He turns only this share of the way from the camera to the batter, so that his dives cross the screen.</summary>
    const float TurnToBatter = 0.25f;

    /// <summary>When a catch is safely held, and how long he then takes to join the others.</summary>
    const float SafeAt = 0.7f, Joining = 0.2f;

    FielderActions action;
    float actionSeconds;

    /// <summary>Where the ball is when he has it.</summary>
    public Vector3 Hands => ToStreet(HoldOf((FielderActions)Animator.Playing, Pose));

    /// <summary>A catcher who is told to rejoice while the ball is still in the air takes it first.</summary>
    public override Pose Pose => IsFinishingCatch
        ? Pose.Blend(ClipOf(action).Track.At(actionSeconds), Animator.Value, Ease.InOut.Apply((actionSeconds - SafeAt) / Joining))
        : Animator.Value;

    protected override Placement Placement => PlacementAt(WorldPosition);

    protected override bool RestsQuietly => true;

    bool IsFinishingCatch =>
        Animator.Playing == (int)FielderActions.Rejoice && action == FielderActions.FrontCatch
        && actionSeconds < SafeAt + Joining;

    /// <summary>Where a fielder standing on a spot meets the ball: with his hands, or for a leg stop his foot.</summary>
    public static Vector3 MeetingPointOf(FielderActions action, Vector3 spot)
    {
        var pose = ClipOf(action).Track.At(FielderClips.MeetSeconds);
        return PlacementAt(spot).ToStreet(pose, HoldOf(action, pose));
    }

    protected override void OnFrame() => (action, actionSeconds) = IsFinishingCatch
        ? (action, actionSeconds + Time.Delta)
        : ((FielderActions)Animator.Playing, Animator.Elapsed);

    static Clip<Pose> ClipOf(FielderActions action) => FielderClips.All[(int)action];

    static Vector3 HoldOf(FielderActions action, in Pose pose)
    {
        const float Cupped = 20, Apart = 40;
        var body = new Skeleton(pose);
        var gap = Vector3.Distance(body.LeftArm.End, body.RightArm.End);
        return action == FielderActions.LegStop
            ? body.RightToe
            : Vector3.Lerp(body.BetweenHands, body.RightArm.End, Ease.Linear.Apply((gap - Cupped) / (Apart - Cupped)));
    }

    static Placement PlacementAt(Vector3 spot)
    {
        var turn = float.Lerp(Placement.HeadingOf(spot), Placement.HeadingOf(spot - StreetPlan.Striker), TurnToBatter);
        return new(spot, Placement.FacingCamera + turn, IsMirrored: spot.X < 0);
    }
}
