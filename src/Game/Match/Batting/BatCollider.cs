namespace TarviCricket.Game.Match;

/// <summary>The bat's volume. When the delivered ball meets it, the hit ball takes over.</summary>
public sealed class BatCollider : Component
{
    const float ReleaseSeconds = 1.5f;

    /// <summary>The figure reaches at most this far forward or back for the ball, about one frame of its flight.</summary>
    const float DepthOfReach = 0.15f;

    /// <summary>This delivery has met a bat already.</summary>
    public static bool isHit;

    public required Trigger volume { get; init; }
    public required Animator<Vector3> swing { get; init; }
    public required BatterFigure figure { get; init; }
    public required Shotball hitBall { get; init; }

    /// <summary>Settles a contact in a match.</summary>
    public ShotCalculator? shotCalc { get; set; }

    /// <summary>Is given the delivered ball at a contact in the tutorial, which does all the rest itself.</summary>
    public Action<Node>? TutorialContact { get; set; }

    public Sound? hitSound { get; set; }

    public void Begin(BatsmanShots stroke)
    {
        if (!Swing.All.TryGetValue(stroke, out var covered))
            return;

        volume.Size = covered.Size;
        swing.SetInteger("Action", (int)stroke);
        swing.SetInteger("Action", (int)BatsmanShots.Stance);
    }

    public void NeutralizeHit(Node ball) => After(ReleaseSeconds, () =>
    {
        isHit = false;
        ball.Show();
    });

    protected override void OnCreate()
    {
        volume.Entered = OnTriggerEnter;
        swing.Fired = moment => FetchShotTiming.SetBatTiming(moment.Value);
    }

    protected override void OnLateUpdate()
    {
        volume.IsArmed = swing.Playing != (int)BatsmanShots.Stance && Swing.IsLiveAt(swing.Elapsed);
        volume.Centre = swing.Value;
    }

    void OnTriggerEnter(Projectile ball)
    {
        if (ball.Node.Name != Bowler.BallName || isHit)
            return;

        PutBatOnBall(ball.ContactPoint);
        if (GameConstants.currentParentMode == GameModes.Tutorial)
        {
            Log.Write("Tutorial Mode Hit");
            TutorialContact?.Invoke(ball.Node);
            return;
        }

        ball.Node.Hide();
        SoundManager.PlayBatHit(hitSound);
        Log.Write($"Colname: {ball.Node.Name}");
        NeutralizeHit(ball.Node);
        var (ballTiming, batTiming) = (FetchShotTiming.GetBallTiming(), FetchShotTiming.GetBatTiming());
        shotCalc?.CalculateShot(ballTiming, batTiming, GameConstants.currentUsedBall, GameConstants.currentUsedBat);
        isHit = true;
    }

    /// <summary>However early or late the stroke, the frame of the contact shows the ball on the middle of the bat.</summary>
    void PutBatOnBall(Vector3 ball)
    {
        var naturalZ = BatterFigure.ContactPointOf((BatsmanShots)swing.Playing).Z;
        figure.Animator.Seek(BatterFigure.ContactSeconds);
        figure.ReachFor(ball with { Z = Math.Clamp(ball.Z, naturalZ - DepthOfReach, naturalZ + DepthOfReach) });
        hitBall.PlaceOnBat(figure.SweetSpot);
    }
}
