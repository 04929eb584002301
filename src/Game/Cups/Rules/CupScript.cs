namespace TarviCricket.Game.Cups;

/// <summary>Starts, continues and advances one cup as its events say. It listens all the time, and ahead of the cup's screen.</summary>
public sealed class CupScript(CupRules rules) : Component
{
    protected override void OnEnable()
    {
        Listen(MessengerTerms.SELECTED_TOURNAMENT_STATUS(rules.Cup), tournamentStartHandler);
        if (rules is TableCup cup)
            Listen(MessengerTerms.CALCULATE_TOURNAMENT_RESULTS(rules.Cup), result => cup.simulateResults(isWin: result == "Win"));
    }

    void tournamentStartHandler(string status)
    {
        rules.Cup.MakeCurrent();
        if (status == TournamentModeUIHandler.New)
            rules.newGameClicked();
        else
            rules.loadGame();
    }
}
