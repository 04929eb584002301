namespace TarviCricket.Game.Match;

/// <summary>The ball after it is hit. Its outcome is settled by then; it only flies, and the street feels its touch.</summary>
public sealed class Shotball : Component
{
    public const string BallName = "NewBall";

    const float FlightSeconds = 0.9f, TrailSeconds = 1.5f;

    /// <summary>How long it is drawn over the bat, how soon it joins its flight, and how quickly it vanishes.</summary>
    const float InFrontSeconds = 0.12f, JoinSeconds = 0.3f, VanishSeconds = 0.15f;

    Vector3 struckAt = Flights.Origin;
    Fielder? catcher;
    (Clip<Vector3> Clip, float Since)? rebound;

    public required Animator<Vector3> shotBallAnimator { get; init; }
    public required BallFigure ballSprite { get; init; }
    public required Projectile projectile { get; init; }
    public required ContactFlash flash { get; init; }
    public required IReadOnlyList<Fielder> fielders { get; init; }

    public void SetBall(BallVariations currentBall) => ballSprite.Kind = currentBall;

    /// <summary>Where the next flight begins.</summary>
    public void PlaceOnBat(Vector3 sweetSpot) => struckAt = sweetSpot;

    public void ShotHit(BallHitShots shotName)
    {
        if (shotName == BallHitShots.Idle)
            return;

        (catcher, rebound) = (null, null);
        shotBallAnimator.SetInteger("Action", (int)shotName);
        After(FlightSeconds, () => shotBallAnimator.SetInteger("Action", (int)BallHitShots.Idle));
        flash.Burst(struckAt, shotName.Runs switch { >= 4 => 1.5f, > 0 => 1, _ => 0.7f });
        Fly();
    }

    public void ShowTrail()
    {
        ballSprite.HasTrail = true;
        After(TrailSeconds, () => ballSprite.HasTrail = false);
    }

    /// <summary>Someone has got in its way: it drops at their feet and goes no further.</summary>
    public void Rebound()
    {
        var struck = projectile.ContactPoint;
        var path = Flights.Rebounding(new BallPath(struck), 0, struck, away: new(-0.1f * struck.X, 0, -1.2f));
        rebound = (path.ToClip(), shotBallAnimator.Elapsed);
        (ballSprite.HasTrail, projectile.IsFlying) = (false, false);
    }

    protected override void OnCreate() => shotBallAnimator.Fired = OnClipEvent;

    protected override void OnLateUpdate() => Fly();

    void Fly()
    {
        var (playing, elapsed) = ((BallHitShots)shotBallAnimator.Playing, shotBallAnimator.Elapsed);
        var isInPlay = playing != BallHitShots.Idle;
        ballSprite.Presence = isInPlay ? Math.Min(1, (shotBallAnimator.Clip.Length - elapsed) / VanishSeconds) : 0;
        projectile.IsFlying = isInPlay && elapsed <= FlightSeconds && !playing.IsCatch && rebound is null;
        ballSprite.IsInFront = elapsed < InFrontSeconds || catcher is not null;
        if (!isInPlay)
            return;

        ballSprite.Position = catcher?.Hands
            ?? rebound?.Clip.Track.At(elapsed - rebound.Value.Since)
            ?? shotBallAnimator.Value + (struckAt - Flights.Origin) * (1 - Ease.Linear.Apply(elapsed / JoinSeconds));
    }

    void OnClipEvent(ClipEvent moment)
    {
        if (moment.Name == Flights.CaughtEvent)
            catcher = fielders.FirstOrDefault(fielder => fielder.Node.IsActive && fielder.Spot == moment.Value);
        else if (rebound is null)
            ballSprite.KickUpDust();
    }
}
