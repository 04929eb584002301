namespace TarviCricket.Game.Cups;

/// <summary>How a cup is played. Each format serves two cups, and all that it knows of one is stored under that cup's keys.</summary>
public abstract class CupRules(Cup cup)
{
    public Cup Cup => cup;

    /// <summary>The team that the player meets next; empty when the cup has not been drawn.</summary>
    public abstract string NextOpponent { get; }

    public static CupRules Of(Cup cup) => cup.Number switch
    {
        1 or 4 => new GroupCup(cup),
        2 or 5 => new LadderCup(cup),
        _ => new LeagueCup(cup),
    };

    /// <summary>Starts the cup over with the current team type, whatever state it is in.</summary>
    public virtual void newGameClicked()
    {
        (GameConstants.matchesPlayed, cup.MatchNumber, cup.OpponentMatchNumber) = (0, 0, 0);
        (cup.CurrentStatus, cup.TeamType) = (1, GameConstants.currentTeamType.Stored);
    }

    public virtual void loadGame()
    {
        if (cup.TeamType is 1 or 2)
            GameConstants.currentTeamType = (TeamTypeEnum)(cup.TeamType - 1);
    }
}
