namespace TarviCricket.Game.Art;

/// <summary>The bowler. His place is his mark; the clips of <see cref="BowlerClips"/> carry him to the crease and back.</summary>
public sealed class BowlerFigure : Person
{
    const float TossHeight = 0.5f;

    /// <summary>Where he was when an appeal broke in.</summary>
    Vector3 appealFrom;

    public BowlerFigure(Look look) : base(look, BowlerClips.All) => Position = StreetPlan.BowlerMark;

    public delegate void BallDrawer(SKCanvas canvas, in Camera camera, Vector3 centre);

    /// <summary>Where the ball leaves his hand.</summary>
    public static Vector3 ReleasePoint =>
        new Placement(StreetPlan.BowlerMark, Placement.FacingCamera)
            .ToStreet(BowlerClips.Release, new Skeleton(BowlerClips.Release).RightArm.End);

    /// <summary>Draws the ball while he has it: at his mark and in the run-up.</summary>
    public BallDrawer? DrawHeldBall { get; set; }

    public override Pose Pose
    {
        get
        {
            if (Animator.Playing != BowlerClips.Appeal)
                return Animator.Value;

            var home = (Animator.Elapsed - BowlerClips.AppealTurnsAt) / (BowlerClips.AppealHomeAt - BowlerClips.AppealTurnsAt);
            return Animator.Value with { Travel = appealFrom * (1 - Ease.Linear.Apply(home)) };
        }
    }

    public bool IsRunningIn => Animator.Playing == BowlerClips.RunUp && Animator.Elapsed < BowlerClips.RunUpSeconds + 0.1f;

    protected override bool RestsQuietly => true;

    bool HasBall => Animator.Playing == BowlerClips.Rest || IsRunningIn;

    /// <summary>Runs in, to be in the release pose <see cref="BowlerClips.RunUpSeconds"/> from now.</summary>
    public void RunUp() => Play(BowlerClips.RunUp);

    /// <summary>Starts at the moment of release, follows through and goes back to the mark.</summary>
    public void Deliver() => Play(BowlerClips.Delivery);

    public void Appeal() => Play(BowlerClips.Appeal);

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        base.Draw(canvas, camera);
        if (HasBall)
            DrawHeldBall?.Invoke(canvas, camera, RightHand + Vector3.UnitY * Toss());
    }

    protected override void OnFrame()
    {
        if (Animator.Playing != BowlerClips.Appeal)
            appealFrom = Animator.Value.Travel;
    }

    float Toss()
    {
        var flown = (Animator.Elapsed % Animator.Clip.Length - BowlerClips.TossAt) / (BowlerClips.CatchAt - BowlerClips.TossAt);
        return Animator.Playing == BowlerClips.Rest ? Math.Max(0, 4 * TossHeight * flown * (1 - flown)) : 0;
    }
}
