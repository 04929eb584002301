/*
 * Plays the rewarded clip, the interstitial and the banner through a GameDriver, with waits
 * standing for the time an ad runs. xUnit makes a new instance of the class for every test and
 * disposes it afterwards, so the driver belongs to one test. The tests judge an ad by what the
 * player can see or tap and by the match state it leaves behind.
 */
namespace TarviCricket.Tests;

public sealed class AdTests : IDisposable
{
    const string Interstitial = "Drinks break";

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_watched_to_its_end_revives_the_last_batsman_and_stands_still_while_the_player_is_away()
    {
        game.StartArcadeFromMenu(mode: 2);
        game.Bat(Skill.Idle);
        game.Tap("WatchVideo");
        game.Wait(2);
        game.SetFocus(false);
        game.Wait(10);
        game.SetFocus(true);
        game.Wait(2.5);
        // The 10 seconds away must not count: 2 + 2.5 = 4.5 seconds watched leave the countdown at
        // 1.
        Assert.True(game.Sees("Your reward comes in 1"));

        game.WaitUntil(() => !GameConstants.isPaused, atMostSeconds: 7);
        Assert.InRange(AdMaker.interstitialTimer, 0, 5);
        game.WaitForBall();
        Assert.Equal(0, MatchPlay.wickets);
    }

    [Fact]
    public void A_clip_closed_early_pays_nothing_then_or_later()
    {
        var paid = new List<string>();
        game.ReachMainMenu();

        Device.Ads.ShowRewardedVideo(() => paid.Add("closed early"));
        game.Wait(4);
        game.Back();
        Device.Ads.ShowRewardedVideo(() => paid.Add("watched"));
        // Twelve seconds let the second clip finish and would also bring to light a late payment
        // for the first.
        game.Wait(12);

        Assert.Equal(["watched"], paid);
        Assert.Equal(SceneNames.Menu, game.Scene);
    }

    [Fact]
    public void Without_a_clip_to_watch_the_last_wicket_falls()
    {
        var match = game.StartArcade(mode: 2);
        game.Bat(Skill.Idle);

        game.Tap("WatchVideo");

        Assert.True(game.Sees("No video ad available now. Please try again later"));
        game.WaitUntil(() => !match.IsEnabled);
    }

    [Fact]
    public void An_interstitial_comes_only_once_its_time_is_up_and_closing_it_starts_the_time_again()
    {
        bool ShowsAfterWaiting(double seconds)
        {
            game.ReachMainMenu();
            game.Wait(seconds);
            game.StartArcadeFromMenu();
            game.Tap("PauseGame", "homePressed");
            return game.Sees(Interstitial);
        }

        // Waits add up while no ad is shown: 45 is too short, 45 + 10 is enough, and closing the
        // ad starts from zero.
        Assert.False(ShowsAfterWaiting(45));
        Assert.True(ShowsAfterWaiting(10));
        game.Back();
        Assert.False(ShowsAfterWaiting(45));
        Assert.True(ShowsAfterWaiting(10));
    }

    [Fact]
    public void A_click_on_the_banner_pauses_a_match_and_never_resumes_one()
    {
        game.StartArcadeFromMenu();
        game.WaitForBall();

        game.Tap("banner", "banner");
        game.Wait(10);

        Assert.True(GameConstants.isPaused && game.CanTap("homePressed"));
    }
}
