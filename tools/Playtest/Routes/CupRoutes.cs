namespace TarviCricket.Playtest;

/// <summary>No button leads to the cups, so these ways send their events, from anywhere in the menu.</summary>
public static class CupRoutes
{
    public static void SelectCup(this GameDriver game, int cup, string status = "New") =>
        game.Raise($"selected tournament {cup} status", status);

    public static void OpenCup(this GameDriver game, int cup) => game.Raise("load the chosen mode", $"tournament{cup}screen");

    /// <param name="results">A letter for each of the player's matches: W for a win, L for a loss.</param>
    public static void BookCupResults(this GameDriver game, int cup, string results)
    {
        foreach (var result in results)
            game.Raise($"calculate tournament {cup} results", result == 'W' ? "Win" : "Lose");
    }
}
