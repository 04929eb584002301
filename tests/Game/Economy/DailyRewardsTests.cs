/*
 * Tests when a daily reward falls due, which day it pays and what the development views may
 * change. The tests move the game's clock, claim through the screen and compare the coin balance
 * with the stored number of the last claim. Coins and claim number are checked together in several
 * places, since a faulty claim could change one without the other.
 */
using System.Globalization;

namespace TarviCricket.Tests;

public class DailyRewardsTests
{
    [Fact]
    public void Each_reward_comes_a_day_after_the_last_and_missed_days_skip_nothing()
    {
        using var game = new GameDriver();
        game.ReachMainMenu();

        // The hours add up from row to row: 23.9 is too early, and 0.2 more makes 24.1. The 100
        // hours span four days but pay one reward, the next in line.
        foreach (var (hoursLater, coins) in new[] { (23.9, 0), (0.2, 25), (23.9, 0), (0.2, 30), (100, 40) })
        {
            // Emptied so that the balance shows this step's reward alone.
            StoreConstants.coinBalance = 0;
            game.ComeBackAfter(hoursLater);
            if (game.CanTap("OnClaimClick"))
                game.Tap("OnClaimClick");

            Assert.Equal(coins, StoreConstants.coinBalance);
            Assert.True(game.CanTap("loadMode1"));
        }
    }

    /// <summary>
    /// Claim 6 of 7 leads to day 7, while 7 or a number past the end leads back to day 1. With 40
    /// rewards a claim of 30 also starts over, and an unreadable time does so even in mid-cycle.
    /// </summary>
    [Theory]
    [InlineData(7, 6, "2026-03-01T10:00:00.0000000+00:00", 7)]
    [InlineData(7, 7, "2026-03-01T10:00:00.0000000+00:00", 1)]
    [InlineData(7, 12, "2026-03-01T10:00:00.0000000+00:00", 1)]
    [InlineData(40, 30, "2026-03-01T10:00:00.0000000+00:00", 1)]
    [InlineData(7, 3, "last Tuesday", 1)]
    public void The_cycle_starts_again_at_its_end_or_when_the_stored_claim_is_unreadable(int days, int last, string time, int offered)
    {
        using var game = new GameDriver();
        game.ReachMainMenu();
        game.Wait(1);
        // Day n pays 100 + n coins, so the balance tells which day was claimed.
        DynamicConstants.dailyRewards = [.. Enumerable.Range(101, days)];
        Prefs.SetInt(DailyRewards.LAST_REWARD, last);
        Prefs.SetString(DailyRewards.LAST_REWARD_TIME, time);

        game.MoveClock(25);
        game.SetFocus(true);
        game.Tap("OnClaimClick");

        Assert.Equal((100 + offered, offered), (StoreConstants.coinBalance, Prefs.GetInt(DailyRewards.LAST_REWARD)));
    }

    [Fact]
    public void The_grid_of_a_development_build_counts_down_to_the_next_day_and_a_claim_meanwhile_does_nothing()
    {
        using var game = new GameDriver(GameDriver.UsualOptions with { IsDevelopment = true });
        game.ReachMainMenu();
        game.Tap("rewardGrid", "OnClaimClick");
        for (var hour = 0; hour < 23; hour++)
            game.Tap("OnAdvanceHourClick");
        Assert.True(game.Sees("Return in 01:00:00 to claim your reward"));

        var view = Stage.Find<DailyRewardsCanvas>()!;
        // Called directly, so the handler itself has to refuse a claim that is not due.
        view.OnClaimClick();
        Assert.Equal((25, 1), (StoreConstants.coinBalance, Prefs.GetInt(DailyRewards.LAST_REWARD)));

        // Skips 3598 of the 3600 seconds left, and the wait of 4 seconds passes the remaining 2.
        view.dailyRewards.timer += TimeSpan.FromSeconds(3598);
        game.Wait(4);
        game.Tap("OnClaimClick");
        Assert.Equal(55, StoreConstants.coinBalance);
    }

    [Fact]
    public void The_overlays_reset_makes_the_first_day_due_and_dates_the_last_claim_today_whatever_its_clock_says()
    {
        // At 21:00 local time, zones three or more hours behind UTC already have the next date in
        // UTC, so mixing the two would show.
        var today = new DateTimeOffset(new DateTime(2026, 12, 30, 21, 0, 0, DateTimeKind.Local));
        using var game = new GameDriver(GameDriver.UsualOptions with { IsDevelopment = true }, today);
        game.ReachMainMenu();
        game.Tap("rewardOverlay", "ClaimPrize(1)", "AdvanceDay", "AdvanceDay", "Reset");

        var lastClaim = game.Look().Texts.Single(seen => seen.Text.StartsWith("Last Reward:")).Text;
        var shown = DateTime.Parse(lastClaim["Last Reward:\n".Length..], CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        // The minute allows for game time that passes during the taps.
        Assert.InRange(shown, today.UtcDateTime.AddSeconds(-1), today.UtcDateTime.AddMinutes(1));
        Assert.True(game.Sees("Day 1: 25\n Claim now!"));
        Assert.False(Prefs.HasKey(DailyRewards.LAST_REWARD));
    }

    [Fact]
    public void The_overlay_leaves_the_claims_alone_until_its_slider_is_moved_and_a_release_build_has_neither_view()
    {
        using var game = new GameDriver(GameDriver.UsualOptions with { IsDevelopment = true });
        game.ReachMainMenu();
        // Day 2 is not due yet and day 1 is claimed twice, but a single reward of 25 may be paid.
        game.Tap("rewardOverlay", "ClaimPrize(2)", "ClaimPrize(1)", "ClaimPrize(1)", "close", "rewardOverlay");
        game.Wait(1);
        Assert.Equal((25, 1), (StoreConstants.coinBalance, Prefs.GetInt(DailyRewards.LAST_REWARD)));

        game.Tap("days");
        Assert.False(Prefs.HasKey(DailyRewards.LAST_REWARD));

        Build.IsDevelopment = false;
        // The flag is changed in a running game, so the menu has to be loaded again to be built
        // without the views.
        Stage.Load(SceneNames.Menu);
        game.Step();
        game.ReachMainMenu();
        Assert.False(game.CanTap("rewardGrid") || game.CanTap("rewardOverlay"));
    }
}
