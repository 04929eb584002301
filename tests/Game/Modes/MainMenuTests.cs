/*
 * Checks the main menu and the screens just behind it: consent, the arcade rules, the offline
 * limit, daily rewards and the coin counter. The tests share one driver field, but xUnit creates a
 * new instance of the class for a test, so no state passes between them through it.
 */
namespace TarviCricket.Tests;

public sealed class MainMenuTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_asks_for_consent_and_holds_the_back_key_meanwhile()
    {
        game.WaitForScene(SceneNames.Menu);
        game.StepBack();
        Assert.True(game.CanTap("AskPermission"));

        game.Tap("AskPermission");
        Assert.True(game.CanTap("loadMode1"));
        Assert.False(game.CanTap("increaseCoins"));
    }

    [Fact]
    public void The_rules_follow_the_mode_now_chosen_and_the_match_gets_them()
    {
        game.ReachMainMenu();
        game.Tap("loadMode1", "LoadArcadeMode1", "selectVenue(1)");
        Assert.True(game.Sees("5 Overs") && game.Sees("5 Wickets"));

        // Going back and choosing another mode must replace the rules shown before, not keep the
        // first mode's overs and wickets.
        game.Tap("back", "LoadArcadeMode2", "selectVenue(3)");
        Assert.True(game.Sees("Unlimited Balls") && game.Sees("1 Wicket") && game.Sees("D'Costa Lane"));
        Assert.Equal((1, 3), (TournamentSettings.totalWicketsAvailable, Background.groundIDReference));
    }

    [Fact]
    public void The_fourth_offline_match_is_refused_on_the_rules_screen()
    {
        game.ReachMainMenu();
        game.SetNetwork(false);
        GameConstants.Arcade5WOfflineCount = 3;
        game.Tap("loadMode1", "LoadArcadeMode1", "selectVenue(1)", "startMatch", "ok");
        game.Wait(1);
        // The start button is still there after the message, so the refusal left the player on the
        // rules screen.
        Assert.True(game.CanTap("startMatch"));

        // Still offline, yet the second mode starts, because the count raised above belongs to the
        // first mode alone.
        game.StartArcadeFromMenu(mode: 2);
        Assert.Equal(ModesEnum.ArcadeMode2, GameConstants.currentMode);
    }

    [Fact]
    public void The_daily_rewards_open_once_in_a_run_from_the_second_day_on()
    {
        game.ReachMainMenu();
        game.Wait(1);
        var panel = Stage.Find<SelectModeUIHandler>()!.DR;
        bool OpensAfter(double hours)
        {
            panel.Hide();
            game.SetFocus(false);
            game.MoveClock(hours);
            game.SetFocus(true);
            return panel.IsLive;
        }

        // Tuple items run from left to right, so the hours add up: 23 is too early, 24 opens the
        // panel, and 48 does not open it again in the same run.
        Assert.Equal((false, true, false), (OpensAfter(23), OpensAfter(1), OpensAfter(24)));
    }

    [Fact]
    public void The_coins_count_to_a_new_balance_even_while_the_game_stands_still()
    {
        game.ReachMainMenu();
        // The counter must run on real time. Halfway through its second it shows 300 of 600,
        // although scaled time stands still.
        Time.Scale = 0;
        StoreConstants.coinBalance = 600;
        game.Wait(0.5);
        Assert.True(game.Sees("300"));
        game.Wait(0.6);
        Assert.True(game.Sees("600"));
    }
}
