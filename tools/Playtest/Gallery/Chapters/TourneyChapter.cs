/*
 * Pictures the tourney list and then the tourney screen at chosen points of a run. Statuses, coins
 * and team names are written straight into the game's state, and ShowAfter enters results without
 * playing a match. Such changes come before the screen that has to show them is opened, or are
 * followed by a broadcast that refreshes it.
 */
namespace TarviCricket.Playtest;

/// <summary>The tourney list with its popups, and the tourney screen from a first match to a knock-out.</summary>
sealed class TourneyChapter : IGalleryChapter
{
    const int LongestNamed = 5, TwoGroups = 7, Largest = 14;

    public void Show(GameDriver game, Gallery gallery)
    {
        game.ReachTourney();
        gallery.Screen("first-tourney");
        game.Tap("back");
        (GameConstants.tournaMents[1].status, GameConstants.tournaMents[1].lastStatus) = (TourneyStatus.Won, TourneyStatus.Won);
        (GameConstants.tournaMents[2].status, GameConstants.tournaMents[2].lastStatus) = (TourneyStatus.Lost, TourneyStatus.Lost);
        game.ChooseTourney(0);
        gallery.Screen("new-or-continue");
        game.Tap("close");
        // The last page has no next control to tap. If the list has fewer than four pages, that
        // page is pictured again under the next number.
        for (var page = 1; page <= 4; page++)
        {
            gallery.Screen($"list-{page}", settleSeconds: 1);
            if (game.CanTap("NextScreen"))
                game.Tap("NextScreen");
        }

        game.ChooseTourney(LongestNamed);
        gallery.Screen("unlock", settleSeconds: 1);
        game.Tap("close");

        StoreConstants.coinBalance = 20_000;
        game.ReachTourney(TwoGroups, teamType: 2);
        ShowAfter(game, wins: 2);
        gallery.Screen("semi-final");
        game.Tap("OnPointsTabClicked");
        gallery.Screen("groups");

        Prefs.SetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM, TeamChapter.WidestName);
        // Longest names first, so that a tourney taking teams from the front of the list gets the
        // widest ones.
        Prefs.SetStringArray(PlayerPrefTerms.DOWNLOADED_TEAMS, NameConfiguration.BuiltInTeams.OrderByDescending(name => name.Length));
        game.ReachTourney(Largest);
        ShowAfter(game, wins: 3);
        gallery.Screen("long-names-fixtures");
        game.Tap("OnPointsTabClicked");
        gallery.Screen("long-names-points");

        game.ReachTourney(LongestNamed);
        ShowAfter(game, losses: 4);
        gallery.Screen("knocked-out");
    }

    /// <summary>
    /// Enters the wins first and then the losses, so wins: 2 with losses: 1 gives won, won, lost.
    /// </summary>
    static void ShowAfter(GameDriver game, int wins = 0, int losses = 0)
    {
        var tourney = GameConstants.CurrentTourney;
        for (var match = 0; match < wins + losses; match++)
        {
            // Read anew on each pass, because MoveOn changes which fixture is current.
            var fixture = tourney.CurrentFixture;
            tourney.UpdateStats(fixture, match < wins ? TournamentInfo.PlayerTeam : fixture.OpponentOf(TournamentInfo.PlayerTeam));
            tourney.MoveOn();
        }

        // The results bypass the screen, so it is told to update and given a frame before the
        // picture.
        Events.Broadcast(MessengerTerms.UPDATE_TOURNEY_UI);
        game.Step();
    }
}
