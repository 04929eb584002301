/*
 * Drives the cup screens as a player would and compares what they show with the stored values and
 * the match settings. The constructor brings the game to the main menu past the tutorial, and as
 * xUnit builds a new instance for each test case, no state passes between them. Several tests run
 * a cup beside a tourney, because both use the same coins, umpire hire and team type and must not
 * disturb one another.
 */
namespace TarviCricket.Tests;

public sealed class CupScreenTests : IDisposable
{
    const string Hired = "5 overs · 5 wickets · umpire hired";

    readonly GameDriver game = new();

    public CupScreenTests()
    {
        game.ReachMainMenu();
        game.SkipTutorial();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_ladder_is_all_locks_until_a_new_game_and_then_shows_what_is_stored(int cup)
    {
        game.Tap("loadMode2");
        game.OpenCup(cup);
        // Nothing is stored for the cup yet, so the ten rows are locks and there is no match to
        // play.
        Assert.Equal("LLLLLLLLLL", Marks());
        Assert.False(game.CanTap("playGame"));

        game.SelectCup(cup);
        Assert.Equal("PLLLLLLLLL", Marks());
        // The ten opponents are the names at index 20 to 29 of the downloaded pool.
        Assert.Equal(Prefs.GetStringArray("Downloaded Teams")[20..30], Prefs.GetStringArray($"Tournament {cup} Teams"));

        // Three statuses are stored for ten rows. The unknown third one and the seven absent ones
        // must read as locks, which gives T, P and eight L.
        Prefs.SetStringArray($"Tournament {cup} Match Status", ["won", "unlocked", "something else"]);
        // The marks are read after this event, which tells the open screen that the stored
        // statuses have changed.
        game.Raise($"update tournament {cup} table");
        Assert.Equal("TPLLLLLLLL", Marks());
    }

    [Fact]
    public void The_second_cup_is_unlocked_with_its_bat_and_plays_for_the_target_it_announces()
    {
        Gear.Bats.SetStatus(3, ItemStatus.Owned);
        GameConstants.profileScreenShown = true;
        game.Tap("loadMode2");
        game.Raise("showpopup", "tournament2unlock", "3");
        game.Tap("unlockCups(1)", "teamType2Selected", "playGame");

        // Read before the match starts, so that the announced figure can be compared with the one
        // the match uses. The 36 balls are six overs of six.
        var target = OpponentTargetManager.OPPONENT_TARGET;
        Assert.True(game.Sees($"Target - Score {target} runs in 36 balls"));
        game.Tap("tournament2Start");
        game.WaitForScene(SceneNames.Match);
        Assert.Equal((target, 36), (TournamentSettings.opponentTarget, TournamentSettings.totalBallsAvailable));
    }

    [Fact]
    public void Continuing_a_cup_or_starting_it_over_leaves_the_tourney_under_way_alone()
    {
        TourneyRun.Begin();
        // Kept as a reference for Assert.Same, which would also fail on a new tourney with equal
        // values.
        var tourney = GameConstants.CurrentTourney;
        game.SelectCup(3);
        game.BookCupResults(3, "WW");

        game.Raise("showpopup", "tournament3newcontinue", "2");
        game.Tap("continueTapped");
        // Two wins at three points each make the 6.
        Assert.True(game.Sees("Dushman Ki Tarvi") && game.Sees("6"));

        game.Tap("back");
        game.Raise("showpopup", "tournament3newcontinue", "2");
        game.Tap("newGameTapped", "teamType1Selected");
        Assert.Equal(0, Cup.Numbered(3).MatchNumber);
        Assert.Same(tourney, GameConstants.CurrentTourney);
    }

    [Theory]
    [InlineData(true, "Win Coins", "tournamentContinueButton")]
    [InlineData(false, "Lose Coins", "tournamentLoseContinueButton")]
    public void A_cup_match_pays_the_cups_coins_and_is_not_booked_to_a_tourney(bool isWin, string coins, string wayOn)
    {
        game.SelectCup(6);
        // Two booked wins make this the third match, hence index 2 in the coin arrays below.
        game.BookCupResults(6, "WW");
        game.OpenCup(6);
        game.Tap("playGame");
        game.WaitForScene(SceneNames.Match);
        if (isWin)
            game.WinMatch();
        else
            game.LoseMatch();
        game.WaitUntil(() => game.CanTap(wayOn));
        game.Tap(wayOn);
        game.Step();

        Assert.True(game.Sees("Ganesh Sena"));
        Assert.Equal(Prefs.GetIntArray($"Tournament 6 {coins}")[2], StoreConstants.coinBalance);
        // A cup result booked to the tourney by mistake would show up as a match played by one of
        // its teams.
        Assert.All(GameConstants.CurrentTourney.teams, team => Assert.Equal(0, team.TeamMatches));
    }

    [Fact]
    public void A_hired_umpire_lowers_the_target_on_a_group_cups_screen()
    {
        game.SelectCup(1);
        game.OpenCup(1);
        var drawn = OpponentTargetManager.OPPONENT_TARGET;
        Assert.True(game.Sees($"Target : {drawn}"));

        StoreConstants.coinBalance = DynamicConstants.hireUmpireAmount;
        game.Tap("showUmpirePopup", "hireUmpireHandler", "ok");
        // The umpire takes off a fifth, rounded up. A target of 52 loses (52 + 4) / 5 = 11 and
        // becomes 41.
        Assert.True(game.Sees($"Target : {drawn - (drawn + 4) / 5}"));
    }

    [Fact]
    public void A_hired_umpire_stays_with_a_group_cup_begun_anew()
    {
        game.SelectCup(1);
        game.OpenCup(1);
        StoreConstants.coinBalance = DynamicConstants.hireUmpireAmount;
        game.Tap("showUmpirePopup", "hireUmpireHandler", "ok");

        // Starting over brings a new target, so the hire has to be applied to that one and not
        // carried over as a number.
        game.Raise("showpopup", "tournament1newcontinue", "2");
        game.Tap("newGameTapped", "teamType1Selected");
        var shown = TourneyTests.ShownTarget(game);
        Assert.True(game.Sees(Hired));
        Assert.Equal(OpponentTargetManager.Lowered(OpponentTargetManager.Unpaid), shown);
        game.Tap("playGame");
        game.WaitForScene(SceneNames.Match);
        // The balance was exactly one price, so 0 shows that the hire was paid once and neither
        // refunded nor charged again.
        Assert.Equal((shown, 0), (TournamentSettings.opponentTarget, StoreConstants.coinBalance));
    }

    [Fact]
    public void A_hire_belongs_to_the_tourney_or_cup_it_was_paid_in()
    {
        var price = DynamicConstants.hireUmpireAmount;
        // Pays for three hires: one in the tourney and two in the cup, the second after its first
        // match was left.
        StoreConstants.coinBalance = 3 * price;
        game.ReachTourney();
        game.Tap("showUmpirePopup", "hireUmpireHandler", "ok");
        Assert.True(game.Sees(Hired));

        game.SelectCup(1);
        game.OpenCup(1);
        Assert.False(game.Sees(Hired));
        var cupTarget = OpponentTargetManager.OPPONENT_TARGET;
        game.Tap("showUmpirePopup", "hireUmpireHandler", "ok");
        Assert.Equal(price, StoreConstants.coinBalance);
        game.Tap("playGame");
        game.WaitForScene(SceneNames.Match);
        Assert.Equal(OpponentTargetManager.Lowered(cupTarget), TournamentSettings.opponentTarget);
        game.Tap("PauseGame", "rematchButtonHandler");
        game.WaitForScene(SceneNames.Match);
        // The hire covered one match, so a rematch goes back to the full target.
        Assert.Equal(cupTarget, TournamentSettings.opponentTarget);
        game.Tap("PauseGame", "homePressed");

        game.ReachTourney();
        Assert.True(game.Sees(Hired));
        var paid = TourneyTests.ShownTarget(game);
        // The tourney's hire must have survived the cup's match and rematch, since it has not been
        // used yet.
        Assert.Equal(OpponentTargetManager.Lowered(GameConstants.CurrentTourney.CurrentFixture.target), paid);
        game.StartTourneyMatch();
        Assert.Equal(paid, TournamentSettings.opponentTarget);
        game.Tap("PauseGame", "homePressed");

        game.SelectCup(1, "Continue");
        game.OpenCup(1);
        game.Tap("showUmpirePopup", "hireUmpireHandler", "ok");
        game.ReachTourney();
        // The tourney's hire went with the match just played, and the one now paid in the cup must
        // not appear here.
        Assert.False(game.Sees(Hired));
    }

    [Fact]
    public void A_new_tourney_run_leaves_the_first_cups_side_alone()
    {
        game.SelectCup(1);
        game.Raise("showpopup", "tournament1newcontinue", "2");
        game.Tap("newGameTapped", "teamType2Selected");
        // The tourney sets another team type, so continuing the cup has to restore its own Type2,
        // with 6 overs and 4 wickets.
        game.ReachTourney(teamType: 1);

        game.Raise("showpopup", "tournament1newcontinue", "2");
        game.Tap("continueTapped");
        Assert.Equal(TeamTypeEnum.Type2, GameConstants.currentTeamType);
        Assert.True(game.Sees("6 overs · 4 wickets"));
    }

    /// <summary>A letter for each row of the ladder: lock, tick or play button.</summary>
    static string Marks() => string.Concat(WidgetTree.Seen().OfType<Image>().Where(image => image.Enclosing<LadderRow>() is not null)
        .Select(image => image.Picture switch { "icons/lock" => 'L', "icons/check" => 'T', _ => 'P' }));
}
