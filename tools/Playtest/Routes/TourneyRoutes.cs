namespace TarviCricket.Playtest;

/// <summary>Ways through the tourneys, which are numbered from 0.</summary>
public static class TourneyRoutes
{
    /// <summary>Every button between a tourney's card and its screen, in the order in which they can come up.</summary>
    static IEnumerable<string> StepsToTourney(int teamType) =>
        ["unlockTourney", "continueTapped", "teamNamePlayButton", $"teamType{teamType}Selected", "SkipAction", "FixturesShown"];

    /// <summary>Turns the pages of the tourney list to a tourney's card, and taps it.</summary>
    public static void ChooseTourney(this GameDriver game, int index)
    {
        if (!game.CanTap("NextScreen") && !game.CanTap("PreviousScreen"))
        {
            game.ReachMainMenu();
            game.Tap("loadMode2");
        }

        var pager = Stage.Find<ScrollSnapRect2>()!;
        for (var page = index / SelectModeUIHandler.TourneysPerPage; pager.CurrentPage != page; game.Wait(1))
            game.Tap(pager.CurrentPage < page ? "NextScreen" : "PreviousScreen");
        game.Tap($"tourneyLoad({index})");
    }

    /// <summary>Continues a tourney, or begins it with that team type (1 or 2). A locked one is paid for from the wallet.</summary>
    public static void ReachTourney(this GameDriver game, int index = 0, int teamType = 1)
    {
        game.ChooseTourney(index);
        foreach (var step in StepsToTourney(teamType).Where(game.CanTap))
            game.Tap(step);
    }

    /// <summary>From the tourney screen.</summary>
    public static void StartTourneyMatch(this GameDriver game)
    {
        game.SkipTutorial();
        game.Tap("playGame");
        game.WaitForScene(SceneNames.Match);
    }
}
