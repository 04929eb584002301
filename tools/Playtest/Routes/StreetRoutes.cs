namespace TarviCricket.Playtest;

/// <summary>Ways to have the ball strike something in the street.</summary>
public static class StreetRoutes
{
    /// <summary>Sends the first thing of that name across with the next ball, and hits the ball after that on a flight.</summary>
    public static Extras StrikePasser(this GameDriver game, string name, BallHitShots flight = BallHitShots.StraightDrive_4)
    {
        var passer = game.Match().ExtraElements.First(thing => thing.Node.Name == name);
        var ball = game.WaitForBall();
        passer.Node.Show();
        game.HitOnArrival(ball, BallHitShots.Defense);
        game.HitNextBall(flight);
        game.WaitUntil(() => passer.extraElementHit, atMostSeconds: 2);
        return passer;
    }
}
