namespace TarviCricket.Game.Match;

/// <summary>Builds the people and things of a match, without its rules. Their nodes go into a <see cref="WorldView"/>.</summary>
public static class Cast
{
    const float BallRadius = 0.06f;

    static readonly Vector3 StumpsSize = new(0.44f, 0.64f, 0.1f);

    /// <summary>Wide and tall enough for any delivery, a step behind the stumps.</summary>
    static readonly Vector3 BackstopSize = new(12, 12, 0.1f), BackstopPlace = StreetPlan.Stumps - Vector3.UnitZ * 0.6f;

    /// <summary>The hit ball. A catch ends in the hands of one of these fielders.</summary>
    public static Shotball HitBall(IReadOnlyList<Fielder> fielders)
    {
        var (ball, flash) = (new BallFigure().Named(Shotball.BallName), new ContactFlash());
        var root = new Node(ball, flash);
        return root.Attach(new Shotball
        {
            shotBallAnimator = root.Attach(new Animator<Vector3>(Flights.All)),
            projectile = ball.Attach(new Projectile { Radius = BallRadius, IsFlying = false }),
            ballSprite = ball,
            flash = flash,
            fielders = fielders,
        });
    }

    public static Bowler Bowler(Look look)
    {
        var (figure, ball) = (new BowlerFigure(look), new BallFigure { IsInFront = true }.Named(Match.Bowler.BallName));
        var root = new Node(figure, ball);
        return root.Attach(new Bowler
        {
            bowlerAnimator = root.Attach(new Animator<Vector3>(Deliveries.Clips)),
            projectile = ball.Attach(new Projectile { Radius = BallRadius, IsFlying = false }),
            figure = figure,
            ballSprite = ball,
        });
    }

    public static Batsman Batsman(Look look, Shotball hitBall)
    {
        var (figure, bat) = (new BatterFigure(look), new Actor());
        var collider = bat.Attach(new BatCollider
        {
            swing = bat.Attach(new Animator<Vector3>(Swing.Clips)),
            volume = bat.Attach(new Trigger { IsArmed = false }),
            figure = figure,
            hitBall = hitBall,
        });
        return new Node(figure, bat).Attach(new Batsman { figure = figure, myCollider = collider });
    }

    public static Fielder Fielder(Look look)
    {
        var figure = new FielderFigure(look);
        return figure.Attach(new Fielder(figure));
    }

    public static Umpire Umpire()
    {
        var figure = new UmpireFigure();
        return figure.Attach(new Umpire(figure));
    }

    /// <summary>Gives stumps the volume that tells when a ball reaches them.</summary>
    public static StumpsFigure StruckBy(this StumpsFigure stumps, Action<Projectile> struck) =>
        stumps.With(new Trigger { Size = StumpsSize, Centre = Vector3.UnitY * StumpsSize.Y / 2, Entered = struck });

    /// <summary>A volume that every ball enters which gets past the bat.</summary>
    public static Actor Backstop(Action<Projectile> passed) =>
        new Actor { Position = BackstopPlace }.With(new Trigger { Size = BackstopSize, Entered = passed });

    public static Node WideMarkers()
    {
        var variants = Art.WideMarkers.Variants();
        return new Node(variants).With(new WideStumpsHandler(variants));
    }
}
