using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>Fetches the configuration documents, falls back to the built-in copy of each that fails, and applies them.</summary>
public sealed class LoadDynamicValues : Component
{
    readonly Dictionary<ConfigDocument, Reading?> downloaded = [];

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
        }

        // These two are needed again whenever a tourney is reset, so their texts are kept.
        if (downloaded[ConfigDocument.UnlockCosts] is { } costs)
            DynamicConstants.TournamentUnlockCoinsJSON = costs.Document.ToJsonString();
        if (downloaded[ConfigDocument.TargetRanges] is { } ranges)
            DynamicConstants.TournamentMatchTargetRangesJSON = ranges.Document.ToJsonString();

        populateValues();
        downloaded.Clear();
        GameConstants.isDynamicConstantsLoaded = true;
    }

    void LoadValuesOffline() => populateValues();

    /// <summary>
    /// Applies every document in one step, so that none is in force while another is still awaited. What came down was
    /// read and its writes worked out as it came, so that this step is short.
    /// </summary>
    void populateValues()
    {
        LoadDailyRewards();
        Stored(ConfigDocument.TargetRanges, DynamicConstants.TournamentMatchTargetRangesJSON)?.Apply();
        Stored(ConfigDocument.UnlockCosts, DynamicConstants.TournamentUnlockCoinsJSON)?.Apply();

        var challenges = Best(ConfigDocument.DailyChallenges);
        ConfigDocument.DailyChallenges.RecordVersion(challenges.Document);
        challenges.Apply();

        ConfigDocument.PlayerNames.ApplyIfNewer(ConfigDocument.PlayerNames.BuiltIn, NameConfiguration.loadPlayerNames);
        ConfigDocument.OpponentTargets.ApplyIfNewer(Best(ConfigDocument.OpponentTargets));
        ConfigDocument.TourneyEconomy.ApplyIfNewer(Best(ConfigDocument.TourneyEconomy));
        ConfigDocument.Store.ApplyIfNewer(Best(ConfigDocument.Store));

        Log.Write("INSIDE TEAM NAMES 1");
        NameConfiguration.LoadTeamNames(Best(ConfigDocument.TeamNames).Document);
    }

    Reading Best(ConfigDocument kind) => downloaded.GetValueOrDefault(kind) ?? kind.ReadBuiltIn();

    /// <summary>What came down, or else the text stored from the last document that did.</summary>
    Reading? Stored(ConfigDocument kind, string text) => downloaded.GetValueOrDefault(kind) ?? kind.Read(text);
}
