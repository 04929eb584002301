/*
 * Plays tourneys through the screens and checks their rules: unlocking, fixtures, the points
 * table, knock-outs, saved runs, the hired umpire and the ways back. Most tests get a game from
 * RichPlayerIn, which opens a tourney with coins and rematches to spare, and pass through matches
 * with Play, which starts one if none is running, ends it as told and taps the way on. Seeds fix
 * the draws, so a failure can be repeated. A restart in the middle of a test separates what was
 * saved from what was only in memory. The umpire tests compare three numbers: the fixture's own
 * target, the one shown and the one the match uses.
 */
namespace TarviCricket.Tests;

public class TourneyTests
{
    /// <summary>
    /// Indexes into the tourney list, which also serve as seeds in RichPlayerIn.
    /// </summary>
    const int ThreeTeamLeague = 3, SemiFinalCup = 7;
    /// <summary>
    /// ShownTarget looks for the single text with this prefix and parses what follows, so "Target :
    /// 24" gives 24. It throws if no text or more than one begins this way.
    /// </summary>
    const string TargetShown = "Target : ";

    public static TheoryData<int> AllTourneys => [.. Enumerable.Range(0, GameConstants.TourneyCount)];

    /// <summary>Enough seeds that some draw a target again that differs from the first.</summary>
    static readonly int[] SomeSeeds = [1, 2, 3, 4, 5];

    public static TheoryData<int> Seeds => [.. SomeSeeds];

    /// <summary>
    /// Read anew at each use, because a restart or a new run may put another object there. Tests
    /// that need the earlier one keep it in a local.
    /// </summary>
    static TournamentInfo Tourney => GameConstants.CurrentTourney;

    [Fact]
    public void A_new_player_learns_to_bat_and_bats_all_the_way_to_the_first_trophy()
    {
        using var game = new GameDriver();
        game.ReachTourney();
        game.Tap("playGame");
        // The first match of a new player is led through the tutorial, which goes on into the
        // match itself, so the loop below starts by waiting for that scene.
        game.WaitForScene(SceneNames.Tutorial);
        game.PlayTutorial();
        for (var matches = 1; Tourney.status != TourneyStatus.Won; matches++)
        {
            // Bounds the loop, so that a player who keeps losing fails the test instead of
            // replaying for ever.
            Assert.InRange(matches, 1, 6);
            game.WaitForScene(SceneNames.Match);
            game.BatOut(Skill.Sharp);
            game.ClearResult();
            // A rematch control means the match was lost and is replayed at once. After a win the
            // way leads by the tourney screen, where playGame starts the next match. The final win
            // offers neither, and the loop ends on the status.
            if (game.CanTap("rematchButtonHandler"))
                game.Tap("rematchButtonHandler");
            else if (game.CanTap("tournamentContinueButton"))
                game.Tap("tournamentContinueButton", "playGame");
        }

        Assert.True(game.Sees("You've won the\nICU Cup"));
        // A lower bound only, 90 coins, as the number of lost matches on the way is left open.
        Assert.InRange(StoreConstants.coinBalance, 20 + 20 + 50, int.MaxValue);
    }

    [Fact]
    public void The_coins_of_the_first_tourney_unlock_the_second()
    {
        using var game = new GameDriver();
        game.ReachTourney();
        Play(game, isWin: true, then: "tournamentContinueButton");
        Play(game, isWin: false, then: "tourneyLoseLS");
        game.ChooseTourney(1);
        // What one win and one loss have paid so far does not reach the price of the second
        // tourney.
        game.Tap("unlockTourney");
        Assert.True(game.Sees("Not Enough Coins"));

        game.ReachTourney();
        Play(game, isWin: true, then: "tournamentContinueButton");
        Play(game, isWin: false, then: "rematchButtonHandler");
        game.FinishChase(isWin: true);
        game.ClearResult();
        // The sum is 105 coins. After the unlocking below 5 are left, so the price is 100.
        Assert.Equal(20 + 5 + 20 + 10 + 50, StoreConstants.coinBalance);

        game.Tap("tournamentModeFinalWinFunction", "tourneyLoad(1)", "unlockTourney");
        Assert.True(game.CanTap("teamType1Selected"));
        // The balance and the statuses are read after a restart, which proves that the purchase
        // was saved.
        game.Restart();
        Assert.Equal(5, StoreConstants.coinBalance);
        Assert.Equal(
            [TourneyStatus.Won, TourneyStatus.Unlocked, TourneyStatus.Locked],
            GameConstants.tournaMents.Take(3).Select(tourney => tourney.status));
    }

    [Theory]
    [MemberData(nameof(AllTourneys))]
    public void Any_run_of_wins_losses_and_replays_ends_in_a_trophy_or_a_knock_out(int index)
    {
        // The index seeds both the game and the choices below, so a given tourney takes the same
        // course in each test run.
        using var game = RichPlayerIn(index);
        var luck = new Random(index);
        // A rematch leads straight into a match, while other ways end on a screen with playGame.
        // When neither holds, the run is over.
        for (var matches = 0; game.CanTap("playGame") || game.Scene == SceneNames.Match; matches++)
        {
            Assert.InRange(matches, 0, 60);
            // The run, its fixture and whether it is the final are taken before playing, since the
            // tourney moves on to the next fixture during Play.
            var (run, isWin) = (Tourney, luck.Next(2) == 0);
            var (fixture, isFinal) = (run.CurrentFixture, run.IsAtFinal);
            Assert.True(fixture is { HoldsPlayer: true, isIndirect: false });

            // Control names for leaving the result. The lose button is listed twice, so a loss is
            // accepted there in two cases of four, a rematch is taken in one and the level screen
            // in one.
            string[] waysOn =
                !isWin ? ["tournamentLoseContinueButton", "tournamentLoseContinueButton", "tourneyLoseLS", "rematchButtonHandler"]
                : isFinal ? ["tournamentModeFinalWinFunction"]
                : ["tournamentContinueButton", "tourneyWinContinue"];
            Play(game, isWin, then: waysOn[luck.Next(waysOn.Length)]);
            // Holds after a loss too: the fixture must then name the other team as winner, or
            // none, but never the player.
            Assert.Equal(isWin, fixture.winnerIndex == TournamentInfo.PlayerTeam);
            AssertTableAddsUp(run);
            if (isWin && isFinal)
            {
                Assert.Equal(TourneyStatus.Won, Tourney.status);
                return;
            }

            // Some ways on end at the list of tourneys. The run has to be opened again from there,
            // or the loop would stop with it unfinished.
            if (game.CanTap($"tourneyLoad({index})"))
                game.ReachTourney(index);
        }

        Assert.True(game.Sees("Knocked out"));
        // After a knock-out the remaining fixtures must have been decided without the player.
        Assert.DoesNotContain(Tourney.AllFixtures(), fixture => fixture.winnerIndex == Fixture.Undecided);
    }

    [Fact]
    public void The_semi_finals_cross_the_groups_and_their_winners_meet_in_the_final()
    {
        using var game = RichPlayerIn(SemiFinalCup);
        // Two wins finish the group stage here and bring the player to the semi-finals.
        Play(game, isWin: true, then: "tournamentContinueButton");
        Play(game, isWin: true, then: "tournamentContinueButton");
        var semis = Tourney.stageFixtures[1];
        Assert.Equal(TournamentInfo.PlayerTeam, semis[0].team1Index);
        // Flattened in order, the four letters read as A against B, then B against A, so group
        // mates cannot meet before the final.
        Assert.Equal(
            ["A", "B", "B", "A"],
            semis.SelectMany(semi => new[] { semi.team1Index, semi.team2Index }).Select(team => Tourney.teams[team].groupName));

        Play(game, isWin: true, then: "tournamentContinueButton");
        // Semi-final winners keep their order: the first becomes team 1 of the final, the second
        // team 2.
        Assert.Equal(
            (semis[0].winnerIndex, semis[1].winnerIndex), (Tourney.CurrentFixture.team1Index, Tourney.CurrentFixture.team2Index));
    }

    [Fact]
    public void A_knock_out_stands_across_a_restart_and_clears_the_run_for_good()
    {
        using var game = RichPlayerIn(ThreeTeamLeague);
        // Two lost matches put the player out in this league.
        Play(game, isWin: false, then: "tournamentLoseContinueButton");
        Play(game, isWin: false, then: "tournamentLoseContinueButton");
        game.Restart();
        game.ReachTourney(ThreeTeamLeague);
        Assert.True(game.Sees("Knocked out") && !game.CanTap("playGame"));

        game.Back();
        Assert.True(game.CanTap($"tourneyLoad({ThreeTeamLeague})"));
        // The second restart checks the file rather than memory. The table has been emptied, hence
        // 0 matches over the teams, while the status still says lost.
        game.Restart();
        var saved = GameConstants.tournaMents[ThreeTeamLeague];
        Assert.Equal(
            (TourneyStatus.Lost, TourneyStatus.Lost, 0), (saved.status, saved.lastStatus, saved.teams.Sum(team => team.TeamMatches)));
    }

    [Fact]
    public void A_run_is_continued_after_a_restart_and_rewound_only_by_a_new_game()
    {
        using var game = new GameDriver();
        game.ReachTourney(teamType: 2);
        Play(game, isWin: true, then: "homeButtonHandler");
        Assert.True(game.CanTap("loadMode1"));

        game.Restart();
        game.ReachTourney();
        game.StepBack();
        Assert.True(game.CanTap("tourneyLoad(0)"));
        game.ReachTourney();
        game.StartTourneyMatch();
        // One win has moved the run to match 1 and given 2 points. Team type 2 plays 6 overs, so 6
        // x 6 = 36 balls, with 4 wickets.
        Assert.Equal((1, 2), (Tourney.currentMatch, Tourney.teams[0].TeamPoints));
        Assert.Equal((36, 4), (TournamentSettings.totalBallsAvailable, TournamentSettings.totalWicketsAvailable));

        game.Restart();
        game.ChooseTourney(0);
        // Choosing a new game is what rewinds the run; the plain restarts above left match, points
        // and team type alone.
        game.Tap("newGameTapped", "teamType1Selected");
        Assert.Equal((0, 0, TeamTypeEnum.Type1), (Tourney.currentMatch, Tourney.teams[0].TeamPoints, Tourney.teamType));
    }

    [Fact]
    public void A_hired_umpire_keeps_the_target_low_until_that_match_starts()
    {
        using var game = RichPlayerIn(SemiFinalCup);
        game.Tap("showUmpirePopup", "hireUmpireHandler");
        game.Back();
        // The fixture keeps its own target. The lowered one is worked out from it, which is why
        // the test applies Lowered to the fixture again after the restart and does not reuse an
        // old number.
        Assert.Equal(OpponentTargetManager.Lowered(Tourney.CurrentFixture.target), ShownTarget(game));

        game.Restart();
        game.ReachTourney(SemiFinalCup);
        var shown = ShownTarget(game);
        Assert.Equal(OpponentTargetManager.Lowered(Tourney.CurrentFixture.target), shown);
        Play(game, isWin: true, then: "tournamentContinueButton");
        Assert.Equal(shown, TournamentSettings.opponentTarget);
        // By now the current fixture is the next one, whose own target must lie within its own
        // limits.
        Assert.InRange(Tourney.CurrentFixture.target, Tourney.CurrentFixture.minTarget, Tourney.CurrentFixture.maxTarget);
    }

    /// <summary>Opening the tourney again draws its target again, and the umpire cuts the new one.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_hired_umpire_cuts_the_target_drawn_when_the_tourney_is_opened_again(int seed)
    {
        using var game = new GameDriver(GameDriver.UsualOptions with { Seed = seed });
        StoreConstants.coinBalance = 10_000;
        game.ReachTourney();
        game.Tap("showUmpirePopup", "hireUmpireHandler");
        game.Back();
        game.StepBack();
        Assert.True(game.CanTap("tourneyLoad(0)"));

        // Both numbers are read after this second opening, because the target may have been drawn
        // again. Comparing with one seen before would fail for some seeds.
        game.ReachTourney();
        var (shown, own) = (ShownTarget(game), Tourney.CurrentFixture.target);
        Assert.Equal(OpponentTargetManager.Lowered(own), shown);
        game.Tap("showUmpirePopup");
        Assert.True(game.Sees($"The umpire is on your side.\nYour target is now {shown}."));
        game.Back();

        game.StartTourneyMatch();
        Assert.Equal(shown, TournamentSettings.opponentTarget);
        // The umpire is used up when the match starts, so a replay from the pause has the
        // fixture's own target.
        game.Tap("PauseGame", "rematchButtonHandler");
        game.WaitForScene(SceneNames.Match);
        Assert.Equal(own, TournamentSettings.opponentTarget);
    }

    /// <summary>The first tourney, and a later one that ends in a final.</summary>
    public static TheoryData<int, int> TourneysAndSeeds
    {
        get
        {
            var cases = new TheoryData<int, int>();
            // Two tourneys with five seeds make ten cases.
            foreach (var tourney in new[] { 0, SemiFinalCup })
                foreach (var seed in SomeSeeds)
                    cases.Add(tourney, seed);
            return cases;
        }
    }

    /// <summary>The umpire was paid for the coming match, and a new run has one: its first.</summary>
    [Theory]
    [MemberData(nameof(TourneysAndSeeds))]
    public void A_hired_umpire_stands_for_the_first_match_of_a_run_begun_anew(int index, int seed)
    {
        using var game = new GameDriver(GameDriver.UsualOptions with { Seed = seed });
        StoreConstants.coinBalance = 10_000;
        game.ReachTourney(index);
        // Worked out before the hire, so the later checks can tell that the fee was taken once,
        // and not again for the new run or the rematch.
        var coins = StoreConstants.coinBalance - DynamicConstants.hireUmpireAmount;
        game.Tap("showUmpirePopup", "hireUmpireHandler");
        game.Back();
        game.StepBack();

        game.ChooseTourney(index);
        game.Tap("newGameTapped", "teamType2Selected", "SkipAction", "FixturesShown");
        var (shown, own) = (ShownTarget(game), Tourney.CurrentFixture.target);
        Assert.Equal(OpponentTargetManager.Lowered(own), shown);
        Assert.True(game.Sees("6 overs · 4 wickets · umpire hired"));
        // The hire is kept in a preference under the tourney's index. The tourney file written for
        // the new run says false, so the preference alone carries the umpire over.
        Assert.True(Prefs.GetBool($"isUmpireHiredForTournament{index}"));
        // Writes out what is pending, so that the file read next is the one of the new run.
        Device.Files.Flush();
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, GameConstants.TourneyFileName(index)));
        Assert.Contains("<teamType>Type2</teamType>", saved);
        Assert.Contains("<isUmpireHired>false</isUmpireHired>", saved);

        game.Tap("showUmpirePopup");
        Assert.True(game.Sees($"The umpire is on your side.\nYour target is now {shown}."));
        Assert.False(game.CanTap("hireUmpireHandler"));
        game.Back();
        Assert.Equal((coins, 1), (StoreConstants.coinBalance, ContactUmpireConstants.hiredUmpireforCount));

        game.StartTourneyMatch();
        Assert.Equal(shown, TournamentSettings.opponentTarget);
        // Starting the match clears the preference. Were it left set, the rematch below would be
        // lowered as well.
        Assert.False(Prefs.GetBool($"isUmpireHiredForTournament{index}"));
        game.Tap("PauseGame", "rematchButtonHandler");
        game.WaitForScene(SceneNames.Match);
        Assert.Equal(own, TournamentSettings.opponentTarget);
        Assert.Equal(coins, StoreConstants.coinBalance);
    }

    [Fact]
    public void A_hired_umpire_lowers_only_the_match_paid_for_and_not_its_rematches()
    {
        using var game = RichPlayerIn(0);
        var fixture = Tourney.CurrentFixture;
        var own = fixture.target;
        Assert.True(game.Sees($"Target : {own}"));
        game.Tap("showUmpirePopup", "hireUmpireHandler");
        game.Back();
        Assert.True(game.Sees($"Target : {OpponentTargetManager.Lowered(own)}"));

        game.StartTourneyMatch();
        // Lowering changes the target of the match only; the fixture object must still hold its
        // own value, as the rematches read it from there.
        Assert.Equal((OpponentTargetManager.Lowered(own), own), (TournamentSettings.opponentTarget, fixture.target));
        game.Tap("PauseGame", "rematchButtonHandler");
        game.WaitForScene(SceneNames.Match);
        Assert.Equal(own, TournamentSettings.opponentTarget);

        game.FinishChase(isWin: false);
        game.ClearResult();
        game.Tap("rematchButtonHandler");
        game.WaitForScene(SceneNames.Match);
        Assert.Equal(own, TournamentSettings.opponentTarget);

        game.FinishChase(isWin: false);
        game.ClearResult();
        // Leaving by this button and opening the tourney again may draw a new target, so the last
        // check reads the current fixture and not the local one.
        game.Tap("tourneyLoseLS");
        game.ReachTourney();
        Assert.True(game.Sees($"Target : {Tourney.CurrentFixture.target}") && game.Sees("5 overs · 5 wickets"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_step_back_shows_a_screen_and_the_way_ends_at_the_main_menu(bool byKey)
    {
        string[] forward =
        [
            "tourneyLoad(1)", "close", "tourneyLoad(0)", "teamNamePlayButton", "teamType2Selected", "SkipAction", "FixturesShown",
            "showManageTeamScreen", "back", "showUmpirePopup", "close", "back",
            "tourneyLoad(0)", "continueTapped", "showManageTeamScreen",
        ];
        // Tries each prefix of the path in a new game, from loadMode2 alone up to the whole list.
        // With depth 3, for instance, the way back starts just after tourneyLoad(0).
        for (var depth = 0; depth <= forward.Length; depth++)
        {
            using var game = new GameDriver();
            game.ReachMainMenu();
            game.Tap(["loadMode2", .. forward[..depth]]);
            for (var steps = 0; !game.CanTap("loadMode1"); steps++)
            {
                // Takes the last such control listed. It must exist even when the key is used, and
                // at most five steps may be needed before the main menu shows.
                var wayBack = game.Look().Controls.LastOrDefault(control => control.Name is "back" or "close");
                Assert.True(wayBack is not null && steps < 5, $"{steps} steps back from {depth} taps in: {game.Look()}");
                if (byKey)
                    game.StepBack();
                else
                    game.Tap(wayBack.Name);
            }
        }
    }

    static GameDriver RichPlayerIn(int tourney)
    {
        var game = new GameDriver(GameDriver.UsualOptions with { Seed = tourney });
        (StoreConstants.coinBalance, StoreConstants.rematchesBalance) = (10_000, 100);
        game.ReachTourney(tourney);
        return game;
    }

    /// <summary>The target that the tourney screen or a ladder shows for the next match.</summary>
    internal static int ShownTarget(GameDriver game) =>
        int.Parse(game.Look().Texts.Single(seen => seen.Text.StartsWith(TargetShown, StringComparison.Ordinal)).Text[TargetShown.Length..]);

    static void Play(GameDriver game, bool isWin, string then)
    {
        // After a rematch the match is already running, and starting one from the tourney screen
        // would not be possible.
        if (game.Scene != SceneNames.Match)
            game.StartTourneyMatch();
        game.FinishChase(isWin);
        game.ClearResult();
        game.Tap(then);
    }

    /// <summary>The table must show just the results since it was cleared, after the first of three stages.</summary>
    static void AssertTableAddsUp(TournamentInfo run)
    {
        // With three stages the table is cleared after the first, so its results are left out from
        // then on. With fewer stages the results of the whole run count.
        var results = run.stageFixtures.Skip(run.stageFixtures.Count == 3 && run.currentStage > 0 ? 1 : 0)
            .SelectMany(stage => stage)
            .Where(fixture => fixture.winnerIndex != Fixture.Undecided)
            .ToList();
        // A team that has won 2 of 3 decided fixtures must show 3 played, 2 won, 1 lost and 4
        // points.
        foreach (var (index, team) in run.teams.Index())
        {
            var played = results.Count(fixture => fixture.team1Index == index || fixture.team2Index == index);
            var won = results.Count(fixture => fixture.winnerIndex == index);
            Assert.Equal(
                (played, won, played - won, 2 * won), (team.TeamMatches, team.teamMatchesWon, team.teamMatchesLost, team.TeamPoints));
        }
    }
}
