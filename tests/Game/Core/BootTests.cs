/*
 * Runs the whole game through a GameDriver and checks what starts, quits and restarts do to its
 * state. Tests of saving change static fields, restart or quit, and read the fields again, to see
 * what comes back from the data folder. Files are damaged only between Quit and Start, when no run
 * is using them. The tests of settings and command lines parse options alone and start no game.
 */
namespace TarviCricket.Tests;

public class BootTests
{
    [Fact]
    public void A_first_start_writes_the_fifteen_tourneys_and_makes_the_grants_once()
    {
        using var game = new GameDriver();
        Assert.Equal((10, 1), (StoreConstants.rematchesBalance, GameConstants.SpinCount));
        Assert.All(Gear.All, gear => Assert.Equal(1, gear.Equipped));

        // Ten rematches were granted by the first start. A balance of 4 after the second shows
        // that the grant is not made again.
        StoreConstants.rematchesBalance = 4;
        game.Restart();

        Assert.Equal((4, 2), (StoreConstants.rematchesBalance, GameConstants.sessionCount));
        Assert.Equal(15, Directory.GetFiles(game.DataFolder, "KV_Tourneys_??.xml").Length);
    }

    [Fact]
    public void The_title_moves_on_by_itself_unless_its_exit_popup_is_open_or_was_declined()
    {
        using var game = new GameDriver();
        game.Back();
        game.Wait(4);
        // Declining keeps the title where it is: four more seconds pass, longer than its usual
        // three, and it has not moved on.
        game.Tap("ExitNo");
        game.Wait(4);
        Assert.Equal(SceneNames.Intro, game.Scene);

        // Back twice sets the wait going again: the title is still there after 2.9 seconds and
        // gone by 3.1.
        game.Back();
        game.Back();
        game.Wait(2.9);
        Assert.Equal(SceneNames.Intro, game.Scene);
        game.WaitForScene(SceneNames.Menu, atMostSeconds: 0.2);

        game.Restart();
        game.Tap("exit", "ExitYes");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void A_player_who_beats_the_first_load_to_the_menu_finds_names_targets_stakes_and_rewards()
    {
        using var game = new GameDriver();
        game.Tap("playBtnFunction");

        // The load must still be unfinished here, or the names, targets and stakes below could
        // have come from it.
        Assert.False(GameConstants.isDynamicConstantsLoaded);
        Assert.Equal(5, Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS).Length);
        Assert.True(Prefs.GetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS).Length >= 60);
        Assert.Equal((15, 15), (Prefs.GetIntArray("Tarvi 3 Max Targets").Length, Prefs.GetIntArray("Tarvi 1 Bet 2").Length));
        Assert.Equal(30, DynamicConstants.dailyRewards.Length);
    }

    /// <summary>
    /// Null stands for a missing file; the others are one cut short and one well formed but with a
    /// stage of 9. Each leaves its tourney locked.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<TournamentInfo><index>3")]
    [InlineData("<TournamentInfo><index>3</index><currentStage>9</currentStage></TournamentInfo>")]
    public void A_missing_or_damaged_tourney_file_costs_only_that_tourney(string? damage)
    {
        using var game = new GameDriver();
        GameConstants.tournaMents[2].status = GameConstants.tournaMents[3].status = TourneyStatus.Won;
        GameConstants.PersistTourneyProgress();
        game.Quit();

        // The pattern takes files of the same number with other endings too, so no copy is left to
        // fall back on.
        foreach (var file in Directory.GetFiles(game.DataFolder, "KV_Tourneys_03.*"))
            File.Delete(file);
        if (damage is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, "KV_Tourneys_03.xml"), damage);
        game.Start();

        Assert.Equal(
            (TourneyStatus.Won, TourneyStatus.Locked),
            (GameConstants.tournaMents[2].status, GameConstants.tournaMents[3].status));
        // The player is told about a file that is damaged but not about one that is missing.
        Assert.Equal(damage is not null, game.Sees("Your saved game"));
    }

    [Fact]
    public void Damaged_preferences_fall_back_to_their_last_good_copy_and_lost_ones_spare_the_tourneys()
    {
        using var game = new GameDriver();
        StoreConstants.coinBalance = 700;
        GameConstants.tournaMents[5].status = TourneyStatus.Unlocked;
        GameConstants.PersistTourneyProgress();
        game.Restart();
        game.Quit();

        var preferences = Path.Combine(game.DataFolder, Prefs.FileName);
        // Only the main file is cut short, so the 700 must come from the .bak beside it.
        File.WriteAllText(preferences, "{ \"coinBal");
        game.Start();
        Assert.Equal(700, StoreConstants.coinBalance);

        game.Quit();
        File.Delete(preferences);
        File.Delete(preferences + ".bak");
        game.Start();
        // With both copies gone the coins start at 0, while the tourney keeps its state from its
        // own file.
        Assert.Equal((0, TourneyStatus.Unlocked), (StoreConstants.coinBalance, GameConstants.tournaMents[5].status));
    }

    [Fact]
    public void Offline_each_allowance_gives_three_starts_and_tourneys_share_theirs_with_arenas()
    {
        using var game = new GameDriver();
        // Asking also counts a start, so the order and number of calls decide the answers.
        bool IsRefused(GameModes parent)
        {
            GameConstants.currentParentMode = parent;
            return GameConstants.HasExhaustedGracePlays();
        }

        game.SetNetwork(false);
        var (tourney, arena) = (GameModes.TournamentMode, GameModes.TarviKaRajaMode);
        GameModes[] starts = [tourney, arena, tourney, GameModes.ArcadeMode, arena];
        // Tourneys and arenas use up one allowance of three: the first three starts take it,
        // arcade draws on its own, and the last arena is the fourth and refused.
        Assert.Equal([false, false, false, false, true], starts.Select(IsRefused).ToList());
        Assert.True(game.Sees("No Internet!"));

        game.SetNetwork(true);
        Assert.False(IsRefused(GameModes.TournamentMode));
        Assert.Equal(4, GameConstants.TourneyTKROfflineCount);
    }

    /// <summary>
    /// The names of settings are matched by case: backendHost is known, backendhost is not.
    /// </summary>
    [Theory]
    [InlineData("""{ "network": "sometimes" }""", "\"network\" must be one of auto, online, offline")]
    [InlineData("""{ "backendHost": "ftp://example.org" }""", "\"backendHost\" must be a host name")]
    [InlineData("""{ "storeLink": 5 }""", "\"storeLink\" must be a text")]
    [InlineData("""{ "backendhost": "example.org" }""", "\"backendhost\" is not a setting")]
    [InlineData("[]", "one JSON object")]
    public void A_bad_settings_file_is_refused_with_its_name_the_key_and_the_reason(string content, string reason)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["mine.json"], content);

        var refusal = Assert.Throws<StartException>(() => GameOptions.Parse(["--settings", folder["mine.json"]]));

        Assert.Contains("mine.json", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Theory]
    [InlineData("--speed 2", "Unknown option --speed")]
    [InlineData("--size 1280", "--size takes WxH")]
    [InlineData("--seed six", "--seed takes a whole number")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    public void A_bad_command_line_is_refused(string line, string reason) =>
        Assert.StartsWith(reason, Assert.Throws<StartException>(() => GameOptions.Parse(line.Split(' '))).Message);
}
