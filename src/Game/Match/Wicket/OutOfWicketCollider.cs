namespace TarviCricket.Game.Match;

/// <summary>Stands behind the stumps and makes a dot ball of whatever gets past them.</summary>
public sealed class OutOfWicketCollider : Component
{
    public static bool isHit;

    public required MatchPlay matchPlayer { get; init; }

    public void OnTriggerEnter(Projectile ball)
    {
        if (ball.Node.Name != Bowler.BallName || isHit || MatchPlay.isWide || MatchPlay.isBowled)
            return;

        matchPlayer.oppTeam.CloseDelivery();
        matchPlayer.DotBall();
    }
}
