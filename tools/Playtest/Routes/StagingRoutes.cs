namespace TarviCricket.Playtest;

/// <summary>Sets up a chosen ball or outcome in a running match, in place of what chance would bring.</summary>
public static class StagingRoutes
{
    /// <summary>Stops the clock and has one delivery bowled, which is not counted.</summary>
    public static Delivery Bowl(this GameDriver game, int id)
    {
        var match = game.Match();
        match.StartBowling(float.PositiveInfinity);
        match.StopBowling();
        (BatCollider.isHit, MatchPlay.bBatsmanBusy, MatchPlay.isBowled) = (false, false, false);
        match.oppTeam.currentBowler.ThrowBall(id);
        game.Step();
        return Deliveries.All[id];
    }

    /// <summary>Plays the outcome that has this flight, with a fielder on the spot that it calls for.</summary>
    public static Outcome Hit(this GameDriver game, BallHitShots flight)
    {
        var match = game.Match();
        var outcome = Outcomes.Bad.Concat(Outcomes.Ok).Concat(Outcomes.Perfect).FirstOrDefault(row => row.Balls.Contains(flight))
            ?? new(BatsmanShots.StraightDrive, Luck.Any, 0, []);
        var field = match.oppTeam.fielders.Where(fielder => fielder.Node.IsActive).ToList();
        if (outcome.Spot > 0 && field.All(fielder => fielder.Spot != outcome.Spot))
            field[0].SetPos((fielderStandingPositions)(outcome.Spot - 1));

        match.shotCalc.ScanFielderPositions();
        match.PlayBatsmanShot(outcome.Stroke);
        match.playingBatsman.figure.Animator.Seek(BatterFigure.ContactSeconds);
        match.shotCalc.Play(outcome with { Balls = [flight] });
        return outcome;
    }

    public static void HitNextBall(this GameDriver game, BallHitShots flight) => game.HitOnArrival(game.WaitForBall(), flight);

    /// <summary>Has the ball that was just bowled hit in a chosen way when it reaches the bat.</summary>
    public static void HitOnArrival(this GameDriver game, Delivery ball, BallHitShots flight)
    {
        game.Wait(ball.Seconds / MatchPlay.PlaySpeed);
        game.Match().oppTeam.currentBowler.ballSprite.Hide();
        game.Hit(flight);
    }

    /// <summary>Leaves only so many balls and wickets in the innings.</summary>
    public static void Leave(this GameDriver _, int balls, int wickets)
    {
        (MatchManagerScript.totalBallsAvailable, MatchManagerScript.totalWicketsAvailable) = (balls, wickets);
        MatchPlay.wickets = MatchManagerScript.WicketsFallen;
    }
}
