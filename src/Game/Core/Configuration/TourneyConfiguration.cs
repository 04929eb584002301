using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The documents that give each tourney its unlock cost and each of its fixtures a target range.</summary>
static class TourneyConfiguration
{
    static IEnumerable<int> Tourneys => Enumerable.Range(0, GameConstants.TourneyCount);

    public static bool HasUnlockCosts(JsonNode document) => Tourneys.All(tourney => CostOf(tourney, document) >= 0);

    public static bool HasTargetRanges(JsonNode document) =>
        Tourneys.All(tourney => RangesOf(tourney, document).Count() >= TourneyDefinitions.FixtureCount(tourney));

    /// <summary>
    /// Applies the stored documents to records in memory, or the given ones, which must be those stored or else take no
    /// part in a game. A drawn target stays as it is.
    /// </summary>
    public static void ApplyTo(IEnumerable<TournamentInfo> records, JsonNode? ranges = null, JsonNode? costs = null)
    {
        ranges ??= ConfigDocument.TargetRanges.Parse(DynamicConstants.TournamentMatchTargetRangesJSON);
        costs ??= ConfigDocument.UnlockCosts.Parse(DynamicConstants.TournamentUnlockCoinsJSON);
        foreach (var record in records)
        {
            record.unlockCost = CostOf(record.index, costs) ?? record.unlockCost;
            foreach (var (fixture, range) in record.AllFixtures().Zip(RangesOf(record.index, ranges)))
                (fixture.minTarget, fixture.maxTarget) = range;
        }
    }

    static int? CostOf(int tourney, JsonNode? document) =>
        document.Member("tournament_unlock_coins").Member(NameOf(tourney)).Integer();

    /// <summary>The ranges in playing order over all stages, up to the first that is not two integers.</summary>
    static IEnumerable<(int Min, int Max)> RangesOf(int tourney, JsonNode? document)
    {
        foreach (var entry in document.Member(NameOf(tourney)).Items())
        {
            if (entry.Member("minTarget").Integer() is not { } min || entry.Member("maxTarget").Integer() is not { } max)
                yield break;
            yield return (min, max);
        }
    }

    static string NameOf(int tourney) => $"tournament_{tourney + 1}";
}
