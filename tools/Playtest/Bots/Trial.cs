using System.Diagnostics;

namespace TarviCricket.Playtest;

/// <summary>What came of many five-over innings by one bot with one set of gear.</summary>
/// <param name="Speed">Seconds of play for each second of work.</param>
public sealed record TrialResult(List<int> Runs, List<int> Wickets, Dictionary<string, int> Counts, double Speed)
{
    public double PercentReaching(int target) => 100.0 * Runs.Count(runs => runs >= target) / Runs.Count;

    /// <summary>How many of every hundred balls of one length took a wicket.</summary>
    public double WicketsPerHundred(string length)
    {
        var balls = Counts.GetValueOrDefault(Scorer.BallsOf(length));
        return 100.0 * Counts.GetValueOrDefault(Scorer.WicketsOf(length)) / Math.Max(1, balls);
    }
}

public sealed record Trial(Skill Skill, bool HasBestGear)
{
    public static readonly IReadOnlyList<Trial> All =
        [.. Enum.GetValues<Skill>().SelectMany(skill => new Trial[] { new(skill, false), new(skill, true) })];

    public string Name => $"{Skill}-{(HasBestGear ? "best" : "first")}".ToLowerInvariant();

    public TrialResult Play(GameDriver game, int innings)
    {
        game.ReachMainMenu();
        foreach (var gear in Gear.All)
            Equip(gear, HasBestGear ? gear.Count : 1);

        var result = new TrialResult([], [], [], 0);
        var (clock, start) = (Stopwatch.StartNew(), Time.RealNow);
        while (result.Runs.Count < innings)
        {
            var match = game.StartArcade();
            match.Node.Attach(new Scorer(match, result.Counts));
            game.BatOut(Skill);
            result.Runs.Add(MatchConstants.arcadeModeRuns);
            result.Wickets.Add(MatchPlay.wickets);

            // An interstitial would stand over the next match and take its swipes.
            if (game.CanTap("continue"))
                game.Tap("continue");
        }

        return result with { Speed = (Time.RealNow - start) / clock.Elapsed.TotalSeconds };
    }

    static void Equip(Gear gear, int chosen)
    {
        foreach (var item in gear.Items)
            gear.SetStatus(item, item == chosen ? ItemStatus.Equipped : ItemStatus.Owned);
    }
}
