/*
 * Plays from the main menu until every tourney is won, every item owned and every arena won, then
 * restarts to see that trophies and items were saved. Each match passes through PlayMatch and
 * BatInnings, which keep the tally and check the saves. Between matches the code finds its place
 * by asking which controls can be tapped, and it reads balances and statuses straight from the
 * game. Whatever goes wrong arrives as a PlaytestException, which Run prints and turns into false.
 */
namespace TarviCricket.Playtest;

/// <summary>A sharp player's whole way through the game. It reads the game's state, but changes it only by input.</summary>
public sealed class Career(GameDriver game)
{
    /// <summary>Several times what a career takes, so that one which cannot be finished fails.</summary>
    const int MostMatches = 1000;

    /// <summary>Kept back from shopping, for the next stake.</summary>
    const int PocketMoney = 500;

    /// <summary>Between them, these lead on from every result.</summary>
    static readonly IReadOnlyList<string> WaysOn =
        ["tournamentModeFinalWinFunction", "tournamentContinueButton", "tournamentLoseContinueButton"];

    /// <summary>
    /// Both count innings, so a rematch adds to them like any other match.
    /// </summary>
    int played, won;

    /// <summary>
    /// Worked out anew each time it is enumerated, so Any() tells what is still missing at that
    /// moment.
    /// </summary>
    static IEnumerable<(GearRange Range, int Item)> WishList =>
        GearRange.All.SelectMany(range => range.Gear.Items.Where(item => !range.Gear.Owns(item)).Select(item => (range, item)));

    public static bool Run(PlaytestOptions options)
    {
        // The seed is settled here, not left to the game, so that it can be printed and the same
        // career asked for again.
        var seed = options.Game.Seed ?? Random.Shared.Next();
        using var game = new GameDriver(options.Game with { Seed = seed }, options.Date);
        Console.WriteLine($"Career with --seed {seed}\n\n  Time  Played  Won    Coins");
        try
        {
            new Career(game).Play();
            Console.WriteLine("\nEvery tourney and arena is won, and every item bought.");
            return true;
        }
        catch (PlaytestException fault)
        {
            Console.WriteLine($"FAULT: {fault.Message}");
            return false;
        }
    }

    void Play()
    {
        game.ReachMainMenu();
        for (var index = 0; index < GameConstants.TourneyCount; index++)
        {
            WinTourney(index);
            BuyWhatTheWalletCovers();
        }

        // Each round is one arcade match and one visit to the shop, until nothing is left to buy.
        while (WishList.Any())
        {
            EarnCoins();
            BuyWhatTheWalletCovers();
        }

        foreach (var arena in Arena.All)
            WinArena(arena);

        // The restart boots a new session on the same data folder, so the check below sees what
        // was saved.
        game.Restart();
        if (WishList.Any() || GameConstants.tournaMents.Exists(tourney => tourney.lastStatus != TourneyStatus.Won))
            throw new PlaytestException("A trophy or an item did not survive the restart.");
    }

    void WinTourney(int index)
    {
        // Looked up at each call, so the loops below test the tourney as it stands after the
        // latest match.
        TournamentInfo Tourney() => GameConstants.tournaMents[index];

        while (Tourney().status == TourneyStatus.Locked && StoreConstants.coinBalance < Tourney().unlockCost)
            EarnCoins();

        while (Tourney().status != TourneyStatus.Won)
        {
            // A lost tourney leaves its home button on screen. It has to be left before the
            // tourney can be entered again.
            if (game.CanTap("homeButtonHandler"))
            {
                Report($"Knocked out of the {Tourney().name}");
                Leave("homeButtonHandler");
            }

            // Between rounds "playGame" is already within reach, so the way through the menus is
            // taken only when it is not. The team type alternates: index 0 gives 1, index 1 gives
            // 2, index 2 gives 1.
            if (!game.CanTap("playGame"))
                game.ReachTourney(index, teamType: index % 2 + 1);
            game.Tap("playGame");
            PlayMatch();
        }

        Report($"Won the {Tourney().name}");
    }

    void WinArena(Arena arena)
    {
        for (var isWon = false; !isWon;)
        {
            // Checked before every rung, not just the first, since a stake may have emptied the
            // wallet.
            while (StoreConstants.coinBalance < PocketMoney)
                EarnCoins();
            if (!game.CanTap("playGame"))
                game.ReachLadder(arena.Number, teamType: arena.Number % 2 + 1);

            // Read before the match, which may move the number on. Matches count from 0, so a
            // ladder of 5 would end at match 4.
            var isLastRung = arena.MatchNumber == Arena.LadderLength - 1;
            game.Tap("playGame", "startTheGame");
            // PlayMatch has to stand on the left: the other way round, && would skip the match on
            // every rung but the last.
            isWon = PlayMatch() && isLastRung;
        }

        Report($"Won {arena.Name}");
    }

    void EarnCoins()
    {
        game.ReachMainMenu();
        game.Tap("loadMode1", "LoadArcadeMode1", "selectVenue(1)", "startMatch");
        PlayMatch();
    }

    void BuyWhatTheWalletCovers()
    {
        // A copy, because buying changes what WishList yields.
        foreach (var (range, item) in WishList.ToList())
        {
            // Shopping ends at the first item out of reach, even if a later one is cheaper. An
            // item at 1200 needs 1700 coins, as the pocket money must remain.
            if (StoreConstants.coinBalance < range.PriceOf(item) + PocketMoney)
                return;

            game.OpenStore();
            game.Buy(range.Gear, item);
            game.WaitUntil(() => range.Gear.Equipped == item);
            Leave("back");
            Report($"Bought the {range[item].Name}");
        }
    }

    /// <summary>From the starting tap back to the menu, with rematches while they last. True for a win.</summary>
    bool PlayMatch()
    {
        // Until the menu is gone, the scene does not yet tell whether the tutorial or the match
        // comes first.
        game.WaitUntil(() => game.Scene != SceneNames.Menu);
        if (game.Scene == SceneNames.Tutorial)
        {
            game.PlayTutorial();
            Report("Finished the tutorial");
        }

        BatInnings();
        while (game.CanTap("rematchButtonHandler") && StoreConstants.rematchesBalance > 0)
        {
            game.Tap("rematchButtonHandler");
            BatInnings();
        }

        // Several result screens can follow one another. Each pass takes the first of WaysOn that
        // can be tapped, and fails with a view of the screen if there is none.
        while (game.Scene == SceneNames.End)
            Leave(WaysOn.FirstOrDefault(game.CanTap) ?? throw new PlaytestException($"Nothing leads on. {game.Look()}"));
        return MatchConstants.isCurrentMatchWin;
    }

    void BatInnings()
    {
        // Counted before the test, so match 1000 is still played and match 1001 fails.
        if (++played > MostMatches)
            throw new PlaytestException($"The career is not over after {MostMatches} matches.");

        game.WaitForScene(SceneNames.Match);
        game.BatOut(Skill.Sharp);
        game.ClearResult();
        won += MatchConstants.isCurrentMatchWin ? 1 : 0;
        // Checked after every match, so that a broken save is reported close to the match that
        // caused it.
        if (Invariants.BrokenInSaves() is { } broken)
            throw new PlaytestException(broken);
    }

    void Leave(string control)
    {
        game.Tap(control);
        // A second of frames for the next screen to come up, since callers look for its controls
        // straight away.
        game.Wait(1);
    }

    void Report(string milestone)
    {
        // Time in the game, not at the desk: 3660 seconds print as 1:01.
        var time = TimeSpan.FromSeconds(Time.RealNow);
        Console.WriteLine($"{time,6:h\\:mm}  {played,6}  {won,3}  {StoreConstants.coinBalance,7}  {milestone}");
    }
}
