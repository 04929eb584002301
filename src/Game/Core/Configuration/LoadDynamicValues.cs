using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>Fetches the configuration documents, falls back to the built-in copy of each that fails, and applies them.</summary>
public sealed class LoadDynamicValues : Component
{
    /// <summary>
    /// Documents that only set figures that no other document reads. Those that are downloaded are applied as each
    /// comes, rather than with the rest, so that applying them all does not fall in one frame of the title.
    /// </summary>
    static readonly IReadOnlyList<Figures> FiguresOnly =
    [
        new(ConfigDocument.OpponentTargets, SeriesConfiguration.loadTargets),
        new(ConfigDocument.TourneyEconomy, SeriesConfiguration.loadTournamentCoinValues),
        new(ConfigDocument.Store, StoreConfiguration.Apply),
    ];

    readonly Dictionary<ConfigDocument, JsonNode?> downloaded = [];

    /// <summary>Makes the built-in table of tourneys the game's own, naming the computer teams from the stored pool.</summary>
    public static void CreateTourneyInfoXMLs()
    {
        GameConstants.tournaMents = TourneyDefinitions.Build(Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS));
        GameConstants.PersistTourneyProgress();
        Prefs.Save();
    }

    public void LoadDYN()
    {
        Log.Write($"IS DYN Loaded: {GameConstants.isDynamicConstantsLoaded}");
        if (!GameConstants.isDynamicConstantsLoaded && Device.IsOnline)
            Run(LoadValuesOnline());
        else
            LoadValuesOffline();
    }

    /// <summary>A quick player is in the menu before the first load, and must find names, targets and rewards there.</summary>
    protected override void OnCreate()
    {
        ConfigDocument.PlayerNames.ApplyIfNewer(ConfigDocument.PlayerNames.BuiltIn, NameConfiguration.loadPlayerNames);
        SeriesConfiguration.FillGaps();
        LoadDailyRewards();
        if (StoredTime.Since(DailyChallengesUIHandler.RefreshedOnKey) is { Days: < 1 })
            DailyChallengesUIHandler.LoadFromPrefs();
    }

    static void LoadDailyRewards()
    {
        var document = ConfigDocument.DailyRewards.Parse(DynamicConstants.DailyRewardsJSON) ?? ConfigDocument.DailyRewards.BuiltIn;
        DynamicConstants.dailyRewards = [.. document.Member("dailyrewards").Items().Select(day => day.Integer() ?? 0)];
    }

    IEnumerator<Wait> LoadValuesOnline()
    {
        Log.Write($"DC URL: {DynamicConstants.daily_challenges_url}");
        (ConfigDocument Kind, WebRequest Request)[] downloads =
        [
            Start(ConfigDocument.Store, DynamicConstants.store_url),
            Start(ConfigDocument.OpponentTargets, DynamicConstants.opponenttargets_url),
            Start(ConfigDocument.TourneyEconomy, DynamicConstants.tour_economy_url),
            Start(ConfigDocument.TeamNames, DynamicConstants.teamnames_url),
            Start(ConfigDocument.DailyChallenges, DynamicConstants.daily_challenges_url),
            Start(ConfigDocument.UnlockCosts, DynamicConstants.tournament_unlock_coins_url),
            Start(ConfigDocument.TargetRanges, DynamicConstants.tournament_match_target_ranges_url),
        ];
        static (ConfigDocument, WebRequest) Start(ConfigDocument kind, string address) => (kind, kind.Download(address));

        foreach (var (kind, request) in downloads)
        {
            yield return Wait.For(request);
            downloaded[kind] = kind.From(request);
            foreach (var figures in FiguresOnly.Where(figures => figures.Kind == kind))
                ApplyIfNewer(kind, figures.Apply);
        }

        // These two are needed again whenever a tourney is reset, so their texts are kept.
        if (downloaded[ConfigDocument.UnlockCosts] is { } costs)
            DynamicConstants.TournamentUnlockCoinsJSON = costs.ToJsonString();
        if (downloaded[ConfigDocument.TargetRanges] is { } ranges)
            DynamicConstants.TournamentMatchTargetRangesJSON = ranges.ToJsonString();

        populateValues(figuresAreApplied: true);
        downloaded.Clear();
        GameConstants.isDynamicConstantsLoaded = true;
    }

    void LoadValuesOffline() => populateValues();

    void populateValues(bool figuresAreApplied = false)
    {
        LoadDailyRewards();
        // What came down is what was just stored, and checked already.
        TourneyConfiguration.ApplyTo(
            GameConstants.tournaMents,
            downloaded.GetValueOrDefault(ConfigDocument.TargetRanges),
            downloaded.GetValueOrDefault(ConfigDocument.UnlockCosts));

        var challenges = Best(ConfigDocument.DailyChallenges);
        ConfigDocument.DailyChallenges.RecordVersion(challenges);
        ChallengeConfiguration.loadDailyChallenges(challenges);

        ApplyIfNewer(ConfigDocument.PlayerNames, NameConfiguration.loadPlayerNames);
        if (!figuresAreApplied)
        {
            foreach (var figures in FiguresOnly)
                ApplyIfNewer(figures.Kind, figures.Apply);
        }

        Log.Write("INSIDE TEAM NAMES 1");
        NameConfiguration.LoadTeamNames(Best(ConfigDocument.TeamNames));
    }

    void ApplyIfNewer(ConfigDocument kind, Action<JsonNode> apply) => kind.ApplyIfNewer(Best(kind), apply);

    JsonNode Best(ConfigDocument kind) => downloaded.GetValueOrDefault(kind) ?? kind.BuiltIn;

    sealed record Figures(ConfigDocument Kind, Action<JsonNode> Apply);
}
