namespace TarviCricket.Playtest;

/// <summary>Watches the bowler as a spectator would: a second clock shows as balls too close together.</summary>
sealed class DeliveryWatch
{
    /// <summary>In game seconds. The clock ticks every five, and only a hit in the street restarts it sooner.</summary>
    const double ShortestGap = 4.9, LongestGap = 30;

    MatchPlay? watched;
    double lastBallAt, quietSince;
    bool wasBowling;

    /// <summary>What is wrong with the deliveries in this frame, if anything.</summary>
    public string? Broken()
    {
        if (Stage.MainScene != SceneNames.Match)
        {
            watched = null;
            return null;
        }

        if (watched is not { IsEnabled: true })
            (watched, lastBallAt, quietSince, wasBowling) = (Stage.Find<MatchPlay>(), double.NegativeInfinity, Time.Now, false);
        if (GameConstants.isPaused && Time.Scale == 0)
            quietSince = Time.Now;
        if (watched!.ExtraElements.Any(thing => thing.extraElementHit))
            lastBallAt = double.NegativeInfinity;

        var isBowling = watched.oppTeam.currentBowler.bowlerAnimator.Playing != 0;
        var isNewBall = isBowling && !wasBowling;
        var gap = Time.Now - lastBallAt;
        wasBowling = isBowling;
        if (isNewBall)
            lastBallAt = quietSince = Time.Now;

        if (isNewBall && gap < ShortestGap)
            return $"Two balls were bowled {gap:0.00} s apart";
        if (isNewBall && (watched.State != InningsState.Playing || MatchManagerScript.totalWicketsAvailable <= 0))
            return "A ball was bowled after the end of the innings";
        if (MatchPlay.HasBallLimit && MatchManagerScript.totalBallsAvailable < 0)
            return "More balls were bowled than the innings has";
        return Time.Now - quietSince > LongestGap ? $"Nobody has bowled for {LongestGap} s" : null;
    }
}
