namespace TarviCricket.Playtest;

/// <summary>Ways through the end scene.</summary>
public static class ResultRoutes
{
    /// <summary>Ends a tourney or arena match as won, or as lost by five runs.</summary>
    public static void FinishChase(this GameDriver game, bool isWin)
    {
        if (isWin)
            game.WinMatch();
        else
            game.LoseMatch(TournamentSettings.opponentTarget - 5);
    }

    /// <summary>Closes the advert and the rate-us question, if either stands in front of the result.</summary>
    public static void ClearResult(this GameDriver game)
    {
        while (!game.CanTap("homeButtonHandler"))
        {
            game.WaitUntil(() => game.CanTap("close") || game.CanTap("OnRatusLater"));
            game.Back();
        }
    }
}
