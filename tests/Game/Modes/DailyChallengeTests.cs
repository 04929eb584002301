/*
 * Checks how daily challenges count, pay, announce themselves and give way to new ones. The list
 * of today's challenges is static, so tests replace entries in it with ones of a known type and
 * count. Progress then comes either from real batting or from broadcasting a tally signal
 * directly. Each test makes its own driver, since some need the menu and its drawn challenges
 * first.
 */
namespace TarviCricket.Tests;

public class DailyChallengeTests
{
    const string Banner = "Challenge done!";

    [Fact]
    public void Runs_add_to_the_days_total_and_the_challenge_pays_once_and_stays_done()
    {
        using var game = AtMenuWithFirstChallenge(Challenge("runs-scored", count: 500));
        // One run short of 500, so the first scoring shot completes the challenge.
        DailyChallengesUIHandler.RUNS_SCORED = 499;
        game.StartArcadeFromMenu();
        var payments = new List<int>();
        Events.Subscribe(MessengerTerms.COIN_BALANCE.Name, (int now, int before) => payments.Add(now - before));

        game.Bat(Skill.Sharp);
        // More than 6 takes at least two scoring shots, so runs were also added after the
        // challenge was done. The reward must still appear just once among the payments.
        Assert.True(MatchPlay.runs > 6);
        Assert.Single(payments, 777);

        game.Restart();
        game.ReachMainMenu();
        game.Tap("ShowDailyChallenges");
        Assert.True(DailyChallengesUIHandler.todaysChallenges[0].isComplete && game.Sees("777") && game.Sees("Done"));
        game.StepBack();
        Assert.Equal((true, ScreensEnum.SelectModeScreen), (game.CanTap("loadMode1"), BackBtnHandler.currentScreen));
    }

    [Fact]
    public void One_batters_runs_count_in_a_tourney_match_but_not_in_the_arcade_which_has_no_score_display()
    {
        using var game = AtMenuWithFirstChallenge(Challenge("runs-scored-individual", count: 4));
        game.StartArcadeFromMenu();
        game.BatOut(Skill.Sharp);
        // Shows that a batter did reach the count of 4, so the challenge is open because the
        // arcade does not count it, not for lack of runs.
        Assert.True(TournamentMatchUIScript.playerRuns.Max() >= 4);
        Assert.False(DailyChallengesUIHandler.todaysChallenges[0].isComplete);

        game.ClearResult();
        game.Tap("homeButtonHandler");
        game.ReachTourney();
        game.StartTourneyMatch();
        game.BatOut(Skill.Sharp);
        Assert.True(DailyChallengesUIHandler.todaysChallenges[0].isComplete);
    }

    /// <summary>
    /// The near miss is 2 against a count of 3, but 4 for wickets lost: there, going past the
    /// number does not complete the challenge.
    /// </summary>
    [Theory]
    [InlineData("runs-scored-individual", "RUNS_SCORED_INDIVIDUAL", 2)]
    [InlineData("consecutive-fours", "CONSEC_4_COUNT", 2)]
    [InlineData("consecutive-sixes", "CONSEC_6_COUNT", 2)]
    [InlineData("hit-npc", "NPC_HIT_COUNT", 2)]
    [InlineData("wickets-lost", "WICKETS_LOST", 4)]
    public void A_challenge_is_done_at_its_count_and_its_banner_leaves_even_in_a_pause(string type, string counted, int nearMiss)
    {
        using var game = new GameDriver();
        game.StartArcadeFromMenu();
        DailyChallengesUIHandler.todaysChallenges = [Challenge(type, count: 3), Challenge("runs-scored", count: 3)];
        // Signals are matched by name, so one built here from the text reaches the game's own
        // listener.
        var tally = new Signal<int>($"DAILY_CHALLENGES_{counted}");

        Events.Broadcast(tally, nearMiss);
        Assert.False(game.Sees(Banner));
        Events.Broadcast(tally, 3);
        // A balance of 777 also shows that the second challenge, for runs, was not paid along with
        // the first.
        Assert.Equal((true, 777), (game.Sees(Banner), StoreConstants.coinBalance));

        game.Tap("PauseGame");
        game.Wait(2);
        Assert.False(game.Sees(Banner));
    }

    [Fact]
    public void New_challenges_come_a_day_after_the_last_one_was_done()
    {
        using var game = new GameDriver();
        game.StartArcadeFromMenu();
        // Sets the finish apart from the start. At the first check 33 hours have passed since the
        // start but 23 since the finish, so it still stands; 2 more make 25 and bring new
        // challenges.
        game.MoveClock(10);
        DailyChallengesUIHandler.todaysChallenges[1] = Challenge("hit-npc", count: 1);
        Events.Broadcast(MessengerTerms.DAILY_CHALLENGES_NPC_HIT_COUNT, 1);

        foreach (var (hoursLater, isStillDone) in new[] { (23, true), (2, false) })
        {
            game.MoveClock(hoursLater);
            game.Restart();
            game.Tap("playBtnFunction");
            game.ReachMainMenu();
            game.Tap("ShowDailyChallenges");
            game.WaitUntil(() => GameConstants.isDynamicConstantsLoaded);
            game.Wait(0.1);

            Assert.Equal(isStillDone, game.Sees("Done"));
            Assert.Equal(3, DailyChallengesUIHandler.todaysChallenges.Count(challenge => game.Sees(challenge.desc)));
        }
    }

    /// <summary>A game on the main menu, whose configuration has drawn today's challenges, with the first of them replaced.</summary>
    static GameDriver AtMenuWithFirstChallenge(DailyChallenge challenge)
    {
        var game = new GameDriver();
        game.ReachMainMenu();
        // Gives the configuration time to draw the challenges, which would otherwise overwrite the
        // one put in below.
        game.Wait(1);
        DailyChallengesUIHandler.todaysChallenges[0] = challenge;
        return game;
    }

    /// <summary>
    /// The reward of 777 is easy to tell from other amounts, on the screen and among the payments.
    /// </summary>
    static DailyChallenge Challenge(string type, int count) =>
        new() { desc = $"{count} of {type}", difficulty = "easy", type = type, count = count, reward = 777 };
}
