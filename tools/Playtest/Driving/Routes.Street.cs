namespace TarviCricket.Playtest;

/// <summary>Ways to have the ball strike something in the street.</summary>
public static class StreetRoutes
{
    /// <summary>Meets the next ball with a stroke, and has that flight come of it whatever the timing.</summary>
    public static void HitNextBall(this GameDriver game, BallHitShots flight)
    {
        var match = game.Match();
        game.Wait(game.WaitForBall().Seconds / Time.Scale);
        match.oppTeam.currentBowler.ballSprite.Hide();
        match.oppTeam.CloseDelivery();
        match.PlayShotBall(flight);
    }

    /// <summary>Sends a thing of that name across with the next ball, and drives the ball after that down the middle of the lane.</summary>
    public static Extras StrikePasser(this GameDriver game, string name)
    {
        var passer = game.Match().ExtraElements.First(thing => thing.Node.Name == name);
        game.HitNextBall(BallHitShots.Defense);
        passer.Node.Show();
        game.HitNextBall(BallHitShots.StraightDrive_4_3);
        game.WaitUntil(() => passer.extraElementHit, atMostSeconds: 2);
        return passer;
    }
}
