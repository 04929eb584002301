/*
 * Covers the arena hub and its ladders: unlocking by bat, choosing a stake, hiring the umpire, and
 * starting over after a win. Tests put coins, bats and ladder progress straight into the game's
 * static state and then act through the screens. ReachLadder opens a ladder, the stake screen
 * follows it, and StartLadderMatch carries the chosen stake and target into the match. The target
 * is therefore compared at each of these stops.
 */
namespace TarviCricket.Tests;

public sealed class ArenaMenuTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_arena_opens_once_its_bat_is_owned_and_has_opponents_of_its_own()
    {
        game.ReachLadder(arena: 1);
        game.Tap("back", "loadTarvi3");
        Assert.True(game.Sees("Unlock D'Costa Lane"));
        // Asking for the locked arena must not switch the mode away from the first one.
        Assert.Equal(ModesEnum.Tarvi1, GameConstants.currentMode);

        Gear.Bats.SetStatus(5, ItemStatus.Owned);
        game.Tap("close", "loadTarvi3", "teamType2Selected");
        Assert.True(Arena.Numbered(3).IsUnlocked);
        // Union drops repeats, so the two arenas have to supply 30 different opponents between
        // them.
        Assert.Equal(30, Arena.Numbered(1).Opponents.Union(Arena.Numbered(3).Opponents).Count());
        Assert.Equal(Arena.Numbered(3).Opponents[0], MatchConstants.currentOpponentTeam);
    }

    [Fact]
    public void The_stake_played_for_is_the_one_shown_and_none_is_offered_beyond_the_wallet()
    {
        game.ReachLadder();
        game.Tap("playGame");
        Assert.False(game.CanTap("startTheGame"));

        StoreConstants.coinBalance = 25;
        // With 25 coins the stake of 20 can be chosen. The one of 40 is refused, and the choice
        // falls to 10 instead of staying at 20.
        game.ChooseStake(2);
        Assert.Equal((20, "20 Win 40"), (BettingScreenScript.bettedAmount, ChosenStake()));
        game.ChooseStake(3);
        Assert.True(game.Sees("You do not have 40 coins!"));
        Assert.Equal((10, "10 Win 20"), (BettingScreenScript.bettedAmount, ChosenStake()));

        game.StepBack();
        Assert.True(game.CanTap("loadTarvi1") && game.CanTap("loadCoinScreenInShop"));
    }

    [Fact]
    public void A_hired_umpire_keeps_the_target_lowered_through_a_restart_and_is_paid_once()
    {
        game.ReachLadder(teamType: 2);
        game.Tap("showUmpirePopup", "hireUmpireHandler");
        Assert.True(game.Sees("Not enough coins"));

        StoreConstants.coinBalance = 1000;
        game.Tap("close", "hireUmpireHandler", "ok");
        // The umpire takes a fifth, rounded up: from a target of 41, (41 + 4) / 5 = 9 comes off
        // and 32 is shown.
        Assert.Equal(Cut(OpponentTargetManager.Unpaid), TourneyTests.ShownTarget(game));

        game.Restart();
        game.ReachLadder();
        var lowered = TourneyTests.ShownTarget(game);
        Assert.Equal(Cut(OpponentTargetManager.Unpaid), lowered);
        game.Tap("showUmpirePopup");
        Assert.False(game.CanTap("hireUmpireHandler"));
        game.Tap("ok", "playGame");
        Assert.True(game.Sees($"TARGET: Score {lowered} in 36 balls"));

        game.Tap("closeBetting");
        game.StartLadderMatch();
        game.Step();
        Assert.Equal((lowered, 36), (TournamentSettings.opponentTarget, TournamentSettings.totalBallsAvailable));
        // 1000 less a single charge of 500, in spite of the restart. Starting the match uses up
        // the hire.
        Assert.Equal((500, false), (StoreConstants.coinBalance, ContactUmpireConstants.isUmpireHired));
    }

    /// <summary>Each opening of the ladder draws the target again, and the umpire cuts the one drawn last.</summary>
    [Theory]
    [MemberData(nameof(TourneyTests.Seeds), MemberType = typeof(TourneyTests))]
    public void A_hired_umpire_cuts_the_target_that_the_stake_screen_shows_after_a_new_draw(int seed)
    {
        using var seeded = new GameDriver(GameDriver.UsualOptions with { Seed = seed });
        seeded.ReachLadder();
        var offered = TourneyTests.ShownTarget(seeded);
        StoreConstants.coinBalance = 1000;
        seeded.Tap("showUmpirePopup", "hireUmpireHandler", "ok");
        Assert.Equal(Cut(offered), TourneyTests.ShownTarget(seeded));
        seeded.StepBack();
        seeded.ReachLadder();

        // Opening the ladder again has drawn a new target, so the earlier offer no longer applies
        // and the comparison is with the current unpaid one.
        var shown = TourneyTests.ShownTarget(seeded);
        Assert.Equal(Cut(OpponentTargetManager.Unpaid), shown);
        seeded.Tap("playGame");
        Assert.True(seeded.Sees($"TARGET: Score {shown} in 30 balls"));
        seeded.Tap("closeBetting");

        seeded.StartLadderMatch();
        Assert.Equal(shown, TournamentSettings.opponentTarget);
        seeded.Tap("PauseGame", "rematchButtonHandler");
        seeded.WaitForScene(SceneNames.Match);
        // A rematch must neither draw a new target nor cut this one a second time.
        Assert.Equal(shown, TournamentSettings.opponentTarget);
    }

    /// <summary>A fifth off, rounded up, worked out here rather than by the game.</summary>
    static int Cut(int target) => target - (target + 4) / 5;

    [Fact]
    public void The_unlock_popup_sends_the_player_shopping_and_opens_the_arena_afterwards()
    {
        game.ReachMainMenu();
        (StoreConstants.coinBalance, CareerStatsScript.FoursHit, CareerStatsScript.SixesHit) = (200, 10, 4);
        // The arena is still locked, so its button brings up the popup, whose buy button leads to
        // the shop where the bat is bought.
        game.Tap("loadMode3", "loadTarvi2", "buy");
        game.Buy(Gear.Bats, 3);
        game.StepBack();

        game.Tap("unlockCups(3)", "teamNamePlayButton", "teamType1Selected");
        Assert.True(game.Sees("BDD Chawl") && game.CanTap("playGame"));
    }

    [Fact]
    public void A_won_ladder_leads_back_to_the_hub_and_playing_it_again_resets_all_three()
    {
        var (won, other) = (Arena.Numbered(1), Arena.Numbered(2));
        game.ReachLadder();
        (won.HasWon, won.CurrentStatus, other.CurrentStatus, other.MatchNumber) = (true, 0, 1, 6);
        // The progress was written behind the menu's back, so the scene is loaded again to take it
        // in.
        Stage.Load(SceneNames.Menu);
        game.Step();

        // Answering no keeps the progress. Yes clears the second arena as well, though the first
        // is the one that was won.
        game.Tap("loadTarvi1", "noTarviModeTapped");
        Assert.Equal(6, other.MatchNumber);
        game.Tap("loadTarvi1", "yesTarviModeTapped");
        Assert.True(game.CanTap("teamType1Selected"));
        Assert.Equal((false, 0, 0), (won.HasWon, other.CurrentStatus, other.MatchNumber));
    }

    /// <summary>
    /// Single also checks a rule: exactly one stake card is on, and none or two would throw.
    /// </summary>
    string ChosenStake() => game.Look().Controls.Single(seen => seen.Control is StakeCard { IsOn: true }).Text;
}
