using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>A kind of configuration document: its built-in copy, the layout it must have, and the key of its version.</summary>
public sealed record ConfigDocument(string Name, Func<JsonNode, bool> HasLayout, string? VersionKey = null)
{
    public const string LoadedNote = "Loaded following JSON string";

    public static readonly ConfigDocument MiscValues =
        new("kv_dynamic_miscvalues", document => document.Member("miscvalues") is JsonObject, "dynamicVersion_misc_values");

    public static readonly ConfigDocument Store =
        new("kv_dynamic_store_values", StoreConfiguration.HasLayout, "dynamicVersion_store") { Prepare = StoreConfiguration.Prepare };

    public static readonly ConfigDocument PlayerNames =
        new("kv_dynamic_playernames", NameConfiguration.HasPlayerNames, "dynamicVersion_playernames");

    public static readonly ConfigDocument OpponentTargets =
        new("kv_dynamic_opponent_targets", SeriesConfiguration.HasTargets, "dynamicVersion_opponenttargets")
        {
            Prepare = SeriesConfiguration.PrepareTargets,
        };

    public static readonly ConfigDocument TourneyEconomy =
        new("kv_dynamic_tournament_economy", SeriesConfiguration.HasEconomy, "dynamicVersion_tour_economy")
        {
            Prepare = SeriesConfiguration.PrepareTournamentCoinValues,
        };

    public static readonly ConfigDocument DailyChallenges =
        new("kv_dynamic_daily_challenges", ChallengeConfiguration.HasLayout, "dynamicVersion_daily_challenges")
        {
            DevelopmentNote = "Loaded following daily challenges: ",
            Prepare = ChallengeConfiguration.Prepare,
        };

    public static readonly ConfigDocument TeamNames = new("kv_dynamic_teamnames", NameConfiguration.HasTeamNames);
    public static readonly ConfigDocument UnlockCosts = new("kv_tournament_unlock_coins", TourneyConfiguration.HasUnlockCosts)
    {
        DevelopmentNote = "Loaded following Tourney unlock costs challenges: ",
        Prepare = TourneyConfiguration.PrepareUnlockCosts,
    };
    public static readonly ConfigDocument TargetRanges =
        new("kv_tournament_match_target_ranges", TourneyConfiguration.HasTargetRanges)
        {
            DevelopmentNote = "Loaded following Tourney target ranges: ",
            Prepare = TourneyConfiguration.PrepareTargetRanges,
        };

    public static readonly ConfigDocument DailyRewards =
        new("kv_daily_rewards", document =>
            document.Member("dailyrewards") is JsonArray days && days.All(day => day.Integer() >= 0));

    static IEnumerable<ConfigDocument> All =>
        [MiscValues, Store, PlayerNames, OpponentTargets, TourneyEconomy, DailyChallenges, TeamNames, UnlockCosts, TargetRanges, DailyRewards];

    /// <summary>With this, a download is logged only in a development build, and behind these words.</summary>
    string? DevelopmentNote { get; init; }

    /// <summary>
    /// Works out on any thread what applying a document of this kind writes, and returns what writes it, which is run on
    /// the main thread. Without it, applying a document is the loader's own business.
    /// </summary>
    Func<JsonNode, Action>? Prepare { get; init; }

    public string BuiltInText => Assets.ReadText($"config/{Name}.json");

    public JsonNode BuiltIn => JsonNode.Parse(BuiltInText)!;

    public static int VersionOf(JsonNode document) => document.Member("version").Integer() ?? 0;

    /// <summary>
    /// Reads every built-in document once on another thread, and applies the tourneys' to a table of its own, which
    /// changes nothing, so that the title's frames that check and apply the downloads find that code compiled.
    /// </summary>
    public static Task ReadAhead() => Task.Run(() =>
    {
        foreach (var kind in All)
            _ = kind.Read(kind.BuiltInText);
        TourneyConfiguration.ApplyTo(TourneyDefinitions.Build([]), TargetRanges.BuiltIn, UnlockCosts.BuiltIn);
    });

    /// <summary>Null unless the text is a document of this kind.</summary>
    public JsonNode? Parse(string text) => Json.Parse(text) is JsonObject document && HasLayout(document) ? document : null;

    /// <summary>Null unless the text is a document of this kind; otherwise the document, with its writes worked out.</summary>
    public Reading? Read(string text) => Parse(text) is { } document ? new(document, Prepare?.Invoke(document)) : null;

    /// <summary>The built-in copy, with its writes worked out here and now.</summary>
    public Reading ReadBuiltIn() => Read(BuiltInText)!;

    /// <summary>Downloads a document of this kind, which is read and prepared on another thread as it comes.</summary>
    public WebRequest Download(string address) => Device.Web.Get(address, text => Read(text));

    /// <summary>
    /// Null when the download failed, or brought something that is not a document of this kind. The download is one
    /// that <see cref="Download"/> started.
    /// </summary>
    public Reading? From(WebRequest download)
    {
        var reading = download.Error is null ? download.Reading as Reading : null;
        if (reading is null)
            Log.Write($"ERROR: {download.Error ?? $"The answer is not a {Name} document"}");
        else if (DevelopmentNote is null || Build.IsDevelopment)
            Log.Write((DevelopmentNote ?? LoadedNote) + download.Text);
        return reading;
    }

    /// <summary>Applies a document only if its version is above the last one applied.</summary>
    public void ApplyIfNewer(JsonNode document, Action<JsonNode> apply)
    {
        if (VersionOf(document) <= Prefs.GetInt(VersionKey!, absent: -1))
            return;

        RecordVersion(document);
        apply(document);
    }

    /// <summary>Applies a prepared document only if its version is above the last one applied.</summary>
    public void ApplyIfNewer(Reading reading) => ApplyIfNewer(reading.Document, _ => reading.Apply());

    public void RecordVersion(JsonNode document) => Prefs.SaveInt(VersionKey!, VersionOf(document));
}

/// <summary>A document as read, and what applying it writes, if its kind works that out ahead.</summary>
public sealed record Reading(JsonNode Document, Action? Writes)
{
    public void Apply() => (Writes ?? throw new InvalidOperationException("This kind of document is applied by the loader."))();
}

static class DocumentReading
{
    /// <summary>Sections and their entries are each wrapped in an array of one object.</summary>
    public static JsonObject? Entry(this JsonNode? parent, string name) =>
        parent.Member(name).Items().ElementAtOrDefault(0) as JsonObject;

    /// <summary>An integer that reads 0 when it is missing or is not one.</summary>
    public static int Lenient(this JsonNode? parent, string name) => parent.Member(name).Integer() ?? 0;
}
