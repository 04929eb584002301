using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The documents that give each match of each arena and cup its target range, its stakes and its coins.</summary>
static class SeriesConfiguration
{
    static IEnumerable<Column> TargetColumns =>
        Arena.All.Concat<Series>(Cup.All).SelectMany(series => new Column[]
        {
            new("opponentscores", series, "minimum", PlayerPrefTerms.MIN_TARGETS),
            new("opponentscores", series, "maximum", PlayerPrefTerms.MAX_TARGETS),
        });

    static IEnumerable<Column> EconomyColumns =>
    [
        .. Cup.All.Select(cup => new Column("tournamentcoins", cup, "win", PlayerPrefTerms.WIN_COINS)),
        .. Cup.All.Select(cup => new Column("tournamentcoins", cup, "lose", PlayerPrefTerms.LOSE_COINS)),
        .. from arena in Arena.All
           from tier in Enumerable.Range(1, Arena.StakeTiers)
           select new Column("tarvibets", arena, $"bet{tier}", PlayerPrefTerms.BET(tier)),
    ];

    public static bool HasTargets(JsonNode document) => TargetColumns.All(column => column.IsIn(document));

    public static bool HasEconomy(JsonNode document) => EconomyColumns.All(column => column.IsIn(document));

    public static void loadTargets(JsonNode document) => PrepareTargets(document)();

    public static void loadTournamentCoinValues(JsonNode document) => PrepareTournamentCoinValues(document)();

    /// <summary>Reads the target ranges of every series, and returns what stores them.</summary>
    public static Action PrepareTargets(JsonNode document) => Writes(TargetColumns, document);

    /// <summary>Reads the coins and stakes of every series, and returns what stores them.</summary>
    public static Action PrepareTournamentCoinValues(JsonNode document)
    {
        var store = Writes(EconomyColumns, document);
        return () =>
        {
            store();
            foreach (var cup in new[] { Cup.Numbered(1), Cup.Numbered(4) })
                Log.Write($"TOURNAMENT {cup.Number} COINS{Prefs.GetIntArray(cup.Key(PlayerPrefTerms.WIN_COINS))[0]}");
        };
    }

    /// <summary>Takes the tables that have never been stored from the built-in copies, leaving the versions alone.</summary>
    public static void FillGaps()
    {
        if (!TargetColumns.All(column => column.IsStored))
            loadTargets(ConfigDocument.OpponentTargets.BuiltIn);
        if (!EconomyColumns.All(column => column.IsStored))
            loadTournamentCoinValues(ConfigDocument.TourneyEconomy.BuiltIn);
    }

    static Action Writes(IEnumerable<Column> columns, JsonNode document)
    {
        var arrays = columns.Select(column => (column.Key, Values: column.Read(document))).ToList();
        return () =>
        {
            foreach (var (key, values) in arrays)
                Prefs.SetIntArray(key, values);
        };
    }

    /// <summary>One member of every match of a series, which is stored as one integer array.</summary>
    sealed record Column(string Section, Series Series, string Member, string KeyEnding)
    {
        public string Key => Series.Key(KeyEnding);

        public bool IsStored => Prefs.GetIntArray(Key).Length == Series.Matches;

        public bool IsIn(JsonNode document) => Rows(document).All(row => row is not null);

        public int[] Read(JsonNode document) => [.. Rows(document).Select(row => row.Lenient(Member))];

        IEnumerable<JsonObject?> Rows(JsonNode document) =>
            Enumerable.Range(1, Series.Matches).Select(match => document.Member(Section).Entry(Series.Id).Entry($"{match}"));
    }
}
