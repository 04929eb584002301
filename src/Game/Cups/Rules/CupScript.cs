namespace TarviCricket.Game.Cups;

/// <summary>
/// Starts and continues one cup as its event says, ahead of the cup's screen. Each format serves two cups, and all that it
/// knows of one is stored under that cup's keys.
/// </summary>
public abstract class CupScript(Cup cup) : Component
{
    public Cup Cup => cup;

    /// <summary>The team that the player meets next; empty when the cup has not been drawn.</summary>
    public abstract string NextOpponent { get; }

    protected override void OnEnable() => Listen(MessengerTerms.SELECTED_TOURNAMENT_STATUS(cup), tournamentStartHandler);

    /// <summary>Starts the cup over with the current team type, whatever state it is in.</summary>
    protected virtual void newGameClicked()
    {
        (GameConstants.matchesPlayed, cup.MatchNumber, cup.OpponentMatchNumber) = (0, 0, 0);
        (cup.CurrentStatus, cup.TeamType) = (1, GameConstants.currentTeamType.Stored);
    }

    protected virtual void loadGame() => cup.TakeUpTeamType();

    void tournamentStartHandler(string status)
    {
        cup.MakeCurrent();
        if (status == Opening.New)
            newGameClicked();
        else
            loadGame();
    }
}
