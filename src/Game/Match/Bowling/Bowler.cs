namespace TarviCricket.Game.Match;

/// <summary>Runs in and bowls. His animator carries the ball, and his figure keeps pace with it.</summary>
public sealed partial class Bowler : Component
{
    public const string BallName = "Ball";
    public const float RunUpSeconds = BowlerClips.RunUpSeconds;

    const float DeliverySeconds = 0.85f, GreatestHurry = 2;

    /// <summary>How much faster than usual he runs in, when the ball is due too soon for a whole run-up.</summary>
    float hurry = 1;

    /// <summary>Plays the deliveries. At speed 0 it holds the ball in the air and the bowler in his stride.</summary>
    public required Animator<Vector3> bowlerAnimator { get; init; }

    public required BowlerFigure figure { get; init; }
    public required BallFigure ballSprite { get; init; }
    public required Projectile projectile { get; init; }

    public bool IsDelivering => bowlerAnimator.GetInteger("Action") != 0;

    public void SetBall(BallVariations currentBall) => ballSprite.Kind = currentBall;

    /// <summary>Only for show: it warns of a ball that is due in so many seconds.</summary>
    public void RunUp(float seconds = RunUpSeconds)
    {
        // The first ball of an over is announced twice, and he must not start again from his mark.
        if (figure.IsRunningIn)
            return;

        hurry = Math.Clamp(RunUpSeconds / seconds, 1, GreatestHurry);
        figure.RunUp();
    }

    public void Appeal() => figure.Appeal();

    public void ThrowBall(int actionID) => Run(Deliver(actionID));

    public void ThrowABallForTutorial(int actionID) => ThrowBall(actionID);

    protected override void OnCreate() => (bowlerAnimator.Fired, figure.DrawHeldBall) = (OnClipEvent, ballSprite.DrawAt);

    protected override void OnUpdate() =>
        figure.Animator.Speed = bowlerAnimator.Speed * (figure.Animator.Playing == BowlerClips.RunUp ? hurry : 1);

    protected override void OnLateUpdate()
    {
        projectile.IsFlying = bowlerAnimator.Playing != 0;
        ballSprite.Presence = projectile.IsFlying ? 1 : 0;
        ballSprite.Position = bowlerAnimator.Value;
    }

    IEnumerator<Wait> Deliver(int actionID)
    {
        ballSprite.Show();
        figure.Deliver();
        bowlerAnimator.SetInteger("Action", actionID);
        yield return Wait.Seconds(DeliverySeconds);
        bowlerAnimator.SetInteger("Action", 0);
    }

    void OnClipEvent(ClipEvent moment)
    {
        if (moment.Name == Delivery.TimingEvent)
            FetchShotTiming.SetBallTiming(moment.Value);
        else
            ballSprite.KickUpDust();
    }
}
