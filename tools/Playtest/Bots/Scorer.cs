/*
 * Tallies one match into a dictionary that its creator owns, so the scorers of several innings can
 * add to the same counts. Each late update compares the match's flags with those of the frame
 * before, which makes a flag that stays up count once, and then books a newly bowled ball under
 * its length or as an extra. Street hits come by another path, on the INIT_SCORE message.
 */
namespace TarviCricket.Playtest;

/// <summary>Watches a match and counts each kind of thing that becomes of a ball.</summary>
sealed class Scorer(MatchPlay match, Dictionary<string, int> counts) : Component
{
    public static readonly IReadOnlyList<string> Kinds =
    [
        "bowled", "caught", "wide", "no-ball", "1 run", "2 runs", "4 runs", "6 runs",
        "window", "scooter", "pots", "dog", "walker", "vehicle",
    ];

    /// <summary>The kinds of fair ball, by where they pitch. The timing that the game teaches has to serve them all.</summary>
    public static readonly IReadOnlyList<string> Lengths = ["full", "good length", "short", "bouncer", "yorker", "full toss"];

    /// <summary>
    /// Things already counted since the last ball was bowled, so that one thing counts once per
    /// ball even if the message comes again.
    /// </summary>
    readonly HashSet<Extras> struck = [];
    bool wasBowled, wasHit;

    protected override void OnEnable() => Listen(MessengerTerms.INIT_SCORE, _ => CountStreetHits());

    protected override void OnLateUpdate()
    {
        if (MatchPlay.isBowled && !wasBowled)
            CountWicket("bowled");
        if (BatCollider.isHit && !wasHit)
            CountHit(match.currentHitShot);
        (wasBowled, wasHit) = (MatchPlay.isBowled, BatCollider.isHit);

        // What follows runs for a new ball only: it forgets the last ball's street hits and books
        // the new one.
        if (!match.IsBallJustBowled())
            return;

        struck.Clear();
        if (MatchPlay.isWide || MatchPlay.isNo)
            Count(MatchPlay.isWide ? "wide" : "no-ball");
        else
            Count(BallsOf(LengthOf(Deliveries.All[OpponentTeamManager.ballID])));
    }

    public static string BallsOf(string length) => $"{length} balls";

    public static string WicketsOf(string length) => $"{length} wickets";

    /// <summary>
    /// The arms are tried in order and each upper bound is open: 0.5 is a yorker, while 2.5 falls
    /// past "full" to "good length".
    /// </summary>
    static string LengthOf(Delivery ball) => ball.Length switch
    {
        0 => "full toss",
        < 1 => "yorker",
        < 2.5f => "full",
        < 3.5f => "good length",
        < 4.8f => "short",
        _ => "bouncer",
    };

    static string KindOf(Node thing) =>
        thing switch { WalkerFigure => "walker", VehicleFigure => "vehicle", _ => thing.Name.ToLowerInvariant() };

    /// <summary>
    /// A catch counts as a wicket and its runs are left out. A hit without runs counts as nothing.
    /// </summary>
    void CountHit(BallHitShots hit)
    {
        if (hit.IsCatch)
            CountWicket("caught");
        else if (hit.Runs > 0)
            Count(hit.Runs == 1 ? "1 run" : $"{hit.Runs} runs");
    }

    void CountStreetHits()
    {
        // The hit flag is tested first, so a thing that was not struck is not marked as counted.
        foreach (var thing in match.ExtraElements.Where(thing => thing.extraElementHit && struck.Add(thing)))
            Count(KindOf(thing.Node));
    }

    /// <summary>
    /// A wicket off a fair ball is also booked under the ball's length, to be set against the fair
    /// balls of that length.
    /// </summary>
    void CountWicket(string kind)
    {
        Count(kind);
        if (!MatchPlay.isWide && !MatchPlay.isNo)
            Count(WicketsOf(LengthOf(Deliveries.All[OpponentTeamManager.ballID])));
    }

    void Count(string kind) => counts[kind] = counts.GetValueOrDefault(kind) + 1;
}
