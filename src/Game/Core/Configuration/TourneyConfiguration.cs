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
        var list = records.ToList();
        SetRanges(list, RangeTable(ranges));
        SetCosts(list, CostTable(costs));
    }

    /// <summary>Reads every tourney's ranges, and returns what sets them on the game's records.</summary>
    public static Action PrepareTargetRanges(JsonNode document)
    {
        var table = RangeTable(document);
        return () => SetRanges(GameConstants.tournaMents, table);
    }

    /// <summary>Reads every tourney's unlock cost, and returns what sets it on the game's records.</summary>
    public static Action PrepareUnlockCosts(JsonNode document)
    {
        var table = CostTable(document);
        return () => SetCosts(GameConstants.tournaMents, table);
    }

    static (int Min, int Max)[][] RangeTable(JsonNode? document) => [.. Tourneys.Select(tourney => RangesOf(tourney, document).ToArray())];

    static int?[] CostTable(JsonNode? document) => [.. Tourneys.Select(tourney => CostOf(tourney, document))];

    static void SetRanges(IEnumerable<TournamentInfo> records, (int Min, int Max)[][] table)
    {
        foreach (var record in records)
        {
            foreach (var (fixture, range) in record.AllFixtures().Zip(table.ElementAtOrDefault(record.index) ?? []))
                (fixture.minTarget, fixture.maxTarget) = range;
        }
    }

    static void SetCosts(IEnumerable<TournamentInfo> records, int?[] table)
    {
        foreach (var record in records)
            record.unlockCost = table.ElementAtOrDefault(record.index) ?? record.unlockCost;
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
