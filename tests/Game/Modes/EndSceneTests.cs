/*
 * Plays matches to their end and checks what follows: coins, score boards, ladder places,
 * rematches, the rating question, achievements and sharing. A test drives a whole game through
 * GameDriver, tapping controls by name, then compares static balances and flags with worked
 * figures. The arena tests begin in OnLadder, which stands the player at a chosen match and starts
 * it; the others go in by the arcade or a tourney. The balances are static state, so they are set
 * and read after the driver has been created.
 */
using static TarviCricket.Game.Meta.AchievementsScript;

namespace TarviCricket.Tests;

public class EndSceneTests
{
    [Theory]
    [InlineData(1, "five-wicket-runs")]
    [InlineData(2, "one-wicket-runs")]
    public void An_arcade_innings_pays_two_coins_a_run_once_and_is_replayed_for_free(int mode, string board)
    {
        using var game = new GameDriver();
        game.StartArcadeFromMenu(mode);
        game.LoseMatch(runs: 21);
        // Opening and closing the settings over the result must not pay the innings again. The two
        // innings give 21 + 9 = 30 runs and so 60 coins; a second payment for the first would make
        // it 102.
        game.Tap("openSettings", "close", "arcadeRematch");
        game.LoseMatch(runs: 9);
        game.ClearResult();

        long? total = null;
        Device.GameServices.LoadPlayerScore(board, score => total = score);
        game.Wait(1);
        // 18 is the pay for the second innings alone, 2 x 9. The board and the career total hold
        // both innings, and the 10 rematches are untouched because an arcade replay costs none.
        Assert.True(game.Sees("18"));
        Assert.Equal(
            (60, 10, 30, 30),
            (StoreConstants.coinBalance, StoreConstants.rematchesBalance, CareerStatsScript.totalRunsScored, total));
        game.Back();
        Assert.True(game.CanTap("LoadArcadeMode1"));
    }

    /// <summary>
    /// A row gives the arena, the match that is lost and the match fallen back to. In the first row
    /// match 5 is won, match 6 is lost and the player drops to 3; in the last, 14 is itself a
    /// checkpoint, so nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 3)]
    [InlineData(2, 4, 0)]
    [InlineData(3, 14, 14)]
    public void An_arena_win_pays_twice_the_stake_and_a_loss_takes_it_and_falls_to_the_checkpoint(
        int number, int lostMatch, int checkpoint)
    {
        using var game = OnLadder(number, lostMatch - 1, out var arena);
        var before = StoreConstants.coinBalance;
        game.FinishChase(isWin: true);
        Assert.False(game.CanTap("rematchButtonHandler"));
        // The assignment inside the tuple moves the baseline past the win, so the later check
        // measures the second match alone. That check spans the start and the end of the match, so
        // it holds whichever of the two takes the stake.
        Assert.Equal((before += 2 * BettingScreenScript.bettedAmount, lostMatch), (StoreConstants.coinBalance, arena.MatchNumber));

        game.Tap("tournamentContinueButton");
        game.StartLadderMatch();
        game.FinishChase(isWin: false);
        game.ClearResult();
        Assert.Equal((before - BettingScreenScript.bettedAmount, lostMatch), (StoreConstants.coinBalance, arena.MatchNumber));

        // The fall to the checkpoint shows only after leaving the result; just before this the
        // ladder still stood at the lost match.
        game.Back();
        Assert.True(game.CanTap("playGame"));
        Assert.Equal(
            (checkpoint, checkpoint, checkpoint),
            (arena.MatchNumber, arena.OpponentMatchNumber, Array.IndexOf(arena.MatchStatus, "unlocked")));
        // A day later the challenge comes from the opponent of the lost match, not from the one at
        // the checkpoint.
        game.MoveClock(24);
        game.WaitUntil(() => game.Sees($"{arena.Opponents[lostMatch]} is challenging you"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fifteenth_win_leads_to_the_hub_by_way_of_the_crown_if_it_was_the_last_arena(bool isLast)
    {
        // Matches count from 0, so this is the last one on the ladder.
        using var game = OnLadder(2, Arena.LadderLength - 1, out var arena);
        (Arena.Numbered(1).HasWon, Arena.Numbered(3).HasWon) = (true, isLast);
        game.FinishChase(isWin: true);
        game.Tap("tournamentContinueButton");
        Assert.Equal(isLast, game.Sees("All three arenas are yours"));
        if (isLast)
            game.Tap("tournamentContinueButton");

        Assert.True(game.CanTap("loadTarvi2"));
        Assert.True(isTarvi2CompletedAchieved.IsRaised);
        // Winning the last arena clears its won flag again, while with another arena still open
        // the flag stays. The ladder goes back to match 0 either way.
        Assert.Equal((!isLast, 0), (arena.HasWon, arena.MatchNumber));
    }

    [Fact]
    public void A_rematch_costs_one_rematch_which_can_be_bought_on_the_spot()
    {
        using var game = new GameDriver();
        game.ReachTourney();
        game.StartTourneyMatch();
        // Kept to show at the end that a rematch sets the same target again and does not draw a
        // new one.
        var target = TournamentSettings.opponentTarget;
        game.FinishChase(isWin: false);
        Assert.True(game.Sees("LOST BY 5 RUNS"));

        StoreConstants.rematchesBalance = 0;
        game.Tap("rematchButtonHandler");
        Assert.Equal(SceneNames.Store, game.Scene);
        game.StepBack();

        StoreConstants.coinBalance = 1200;
        // The store sells 10 rematches for 1000 coins here, which leaves 1200 - 1000 = 200. The
        // refused offline attempt that follows must leave both figures as they are.
        game.Tap("rematchButtonHandler", "rematchHandler(1)", "close");
        game.SetNetwork(false);
        GameConstants.TourneyTKROfflineCount = 3;
        game.Tap("rematchButtonHandler", "ok");
        Assert.Equal((10, 200), (StoreConstants.rematchesBalance, StoreConstants.coinBalance));

        game.SetNetwork(true);
        game.Tap("rematchButtonHandler");
        Assert.Equal((SceneNames.Match, 9, target), (game.Scene, StoreConstants.rematchesBalance, TournamentSettings.opponentTarget));
    }

    /// <summary>
    /// Wins 1 to 4 come an hour apart and later ones 24 hours apart. After "later" at win 3, win 4
    /// is too soon, wins 5 and 6 ask again, and win 7 brings no further question. The other two
    /// answers end the asking at once.
    /// </summary>
    [Theory]
    [InlineData("OnRatusLater", new[] { 3, 5, 6 })]
    [InlineData("OnRatusNow", new[] { 3 })]
    [InlineData("OnRatusDislike", new[] { 3 })]
    public void A_rating_is_asked_for_at_the_third_win_then_daily_until_answered(string answer, int[] askedAt)
    {
        using var game = OnLadder(1, 0, out var arena);
        var asked = new List<int>();
        for (var win = 1; win <= 7; win++)
        {
            game.MoveClock(win <= 4 ? 1 : 24);
            game.FinishChase(isWin: true);
            if (game.CanTap("close"))
                game.Tap("close");
            if (game.CanTap(answer))
            {
                asked.Add(win);
                game.Tap(answer);
            }

            game.ClearResult();
            game.StartChase(target: 20, arena);
        }

        Assert.Equal(askedAt, asked);
    }

    [Fact]
    public void Winning_the_last_arena_after_all_other_modes_earns_the_achievement_for_them_all()
    {
        // Two matches short of the end, so the first win leaves the arena unfinished. The
        // achievement must stay down then, even with the other five flags raised, and rise only
        // with the second win.
        using var game = OnLadder(3, Arena.LadderLength - 2, out _);
        AchievementFlag[] others =
        [
            isMaiKaLaalCompleted, isBaapKaAshirwadCompleted, isDushmanKiTarviCompleted,
            isTarvi1CompletedAchieved, isTarvi2CompletedAchieved,
        ];
        Array.ForEach(others, flag => flag.Raise());
        game.FinishChase(isWin: true);
        Assert.False(isWinAllModesAchieved.IsRaised);

        game.ClearResult();
        game.Tap("tournamentContinueButton");
        game.StartLadderMatch();
        game.FinishChase(isWin: true);
        Assert.True(isWinAllModesAchieved.IsRaised);
    }

    [Fact]
    public void Sharing_sends_the_whole_message_but_only_while_online()
    {
        using var game = new GameDriver();
        game.StartArcadeFromMenu();
        game.LoseMatch();
        game.ClearResult();
        game.SetNetwork(false);
        game.Tap("shareWhatsapp");
        Assert.True(game.Sees("Not Connected"));

        game.SetNetwork(true);
        game.Tap("ok", "shareWhatsapp");
        // Exactly one link also proves that the offline tap opened none.
        var link = Assert.Single(game.OpenedLinks);
        Assert.Equal(("whatsapp", "send"), (link.Scheme, link.Host));
        // Query stops at a #, so a message sent with that sign unescaped would come out short and
        // fail here.
        Assert.Equal($"?text={Settings.Current.ShareText}", Uri.UnescapeDataString(link.Query));
    }

    /// <summary>A game in which that match (from 0) of an arena has just begun.</summary>
    static GameDriver OnLadder(int number, int match, out Arena arena)
    {
        var game = new GameDriver();
        StoreConstants.coinBalance = 50_000;
        arena = Arena.Numbered(number);
        arena.Unlock();
        game.ReachLadder(number);
        // The place is set once the ladder is reached and before the match starts, since the start
        // takes its opponent from there. The caller disposes the game.
        arena.StandAt(match);
        game.StartLadderMatch();
        return game;
    }
}
