/*
 * Starts the game in two overlapping routines on a node that outlives scene changes. Boot loads
 * the intro scene and sets loadDynamicConstants going without waiting for it, so the title does
 * not hang on the network. That routine fetches the game-init document, stores its addresses in
 * DynamicConstants, lets the loader use them, and last settles the misc values. Each network step
 * may fail, and the routine then carries on with what is already there or built in.
 */
using System.Text.Json.Nodes;

namespace TarviCricket.Game.Core;

/// <summary>The first game code to run: it shows the title, then fetches the game-init document and the configuration.</summary>
public sealed class InitScript : Component
{
    const float IntroDelay = 0.025f;
    const float ConfigurationDelay = 1;

    /// <summary>The promotion entries that fill the menu's links 1 to 4.</summary>
    static readonly IReadOnlyList<string> PromotionOrder = ["four", "three", "one", "two"];

    public required LoadDynamicValues dyn { get; init; }

    protected override void OnCreate()
    {
        // Boot replaces the scene while the configuration is still to be fetched, so the node that
        // runs these routines has to survive the change.
        Stage.KeepAcrossScenes(Node);
        Log.Write($"PDP: {Device.Files.Path}");
        Run(ArcadeBoards.GetLBScores());
    }

    protected override void OnStart() => Run(Boot());

    /// <summary>Null when the request failed, or brought something that is not a game-init document.</summary>
    static JsonObject? ResultOf(WebRequest request)
    {
        Log.Write($"RURL: {request.IsNetworkError}");
        Log.Write($"RURL: {request.IsHttpError}");
        Log.Write($"RURL: {request.Text}");

        // One test covers both failures: without an "extras" object the result is refused, whether
        // the request broke or the answer was something else. Single entries inside it are not
        // checked.
        var result = Backend.GameInitResultOf(request);
        if (result.Member("extras") is not JsonObject)
        {
            Log.Write($"RURL: {request.Error ?? "The answer is not a game-init document"}");
            return null;
        }

        Log.Write(ConfigDocument.LoadedNote + request.Text);
        return result;
    }

    static void Store(JsonNode result)
    {
        var extras = result.Member("extras");
        DynamicConstants.misc_values_url = extras.Member("kv_dynamic_miscvalues").Text();
        DynamicConstants.opponenttargets_url = extras.Member("kv_dynamic_opponent_targets").Text();
        DynamicConstants.playernames_url = extras.Member("kv_dynamic_playernames").Text();
        DynamicConstants.store_url = extras.Member("kv_dynamic_store_values").Text();
        DynamicConstants.teamnames_url = extras.Member("kv_dynamic_teamnames").Text();
        DynamicConstants.tour_economy_url = extras.Member("kv_dynamic_tournament_economy").Text();
        DynamicConstants.daily_challenges_url = extras.Member("kv_dynamic_daily_challenges").Text();
        DynamicConstants.tournament_unlock_coins_url = extras.Member("tournament_unlock_coins").Text();
        DynamicConstants.tournament_match_target_ranges_url = extras.Member("tournament_match_target_ranges").Text();
        // Rewards are replaced only by a list whose days are all whole numbers of 0 or more;
        // otherwise DailyRewardsJSON keeps its value.
        if (result.Member("prizes") is JsonObject prizes && ConfigDocument.DailyRewards.HasLayout(prizes))
            DynamicConstants.DailyRewardsJSON = prizes.ToJsonString();
        // A missing or unreadable version counts as 0.
        DynamicConstants.LatestVersion = extras.Member("latest_version").Number() ?? 0;

        // Links count from 1 and the list from 0, so link 1 comes from entry "four" and link 4
        // from entry "two".
        foreach (var (index, entry) in PromotionOrder.Index())
            DynamicConstants.SetLink(index + 1, result.Member("more_games").Member(entry).Member("click_url").Text());
        Log.Write($"LINKS{DynamicConstants.link(1)}");
    }

    /// <summary>
    /// Passed to ApplyIfNewer, which calls it only for a newer version. A value that is missing or
    /// not an integer is written as 0, not left as it was.
    /// </summary>
    static void loadMiscValues(JsonNode document)
    {
        var values = document.Member("miscvalues");
        Log.Write($"MISC VALUES {values.Member("hireumpireamount").Text()}");
        DynamicConstants.hireUmpireAmount = values.Lenient("hireumpireamount");
        DynamicConstants.localPNSTiming = values.Lenient("localpnstiming");
        DynamicConstants.firstTimeRematchAwarded = values.Lenient("first_time_rematch_awarded");
        DynamicConstants.firstTimeSpinAwarded = values.Lenient("first_time_spin_awarded");
    }

    IEnumerator<Wait> Boot()
    {
        yield return Wait.RealSeconds(IntroDelay);
        Stage.Load(SceneNames.Intro);
        Log.Write("RURL: Before");
        Run(loadDynamicConstants());
        Log.Write("RURL: After");
    }

    IEnumerator<Wait> loadDynamicConstants()
    {
        yield return Wait.RealSeconds(ConfigurationDelay);
        Log.Write($"RURL: {(Device.IsOnline ? "Reachable" : "NotReachable")}");
        JsonNode? miscValues = null;
        JsonObject? gameInit = null;
        if (Device.IsOnline)
        {
            Log.Write($"RURL: {Backend.GameInitAddress}");
            var request = Device.Web.Get(Backend.GameInitAddress);
            yield return Wait.For(request);
            gameInit = ResultOf(request);
        }

        // The loader downloads from the addresses that the document brings.
        if (gameInit is not null)
            Store(gameInit);
        // Runs offline and after a failed request too, when Store has been skipped and the
        // addresses are as they were.
        dyn.LoadDYN();

        if (gameInit is not null)
        {
            // Must follow Store, which sets this address. The text is parsed and checked off the
            // main thread, and From gives null if the download failed or has the wrong layout.
            var download = ConfigDocument.MiscValues.Download(DynamicConstants.misc_values_url);
            yield return Wait.For(download);
            miscValues = ConfigDocument.MiscValues.From(download)?.Document;
        }

        // The built-in copy stands in when nothing usable came, but goes through the same version
        // test: with 5 recorded, a document of version 5 is passed over and one of 6 is applied.
        // With nothing recorded the mark is -1, so even version 0 is applied. This kind has no
        // Prepare, so the writing method is handed over here; applying its Reading would throw.
        ConfigDocument.MiscValues.ApplyIfNewer(miscValues ?? ConfigDocument.MiscValues.BuiltIn, loadMiscValues);
    }
}
