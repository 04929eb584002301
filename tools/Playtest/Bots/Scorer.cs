namespace TarviCricket.Playtest;

/// <summary>Watches a match and counts each kind of thing that becomes of a ball.</summary>
sealed class Scorer(MatchPlay match, Dictionary<string, int> counts) : Component
{
    public static readonly IReadOnlyList<string> Kinds =
        ["bowled", "caught", "wide", "no-ball", "1 run", "2 runs", "4 runs", "6 runs", "window", "scooter", "pots", "dog", "walker", "vehicle"];

    bool wasBowled, wasHit;

    protected override void OnStart()
    {
        foreach (var thing in match.ExtraElements)
        {
            var kind = thing.Node switch { WalkerFigure => "walker", VehicleFigure => "vehicle", _ => thing.Node.Name.ToLowerInvariant() };
            thing.Volume.Entered += ball =>
            {
                if (ball.Node.Name == Shotball.BallName)
                    Count(kind);
            };
        }
    }

    protected override void OnLateUpdate()
    {
        if (MatchPlay.isBowled && !wasBowled)
            Count("bowled");
        if (BatCollider.isHit && !wasHit)
            CountHit(match.currentHitShot);
        (wasBowled, wasHit) = (MatchPlay.isBowled, BatCollider.isHit);

        if ((MatchPlay.isWide || MatchPlay.isNo) && match.IsBallJustBowled())
            Count(MatchPlay.isWide ? "wide" : "no-ball");
    }

    void CountHit(BallHitShots hit)
    {
        if (hit.IsCatch)
            Count("caught");
        else if (hit.Runs > 0)
            Count(hit.Runs == 1 ? "1 run" : $"{hit.Runs} runs");
    }

    void Count(string kind) => counts[kind] = counts.GetValueOrDefault(kind) + 1;
}
