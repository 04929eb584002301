/*
 * Finishes matches with set outcomes and pictures the end scene after each, for arcade, tourney
 * and arena in turn. The local Result clears what stands over the panel, waits out the celebration
 * and takes the picture. The whole is one continuous game: rematch and continue buttons lead from
 * one result to the next match, so the order of taps can't be changed freely.
 */
namespace TarviCricket.Playtest;

/// <summary>Every panel and popup of the end scene.</summary>
sealed class ResultChapter : IGalleryChapter
{
    const int LongestNamedTourney = 5;

    /// <summary>Long enough for the coins to be counted and the confetti to fill the window.</summary>
    const double CelebrationSeconds = 2.5;

    public void Show(GameDriver game, Gallery gallery)
    {
        void Result(string name)
        {
            game.ClearResult();
            gallery.Screen(name, CelebrationSeconds);
        }

        game.StartArcadeFromMenu(venue: 2);
        game.LoseMatch(runs: 47);
        Result("arcade");
        game.Tap("openSettings");
        gallery.Screen("settings");
        game.Tap("close", "arcadeRematch");
        game.LoseMatch(runs: 0);
        Result("arcade-duck");
        game.Tap("homeButtonHandler");

        StoreConstants.coinBalance = 3000;
        // The long team name is set before the tourney is reached, so that its matches are played
        // under it.
        Side.Rename(Side.Player, TeamChapter.WidestName);
        game.ReachTourney(LongestNamedTourney, teamType: 2);
        game.StartTourneyMatch();
        game.FinishChase(isWin: false);
        Result("tourney-loss");
        game.Tap("Scoreboard(true)");
        gallery.Screen("scoreboard");
        game.Back();
        // With no rematches left, the rematch button leads to the packs. One is then taken there,
        // and the button is tapped again to start the match.
        StoreConstants.rematchesBalance = 0;
        game.Tap("rematchButtonHandler");
        gallery.Screen("rematch-packs");
        game.Tap("rematchHandler(1)", "close", "rematchButtonHandler");
        game.FinishChase(isWin: true);
        Result("tourney-win");
        // Wins match after match until the result no longer offers to continue, which marks the
        // final. The rating popup is pictured before ClearResult, which would otherwise take it
        // away.
        while (game.CanTap("tournamentContinueButton"))
        {
            game.Tap("tournamentContinueButton");
            game.StartTourneyMatch();
            game.FinishChase(isWin: true);
            if (game.CanTap("OnRatusLater"))
                gallery.Screen("rate-us");
            game.ClearResult();
        }

        Result("tourney-final");
        game.Tap("homeButtonHandler");

        game.ReachLadder();
        // Two matches remain: the first is lost and then won in the rematch, and the second
        // completes the ladder. With arenas 2 and 3 already won, that also brings up the panel for
        // all arenas.
        Arena.Numbered(1).StandAt(Arena.LadderLength - 2);
        Arena.Numbered(2).HasWon = Arena.Numbered(3).HasWon = true;
        game.StartLadderMatch();
        game.FinishChase(isWin: false);
        Result("arena-loss");
        game.Tap("rematchButtonHandler");
        game.FinishChase(isWin: true);
        Result("arena-win");
        game.Tap("tournamentContinueButton");
        game.StartLadderMatch();
        game.FinishChase(isWin: true);
        Result("arena-final");
        game.Tap("tournamentContinueButton");
        Result("all-arenas");
    }
}
