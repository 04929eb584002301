/*
 * Walks the arena screens in play order by tapping buttons, and sets coins, bats and ladder state
 * directly where playing for them would take too long. Statements depend on the ones before: each
 * picture shows whatever screen the last tap or helper left open. The first half shows arena 1
 * with a fresh ladder, and the second opens arena 2 with seven wins and long names to strain the
 * layout. Arena 1 is marked as won last, so only the closing hub and reset pictures show that.
 */
namespace TarviCricket.Playtest;

/// <summary>The street arenas, from a first visit to a won ladder.</summary>
sealed class ArenaChapter : IGalleryChapter
{
    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        game.Tap("loadMode3");
        gallery.Screen("hub");
        game.Tap("loadTarvi2");
        gallery.Screen("unlock");

        game.ReachLadder();
        gallery.Screen("ladder-new");
        game.Tap("playGame");
        gallery.Screen("stake-no-coins");
        StoreConstants.coinBalance = 25;
        game.ChooseStake(2);
        gallery.Screen("stake", settleSeconds: 1.2);

        game.ReachMainMenu();
        Gear.Bats.SetStatus(3, ItemStatus.Owned);
        StoreConstants.coinBalance = 123456;
        game.ReachLadder(arena: 2, teamType: 2);
        ClimbUnderLongNames(Arena.Numbered(2), wins: 7);
        // Opens the ladder again, since the names and wins were changed while it was already on
        // screen.
        game.ReachLadder(arena: 2);
        game.Tap("showUmpirePopup");
        gallery.Screen("umpire");
        game.Tap("hireUmpireHandler");
        gallery.Screen("umpire-hired");
        game.Tap("ok");
        gallery.Screen("ladder-long-names", settleSeconds: 1);
        game.Tap("playGame");
        gallery.Screen("stake-long-names");

        (Arena.Numbered(1).HasWon, Arena.Numbered(1).CurrentStatus) = (true, 0);
        game.StepBack();
        gallery.Screen("hub-later");
        game.Tap("loadTarvi1");
        gallery.Screen("reset");
    }

    static void ClimbUnderLongNames(Arena arena, int wins)
    {
        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, TeamChapter.WidestName);
        arena.MatchNumber = arena.OpponentMatchNumber = wins;
        arena.MatchStatus = LadderStatus.StandingAt(wins, Arena.LadderLength);
        // Rebuilds the list with two names replaced: the opponent at index wins, who is next to be
        // played, and the one at index 0. With 7 wins those are the eighth and the first.
        arena.Opponents =
        [
            .. arena.Opponents.Select((name, match) =>
                match == wins ? "The Most Honourable Water Tank Warriors of Upper Ghatkopar West"
                : match == 0 ? TeamChapter.WidestName : name),
        ];
    }
}
