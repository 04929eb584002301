namespace TarviCricket.Playtest;

/// <summary>Ways through the street arenas.</summary>
public static class ArenaRoutes
{
    /// <summary>Continues the arena's series, or begins one with that team type (1 or 2). A locked one needs its bat.</summary>
    public static void ReachLadder(this GameDriver game, int arena = 1, int teamType = 1)
    {
        game.ReachMainMenu();
        game.Tap("loadMode3", $"loadTarvi{arena}");
        var unlocks = game.Look().Controls.Select(control => control.Name).Where(name => name.StartsWith("unlockCups"));
        foreach (var step in (string[])[.. unlocks, "teamNamePlayButton", $"teamType{teamType}Selected"])
        {
            if (game.CanTap(step))
                game.Tap(step);
        }
    }

    /// <summary>From a ladder, for a stake (1 to 3) that the wallet covers.</summary>
    public static void StartLadderMatch(this GameDriver game, int stake = 1)
    {
        game.SkipTutorial();
        game.Tap("playGame");
        game.ChooseStake(stake);
        game.Tap("startTheGame");
        game.WaitForScene(SceneNames.Match);
    }

    /// <summary>The three stake cards share a name, so they go by their place (1 to 3).</summary>
    public static void ChooseStake(this GameDriver game, int stake) =>
        game.Tap(game.Look().Controls.Where(control => control.Name == "selectedBet").ElementAt(stake - 1).TapPoint);

    /// <summary>Taps a control that opens a name field with its text selected, types over it and leaves the field.</summary>
    public static void Retype(this GameDriver game, string control, string name)
    {
        game.Tap(control);
        game.Type(name);
        game.Back();
    }
}
