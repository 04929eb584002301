/*
 * Pictures the cups by booking results straight into them instead of playing matches. Show starts
 * with two cups that have not been drawn, then walks four cups through a table of stages, and
 * leaves the two ladder cups and the popups to their own methods. Selecting a cup comes before
 * booking its results, and opening it comes last, so that the screen shows what was booked. The
 * knocked-out picture selects cup 1 anew after its earlier run.
 */
namespace TarviCricket.Playtest;

/// <summary>Each cup at each of its stages, and the cups' popups.</summary>
sealed class CupsChapter : IGalleryChapter
{
    /// <summary>
    /// Each row gives a picture's name and the results booked just before it. The rows build on one
    /// another, so their order matters: an empty string books nothing for the new cup, and "WLWW"
    /// stands for four matches.
    /// </summary>
    static readonly IReadOnlyList<(string View, string Results)> GroupRun =
        [("new", ""), ("groups", "WLWW"), ("super-six", "WWWWW"), ("semi-final", "WWW"), ("final", "W")];

    static readonly IReadOnlyList<(string View, string Results)> LeagueRun =
        [("new", ""), ("first-half", "WLWW"), ("second-half", "WWLWW"), ("semi-final", "WWWWW"), ("final", "W")];

    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachMainMenu();
        game.Tap("loadMode2");
        foreach (var cup in (int[])[1, 2])
        {
            game.OpenCup(cup);
            gallery.Screen($"cup-{cup}-not-drawn");
        }

        foreach (var (cup, run) in new[] { (1, GroupRun), (4, GroupRun), (3, LeagueRun), (6, LeagueRun) })
            ShowRun(game, gallery, cup, run);
        ShowLadders(game, gallery);
        ShowPopups(game, gallery);

        game.SelectCup(1);
        game.BookCupResults(1, "LLLLLLL");
        game.OpenCup(1);
        gallery.Screen("knocked-out", settleSeconds: 1);
    }

    static void ShowRun(GameDriver game, Gallery gallery, int cup, IReadOnlyList<(string View, string Results)> run)
    {
        // Selected once, outside the loop, so that the results of one stage carry over into the
        // next.
        game.SelectCup(cup);
        foreach (var (view, results) in run)
        {
            game.BookCupResults(cup, results);
            game.OpenCup(cup);
            gallery.Screen($"cup-{cup}-{view}");
            if (view != "groups")
                continue;

            game.Tap("showGroupB");
            gallery.Screen($"cup-{cup}-group-b");
        }
    }

    static void ShowLadders(GameDriver game, Gallery gallery)
    {
        game.SelectCup(2);
        game.OpenCup(2);
        gallery.Screen("cup-2-new");
        game.Tap("playGame");
        gallery.Screen("cup-2-target");
        game.Back();

        game.SelectCup(5);
        // Puts three wins in front and drops the last three entries, so the list keeps its length.
        // Both match numbers move to 3 to agree with the three wins.
        var cup = Cup.Numbered(5);
        (cup.MatchStatus, cup.MatchNumber, cup.OpponentMatchNumber) = (["won", "won", "won", .. cup.MatchStatus[..^3]], 3, 3);
        game.OpenCup(5);
        gallery.Screen("cup-5-climbing");
        PopUpVisibilityHandler.Show("tournament5popup");
        gallery.Screen("cup-5-target");
        game.Back();
        game.Tap("back");
    }

    static void ShowPopups(GameDriver game, Gallery gallery)
    {
        Gear.Bats.SetStatus(6, ItemStatus.Owned);
        foreach (var cup in Cup.All.Skip(1))
        {
            PopUpVisibilityHandler.Show($"{cup.Id}unlock", PopUpVisibilityHandler.Unlock);
            gallery.Screen($"cup-{cup.Number}-unlock");
            game.Back();
        }

        // Back closes each popup before the next one is shown, so that no picture has two of them.
        foreach (var cup in Cup.All)
        {
            PopUpVisibilityHandler.Show($"{cup.Id}newcontinue", PopUpVisibilityHandler.NewOrContinue);
            gallery.Screen($"cup-{cup.Number}-new-or-continue");
            game.Back();
        }
    }
}
