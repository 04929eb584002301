namespace TarviCricket.Playtest;

/// <summary>Ways through the menus.</summary>
public static class MenuRoutes
{
    /// <summary>Longer than the back key stays dead after a press.</summary>
    const double BackKeyRest = 0.6;

    /// <summary>From the title, or from any screen of the menu, with the configuration loaded and the consent given.</summary>
    public static void ReachMainMenu(this GameDriver game)
    {
        if (game.Scene == SceneNames.Intro)
        {
            game.WaitUntil(() => GameConstants.isDynamicConstantsLoaded || !Device.IsOnline);
            if (game.Scene == SceneNames.Intro)
                game.Tap("playBtnFunction");
        }

        game.WaitForScene(SceneNames.Menu);
        game.Step();
        for (var steps = 0; !game.CanTap("loadMode1"); steps++)
        {
            if (steps > 10)
                throw new PlaytestException($"The way back does not lead to the main menu. {game.Look()}");
            if (game.CanTap("AskPermission"))
                game.Tap("AskPermission");
            else
                game.StepBack();
        }
    }

    /// <summary>Presses the back key once it is ready for another press.</summary>
    public static void StepBack(this GameDriver game)
    {
        game.Wait(BackKeyRest);
        game.Back();
        game.Step();
    }

    /// <summary>Has the next match begin at once, as it does for a player who has been through the tutorial.</summary>
    public static void SkipTutorial(this GameDriver _) => GameConstants.isTutorialAtFirstGameplay = false;

    /// <param name="mode">1 for five wickets, 2 for one.</param>
    public static void StartArcadeFromMenu(this GameDriver game, int mode = 1, int venue = 1)
    {
        game.ReachMainMenu();
        game.SkipTutorial();
        game.Tap("loadMode1", $"LoadArcadeMode{mode}", $"selectVenue({venue})", "startMatch");
        game.WaitForScene(SceneNames.Match);
    }
}
