/*
 * Runs the game against a loopback server and checks which configuration values come into force.
 * Tests put replies under the server's paths, start or restart a GameDriver, let WaitForLoad see
 * the download through, and read prices, costs and saved versions. The reply to games/init gives
 * the addresses of the other documents, so they depend on it. A store document is served again
 * with its version kept or raised, to see it ignored or applied. Tests that build a GameDriver
 * without options look at built-in values and the clock.
 */
using System.Text.Json.Nodes;
using Reply = TarviCricket.Tests.LoopbackServer.Reply;

namespace TarviCricket.Tests;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no replies or counted requests carry over.
    /// </summary>
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Newer_documents_apply_and_stay_in_force_and_equal_versions_do_not()
    {
        ServeGameInit();
        ServeStore(version: 3, dhobiPrice: "150");
        Serve("misc", """{ "version": 1, "miscvalues": { "hireumpireamount": "250", "localpnstiming": "soon" } }""");
        var costs = ConfigDocument.UnlockCosts.BuiltIn;
        costs["tournament_unlock_coins"]!["tournament_2"] = "75";
        Serve("costs", costs.ToJsonString());
        using var game = new GameDriver(server.Options());

        WaitForLoad(game);
        Assert.Contains(server.Requests, request => request.PathAndQuery == "/games/init?game_id=tarvi_cricket_2.0");
        // The names count from 1 and the array from 0, so tournament_2 is tournaMents[1].
        Assert.Equal((150, 75), (DynamicStoreConstants.PriceOf(Gear.Bats, 2), GameConstants.tournaMents[1].unlockCost));
        // One bad value does not spoil its document: "soon" is no number and leaves 0, while the
        // 250 beside it applies.
        Assert.Equal((250, 0), (DynamicConstants.hireUmpireAmount, DynamicConstants.localPNSTiming));
        Assert.Equal(("https://example.org/four", 2.5f), (DynamicConstants.link(1), DynamicConstants.LatestVersion));
        // The 6 is served as a string of digits and is read as a number all the same.
        Assert.Equal([5, 6], DynamicConstants.dailyRewards);

        // The version is the same and the price new, so 999 must be ignored. The failing costs
        // reply must leave the 75 from before.
        ServeStore(version: 3, dhobiPrice: "999");
        server.Replies["/costs"] = Reply.Failing("error");
        game.Restart();
        WaitForLoad(game);
        Assert.Equal((150, 75), (DynamicStoreConstants.PriceOf(Gear.Bats, 2), GameConstants.tournaMents[1].unlockCost));

        ServeStore(version: 4, dhobiPrice: "120");
        game.Restart();
        WaitForLoad(game);
        // With the network off, the 120 can come only from what the last run saved.
        game.SetNetwork(false);
        game.Restart();
        game.Wait(1.5);
        Assert.Equal(120, DynamicStoreConstants.PriceOf(Gear.Bats, 2));
    }

    [Theory]
    [InlineData("error", true)]
    [InlineData("garbage", true)]
    [InlineData("wrong layout", true)]
    [InlineData("huge", true)]
    [InlineData("silence", true)]
    [InlineData("garbage", false)]
    [InlineData("silence", false)]
    public void A_server_that_lets_the_game_down_leaves_it_with_the_built_in_values(string way, bool answersGameInit)
    {
        // This answers paths that have no reply of their own. With games/init served, it is the
        // documents named there that fail; without it, the game does not even learn their
        // addresses.
        server.Otherwise = Reply.Failing(way);
        if (answersGameInit)
            ServeGameInit();
        // A silent server costs a whole time-out, so that is cut to half a second.
        using var game = new GameDriver(server.Options(timeoutSeconds: way == "silence" ? 0.5 : 10));

        WaitForLoad(game);

        Assert.Equal(
            (100, 500, 100),
            (Prefs.GetInt("bat2Coins"), DynamicConstants.hireUmpireAmount, GameConstants.tournaMents[1].unlockCost));
        // The default of -1 tells a version never saved from the 0 expected here.
        Assert.Equal((0, 0), (Prefs.GetInt("dynamicVersion_store", -1), Prefs.GetInt("dynamicVersion_misc_values", -1)));
        Assert.Equal(50, Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS).Length);
        Assert.Equal(3, DailyChallengesUIHandler.todaysChallenges.Count);
    }

    [Fact]
    public void Loading_the_built_in_documents_changes_no_price_cost_or_range()
    {
        static int[] Figures() =>
        [
            .. Gear.All.SelectMany(gear => gear.Items.Select(item => DynamicStoreConstants.PriceOf(gear, item))),
            .. Enumerable.Range(1, 5)
                .SelectMany(pack => new[] { DynamicStoreConstants.rematchCoins(pack), DynamicStoreConstants.rematchValue(pack) }),
            .. GameConstants.tournaMents.Select(tourney => tourney.unlockCost),
            .. GameConstants.tournaMents.SelectMany(tourney => tourney.AllFixtures())
                .SelectMany(fixture => new[] { fixture.minTarget, fixture.maxTarget }),
            DynamicStoreConstants.coins1Value,
            DynamicConstants.hireUmpireAmount,
        ];
        using var game = new GameDriver();
        var before = Figures();

        WaitForLoad(game);

        // These keys show that the load did write its values; without them, equal figures would
        // prove nothing.
        Assert.True(Prefs.HasKey("rematch5Coins") && Prefs.HasKey("TournamentMatchTargetRangesJSON"));
        Assert.Equal(before, Figures());
    }

    [Fact]
    public void The_built_in_tourney_documents_are_what_the_table_of_definitions_writes()
    {
        using var game = new GameDriver();
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, NameConfiguration.BuiltInTeams);

        LoadDynamicValues.CreateTourneyInfoXMLs();
        // The files are read from disk below, so writes still waiting must go out first.
        Device.Files.Flush();

        Assert.All(Enumerable.Range(0, GameConstants.TourneyCount).Select(GameConstants.TourneyFileName), name =>
            Assert.Equal(Assets.ReadText($"tourneys/{name}").ReplaceLineEndings("\n"), File.ReadAllText(Device.Files.PathOf(name))));
    }

    [Fact]
    public void Nothing_that_came_down_is_in_force_while_a_document_is_awaited_nor_kept_by_a_quit_meanwhile()
    {
        ServeGameInit();
        ServeStore(version: 3, dhobiPrice: "150");
        // Version 5 and a minimum of 17, against the built-in 13, make it plain which targets are
        // in force.
        var targets = ConfigDocument.OpponentTargets.BuiltIn;
        (targets["version"], targets["opponentscores"]!["tarvi1"]![0]!["1"]![0]!["minimum"]) = (5, 17);
        Serve("targets", targets.ToJsonString());
        var teamsComeDown = new TaskCompletionSource();
        var teams = ConfigDocument.TeamNames.BuiltIn;
        teams["teams"]![0] = "Late Risers XI";
        // This reply is held back until the test lets it go, so the store and targets have time to
        // arrive while the load as a whole is unfinished.
        server.Replies["/teams"] = new(teams.ToJsonString()) { Until = teamsComeDown.Task };

        using var game = new GameDriver(server.Options());
        // The second round restarts with the teams still awaited. The quit in between must not
        // have saved the documents already down, so the old values have to show again.
        foreach (var restarts in new[] { false, true })
        {
            if (restarts)
                game.Restart();
            game.WaitUntil(() => server.Requests.Count(request => request.PathAndQuery == "/teams") == (restarts ? 2 : 1));
            game.Wait(2);
            game.OpenStore();
            Assert.Equal("100", PriceShown(game, bat: 2));
            // A version of -1 is the default given, so none has been saved.
            Assert.Equal(
                (-1, -1, 13),
                (Prefs.GetInt("dynamicVersion_store", -1), Prefs.GetInt("dynamicVersion_opponenttargets", -1),
                    Prefs.GetIntArray("Tarvi 1 Min Targets")[0]));
            Assert.False(GameConstants.isDynamicConstantsLoaded);
        }

        teamsComeDown.SetResult();
        WaitForLoad(game);
        game.StepBack();
        game.OpenStore();
        Assert.Equal("150", PriceShown(game, bat: 2));
        Assert.Equal(
            (3, 5, 17),
            (Prefs.GetInt("dynamicVersion_store", -1), Prefs.GetInt("dynamicVersion_opponenttargets", -1),
                Prefs.GetIntArray("Tarvi 1 Min Targets")[0]));
        Assert.Contains("Late Risers XI", Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS));
    }

    [Fact]
    public void Challenges_are_drawn_afresh_only_after_a_whole_day()
    {
        using var game = new GameDriver();
        WaitForLoad(game);
        Assert.Equal(["easy", "medium", "hard"], DailyChallengesUIHandler.todaysChallenges.Select(challenge => challenge.difficulty));
        DailyChallengesUIHandler.todaysChallenges[1].isComplete = true;
        DailyChallengesUIHandler.RUNS_SCORED = 40;
        DailyChallengesUIHandler.SaveToPrefs();

        // The clock moves on from where it was: 23 hours keep the challenges, and 2 more make 25,
        // past a whole day, so the progress is dropped.
        foreach (var (hours, isKept) in new[] { (23, true), (2, false) })
        {
            game.MoveClock(hours);
            game.Restart();
            WaitForLoad(game);
            Assert.Equal(isKept, DailyChallengesUIHandler.todaysChallenges[1].isComplete);
            Assert.Equal(isKept ? 40 : 0, DailyChallengesUIHandler.RUNS_SCORED);
        }
    }

    static void WaitForLoad(GameDriver game)
    {
        game.WaitUntil(() => GameConstants.isDynamicConstantsLoaded && !Device.Web.IsWaitingOnNetwork);
        // A request stops counting as under way when its exchange ends, but its answer is taken up
        // only by CollectAnswers; a little more time lets that happen and the game use it.
        game.Wait(0.1);
    }

    static string PriceShown(GameDriver game, int bat) =>
        game.Look().Controls.Single(control => control.Name == $"getItemHandler({bat})").Text;

    void Serve(string path, string body) => server.Replies["/" + path] = new(body);

    void ServeStore(int version, string dhobiPrice)
    {
        var store = ConfigDocument.Store.BuiltIn;
        store["version"] = version;
        store["store"]!["bats"]![0]!["bat2"]![0] = new JsonObject { ["price"] = dhobiPrice };
        Serve("store", store.ToJsonString());
    }

    /// <summary>
    /// Double braces put in a value and single ones are JSON as it stands.
    /// </summary>
    void ServeGameInit() => Serve("games/init", $$"""
        { "result": {
            "extras": {
              "latest_version": 2.5,
              "kv_dynamic_miscvalues": "{{server.Address}}/misc",
              "kv_dynamic_store_values": "{{server.Address}}/store",
              "kv_dynamic_opponent_targets": "{{server.Address}}/targets",
              "kv_dynamic_teamnames": "{{server.Address}}/teams",
              "kv_dynamic_daily_challenges": "{{server.Address}}/challenges",
              "tournament_unlock_coins": "{{server.Address}}/costs" },
            "prizes": { "dailyrewards": [5, "6"] },
            "more_games": { "four": { "click_url": "https://example.org/four" } } } }
        """);
}
