/*
 * Checks the store from the player's side: prices, ownership, equipping, rematch packs, free coins
 * and the ways in and out. The tests set the static coin and rematch balances, reach the store
 * from the menu, a paused match or the end screen, and then compare balances, equipped items and
 * open scenes. Balances are set after the driver is created and before the purchase that depends
 * on them.
 */
namespace TarviCricket.Tests;

public class StoreTests
{
    [Fact]
    public void The_exact_price_buys_and_equips_an_item_and_it_is_never_charged_for_again()
    {
        using var game = new GameDriver();
        (StoreConstants.coinBalance, GameConstants.EarnedCoins) = (300, 250);
        game.OpenStore();

        game.Buy(Gear.Bats, 4);

        // Bat 4 costs the whole 300, so the balance ends at zero. The earned total is a separate
        // figure that spending leaves at 250.
        Assert.Equal((0, 250), (StoreConstants.coinBalance, GameConstants.EarnedCoins));
        Assert.Equal((4, ItemStatus.Owned), (Gear.Bats.Equipped, Gear.Bats.StatusOf(1)));
        Assert.Contains(new AnalyticsEvent("Buy Bat PlasticBat-Bought", "Coins Used", "300", 1), game.Analytics);
        Assert.False(game.CanTap("buyButtonHandler") || game.CanTap("getItemHandler(4)"));

        StoreConstants.coinBalance = 9000;
        // Bat 1 is equipped first so that the later tap on bat 4 is a real change, which must then
        // survive the restart.
        game.Tap("equipHandler(1)");
        // These purchases are broadcast directly, past the store's buttons. The unchanged 9000
        // coins afterwards show that none of them was charged.
        Events.Broadcast(MessengerTerms.BUY_BAT, 3);
        Events.Broadcast(MessengerTerms.BUY_BALL, 0);
        Events.Broadcast(MessengerTerms.BUY_BALL, 5);
        game.Tap("equipHandler(4)");
        game.Restart();

        Assert.Equal((9000, 4), (StoreConstants.coinBalance, Gear.Bats.Equipped));
        Assert.False(AchievementsScript.isCostliestBatPurchasedAchieved.IsRaised);
    }

    [Fact]
    public void Each_item_bought_over_a_paused_match_is_seen_when_play_goes_on()
    {
        // The coins equal the summed price of the items bought in the loop, so the final balance
        // of zero proves that each was charged exactly once.
        using var game = new GameDriver();
        (StoreConstants.coinBalance, StoreConstants.rematchesBalance) = (26_500, 0);
        game.StartArcadeFromMenu();
        var match = game.Match();

        // The first item of each kind is skipped; the others are bought in turn, each in its own
        // pause of the same match.
        foreach (var (gear, item) in Gear.All.SelectMany(gear => gear.Items.Skip(1).Select(item => (gear, item))))
        {
            game.Tap("PauseGame", "rematchButtonHandler");
            Assert.True(game.CanTap("rematchHandler(1)"));
            game.Buy(gear, item);
            game.Back();
            Assert.Equal((SceneNames.Match, 0), (game.Scene, Time.Scale));

            game.Tap("PauseGame");
            game.WaitUntil(() => !GameConstants.isPaused);
            // Items are numbered from 1 but the figures on the pitch from 0, so bat 4 shows as 3.
            // For stumps, Single also fails if two sets are visible at once.
            var seen = gear == Gear.Bats ? (int)match.playingBatsman.figure.Bat!
                : gear == Gear.Balls ? (int)match.shotBall01.ballSprite.Kind
                : match.Stumps.Index().Single(stumps => stumps.Item.Node.IsLive).Index;
            Assert.Equal(item - 1, seen);
        }

        Assert.Equal(0, StoreConstants.coinBalance);
        Assert.True(AchievementsScript.isCostliestBatPurchasedAchieved.IsRaised);
    }

    [Fact]
    public void A_player_one_coin_short_keeps_everything_and_is_led_to_the_free_coins()
    {
        using var game = new GameDriver();
        StoreConstants.coinBalance = 999;
        game.OpenStore();

        game.Buy(Gear.Stumps, 2);
        Assert.True(game.Sees("Not enough coins"));
        game.Tap("close", "loadScreen(RematchScreen)", "rematchHandler(1)");
        Assert.Equal((999, 10, 1), (StoreConstants.coinBalance, StoreConstants.rematchesBalance, Gear.Stumps.Equipped));

        // The 10 free coins lift 999 to 1009. The pack of 10 rematches costs 1000, leaving 9 coins
        // and 20 rematches.
        game.Tap("loadScreen(CoinScreen)", "buyFreeCoins", "loadScreen(RematchScreen)", "rematchHandler(1)");
        Assert.Equal((9, 20), (StoreConstants.coinBalance, StoreConstants.rematchesBalance));
    }

    [Fact]
    public void The_back_key_closes_a_popup_then_the_store_and_nothing_beneath()
    {
        using var game = new GameDriver();
        game.OpenStore(StoreTabs.Balls);
        // The store is already open, so this second request must not stack another copy: the scene
        // list below holds it once.
        ShopButtonUIHandler.loadShop();
        game.Tap("getItemHandler(2)");
        Assert.Equal([SceneNames.Menu, SceneNames.Store], game.Look().Scenes);

        game.StepBack();
        Assert.True(game.CanTap("getItemHandler(2)"));
        game.StepBack();
        game.Wait(1);
        Assert.Equal([SceneNames.Menu], game.Look().Scenes);

        game.Tap("loadShop");
        Assert.True(game.Sees("Cricket Ball"));
        game.Tap("back", "loadShop");
        Assert.True(game.Sees("Super Bat"));

        game.Tap("back");
        game.StepBack();
        Assert.Equal(SceneNames.Intro, game.Scene);
    }

    [Fact]
    public void The_end_screen_opens_the_store_on_the_popup_or_the_tab_that_it_asks_for()
    {
        using var game = new GameDriver();
        game.ReachTourney();
        game.StartTourneyMatch();
        game.FinishChase(isWin: false);
        game.ClearResult();
        (StoreConstants.coinBalance, StoreConstants.rematchesBalance) = (1000, 0);

        game.Tap("rematchButtonHandler", "rematchHandler(2)");
        Assert.True(game.Sees("Not enough coins"));
        game.Tap("close", "back", "close");

        // With 1000 coins the button led to the rematch packs, where the second one was too dear.
        // One coin less does not buy even the smallest pack, so the same button now opens the coin
        // tab.
        StoreConstants.coinBalance = 999;
        game.Tap("rematchButtonHandler");
        Assert.True(game.CanTap("buyFreeCoins"));
        game.StepBack();
        game.Wait(1);
        Assert.Equal([SceneNames.End], game.Look().Scenes);
    }

    /// <summary>
    /// Coins taken at 10:20 leave 1:15:00 on the timer at 13:05, the rest of four hours. At 14:02
    /// they are already back, before four full hours have passed. Taken at 22:30, they return at
    /// 00:06 because the date has changed; the last row does the same across a year's end.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14 10:20", 2.75, "1:15:00")]
    [InlineData("2026-03-14 10:20", 3.7, null)]
    [InlineData("2026-03-14 22:30", 1, "3:00:00")]
    [InlineData("2026-03-14 22:30", 1.6, null)]
    [InlineData("2026-12-31 23:00", 2, null)]
    public void Free_coins_come_back_in_the_fourth_hour_or_on_a_new_day(string collectedAt, double hoursLater, string? countdown)
    {
        var start = DateTime.Parse(collectedAt);
        using var game = new GameDriver(date: start);
        game.OpenStore(StoreTabs.Coins);
        game.Tap("buyFreeCoins");
        Assert.False(game.CanTap("buyFreeCoins"));

        game.Tap("back");
        // Opening the store has already used some game time. Subtracting it makes hoursLater count
        // from the moment in collectedAt, not from now.
        game.MoveClock(hoursLater - (Time.LocalNow - start).TotalHours);
        game.Tap("loadCoinScreenInShop");

        // The timer is on stage only during the wait, so a missing timer and a tappable button
        // must go together. The balance of 10 shows that coming back to the tab pays nothing by
        // itself.
        var timer = Stage.Find<FreeCoinTimer>();
        Assert.Equal(countdown, timer is null ? null : timer.hour.Text + timer.minute.Text + timer.second.Text);
        Assert.Equal((countdown is null, 10), (game.CanTap("buyFreeCoins"), StoreConstants.coinBalance));
    }
}
