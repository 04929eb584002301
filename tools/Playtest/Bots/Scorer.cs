namespace TarviCricket.Playtest;

/// <summary>Watches a match and counts each kind of thing that becomes of a ball.</summary>
sealed class Scorer(MatchPlay match, Dictionary<string, int> counts) : Component
{
    public static readonly IReadOnlyList<string> Kinds =
    [
        "bowled", "caught", "wide", "no-ball", "1 run", "2 runs", "4 runs", "6 runs",
        "window", "scooter", "pots", "dog", "walker", "vehicle",
    ];

    readonly HashSet<Extras> struck = [];
    bool wasBowled, wasHit;

    protected override void OnEnable() => Listen(MessengerTerms.INIT_SCORE, _ => CountStreetHits());

    protected override void OnLateUpdate()
    {
        if (MatchPlay.isBowled && !wasBowled)
            Count("bowled");
        if (BatCollider.isHit && !wasHit)
            CountHit(match.currentHitShot);
        (wasBowled, wasHit) = (MatchPlay.isBowled, BatCollider.isHit);

        if (!match.IsBallJustBowled())
            return;

        struck.Clear();
        if (MatchPlay.isWide || MatchPlay.isNo)
            Count(MatchPlay.isWide ? "wide" : "no-ball");
    }

    static string KindOf(Node thing) =>
        thing switch { WalkerFigure => "walker", VehicleFigure => "vehicle", _ => thing.Name.ToLowerInvariant() };

    void CountHit(BallHitShots hit)
    {
        if (hit.IsCatch)
            Count("caught");
        else if (hit.Runs > 0)
            Count(hit.Runs == 1 ? "1 run" : $"{hit.Runs} runs");
    }

    void CountStreetHits()
    {
        foreach (var thing in match.ExtraElements.Where(thing => thing.extraElementHit && struck.Add(thing)))
            Count(KindOf(thing.Node));
    }

    void Count(string kind) => counts[kind] = counts.GetValueOrDefault(kind) + 1;
}
