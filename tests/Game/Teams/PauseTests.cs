/*
 * Interrupts matches with pauses, lost focus, videos, rematches and vehicles, and checks that play
 * resumes or the innings ends with the right counts. The tests work on one driver field, new for
 * each test, and read the static ball and wicket counts of the match. ReachReviveOffer brings a
 * match to the point where the last wicket has fallen and a video could save it. Interrupt belongs
 * to the random test, where it either pauses the match or finds a way out of a stop.
 */
namespace TarviCricket.Tests;

/// <summary>Whatever stops a match, it goes on or ends cleanly afterwards.</summary>
public sealed class PauseTests : IDisposable
{
    const int OnTheStumps = 7;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A ball in the air when the pause comes is bowled again, so 30 remain. Once hit it counts,
    /// which leaves 29 and the run it brought.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 29)]
    public void The_resume_takes_back_a_ball_in_the_air_but_not_one_already_hit(bool isHit, int ballsLeft)
    {
        var match = game.StartArcade();
        game.WaitForBall();
        game.Wait(0.5);
        if (isHit)
            game.Hit(BallHitShots.Sweep_ground);

        game.Back();
        // The back key opened the pause, and this control leaves it by the countdown.
        game.Tap("PauseGame");
        foreach (var count in new[] { "3", "2", "1", "Play" })
            game.WaitUntil(() => game.Sees(count), atMostSeconds: 1.2);
        game.WaitUntil(() => !GameConstants.isPaused);

        Assert.Equal((ballsLeft, isHit ? 1 : 0), (MatchManagerScript.totalBallsAvailable, MatchPlay.runs));
        game.WaitUntil(match.IsBallJustBowled, atMostSeconds: 2);
    }

    [Fact]
    public void A_last_ball_hidden_by_a_pause_still_ends_the_innings()
    {
        var match = game.StartArcade();
        game.Leave(balls: 1, wickets: 5);
        game.WaitForBall();
        // Waits until the ball has left the bowler, so the pause falls while it is on its way.
        // Being the last, it counts as bowled: the innings ends with 0 balls left and no wicket
        // lost.
        game.WaitUntil(() => !match.oppTeam.currentBowler.IsDelivering);
        game.Tap("PauseGame", "PauseGame");

        game.WaitForScene(SceneNames.End);
        Assert.Equal((0, 0), (MatchManagerScript.totalBallsAvailable, MatchPlay.wickets));
    }

    [Fact]
    public void Pauses_at_any_moment_never_double_the_clock_or_strand_the_match()
    {
        game.ReachMainMenu();
        var dice = new Random(5);
        for (var innings = 0; innings < 6; innings++)
        {
            var match = game.StartChase(target: 99);
            // The clock starts 5 seconds back, so that the first ball meets the lower limit below
            // even if it comes at once.
            for (var lastBall = Time.Now - 5; match.IsEnabled; game.Step())
            {
                Assert.True(Time.Now - lastBall < 90, "Nobody bowls");
                if (match.IsBallJustBowled())
                {
                    // Balls under 3 seconds apart would mean that two clocks are bowling after a
                    // resume.
                    Assert.InRange(Time.Now - lastBall, 3, 90);
                    Assert.True(MatchManagerScript.totalBallsAvailable >= 0 && !match.IsDismissing);
                    lastBall = Time.Now;
                    // Three balls in four are played, with a shot from 1 to 5, as the upper limit
                    // of Next is left out.
                    if (dice.Next(4) > 0)
                        game.SwipeAt(match, Deliveries.All[OpponentTeamManager.ballID].BestMoment(), (BatsmanShots)dice.Next(1, 6));
                }

                Interrupt(dice, match);
            }
        }
    }

    /// <summary>
    /// The video gives back the wicket but not the ball. With 30 balls left the match goes on; with
    /// only that one it still ends.
    /// </summary>
    [Theory]
    [InlineData(30, SceneNames.Match)]
    [InlineData(1, SceneNames.End)]
    public void A_watched_video_cancels_the_last_wicket_but_gives_no_extra_ball(int balls, string scene)
    {
        ReachReviveOffer(balls);
        game.Tap("WatchVideo");
        game.WaitUntil(() => !GameConstants.isPaused);
        game.Wait(3.8);

        Assert.Equal((scene, 1, 1), (game.Scene, MatchManagerScript.totalWicketsAvailable, GameConstants.reviveVideoCount));
        Assert.True(MatchManagerScript.totalBallsAvailable >= 0);
    }

    [Theory]
    [InlineData(30, false, "Out of Wickets")]
    [InlineData(1, false, "Out of Overs")]
    [InlineData(30, true, "Out of Wickets")]
    public void Without_a_video_or_a_network_the_wicket_falls_and_the_match_ends(int balls, bool isOffline, string reason)
    {
        // Offline rows are given ads on purpose, so that the missing network is the only reason
        // for the refusal. No video is asked for then, hence the count of 0.
        ReachReviveOffer(balls, hasAds: isOffline);
        if (isOffline)
            game.SetNetwork(false);
        game.Tap("WatchVideo");
        Assert.True(game.Sees(isOffline ? "No Internet Connection" : "No video ad available now. Please try again later"));

        game.WaitForScene(SceneNames.End, atMostSeconds: 2);
        var videosAskedFor = isOffline ? 0 : 1;
        // When the last ball also takes the last wicket, the overs are named as the reason.
        Assert.Equal((reason, 5, videosAskedFor), (LoseScript.lostDueTo, MatchPlay.wickets, GameConstants.reviveVideoCount));
    }

    [Fact]
    public void An_unanswered_offer_skips_itself_whatever_the_back_key_does()
    {
        ReachReviveOffer(balls: 30);
        // The back key must neither close the offer nor restart its time: it still stands after 8
        // seconds and has to be gone within about one more.
        game.Back();
        game.Wait(8);
        Assert.True(game.CanTap("Skip"));

        game.WaitForScene(SceneNames.End, atMostSeconds: 1);
    }

    [Fact]
    public void Neither_the_countdown_nor_the_offer_runs_out_on_a_player_who_is_away()
    {
        ReachReviveOffer(balls: 30);
        game.SetFocus(false);
        // Longer than the offer lasts for a player who is present, so it would have run out if its
        // time went on.
        game.Wait(20);
        game.SetFocus(true);
        game.Tap("WatchVideo");

        game.WaitUntil(() => game.Sees("2"));
        var ballsLeft = MatchManagerScript.totalBallsAvailable;
        game.SetFocus(false);
        game.Wait(20);
        // Leaving during the countdown falls back to the pause, and no ball is bowled meanwhile.
        Assert.True(game.Sees("Paused"));
        Assert.Equal(ballsLeft, MatchManagerScript.totalBallsAvailable);
    }

    [Fact]
    public void Play_goes_on_after_a_vehicle_is_struck_again_as_it_drives_off()
    {
        game.StartArcade();
        var van = game.StrikePasser(Vehicle.PoliceVan.Name);
        game.WaitForBall();
        game.Hit(BallHitShots.Defense);
        // Calls the van's collision handler directly, as a second strike would, without having to
        // aim a ball at it.
        van.Volume.Entered!(game.Match().shotBall01.projectile);

        game.WaitForBall();
        Assert.Equal(26, MatchManagerScript.totalBallsAvailable);
    }

    [Fact]
    public void A_rematch_costs_one_and_without_any_the_store_opens_over_the_pause()
    {
        var first = game.StartArcade();
        StoreConstants.rematchesBalance = 1;
        game.Tap("PauseGame", "rematchButtonHandler");
        // A rematch is a new match object, and it must run at play speed although it was asked for
        // from the pause.
        Assert.NotSame(first, game.Match());
        Assert.Equal((0, MatchPlay.PlaySpeed), (StoreConstants.rematchesBalance, Time.Scale));

        game.Tap("PauseGame", "rematchButtonHandler");
        // The store lies over the match, which stays loaded and stopped. Its text must still
        // appear within a second, so it cannot depend on scaled time.
        Assert.Equal([SceneNames.Match, SceneNames.Store], Stage.SceneNames);
        Assert.Equal(0, Time.Scale);
        game.WaitUntil(() => game.Sees("rematches"), atMostSeconds: 1);
    }

    [Fact]
    public void Quitting_an_arcade_match_returns_to_the_arcade_menu_at_normal_speed()
    {
        game.StartArcadeFromMenu();
        // Losing the focus pauses the match, and the pause offers the way home.
        game.SetFocus(false);
        game.SetFocus(true);
        game.Tap("homePressed");

        game.WaitUntil(() => game.CanTap("LoadArcadeMode1"));
        Assert.Equal(1, Time.Scale);
    }

    void ReachReviveOffer(int balls, bool hasAds = true)
    {
        // Passing through the main menu is what makes a video ready; a chase started without it
        // has none to show.
        if (hasAds)
            game.ReachMainMenu();
        game.StartChase(target: 50);
        game.Leave(balls, wickets: 1);
        game.WaitForBall();
        // With one wicket left and an idle batter, this ball takes the wicket and brings up the
        // offer.
        game.Match().oppTeam.currentBowler.ThrowBall(OnTheStumps);
        game.Bat(Skill.Idle);
    }

    void Interrupt(Random dice, MatchPlay match)
    {
        if (!match.IsEnabled)
            return;

        if (Time.Scale == 0)
        {
            string[] waysOn = ["PauseGame", "ScoreBoardContinueOption(true)", "WatchVideo", "close"];
            // The first control that can be tapped is used. If there is none First throws, so a
            // match that is stopped with no way on fails the test.
            game.Tap(waysOn.First(game.CanTap));
        }
        else if (dice.Next(500) == 0)
        {
            // As a second way in would, also in the middle of a countdown.
            match.pauseScript.PauseGame();
        }
    }
}
