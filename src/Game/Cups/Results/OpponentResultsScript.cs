namespace TarviCricket.Game.Cups;

/// <summary>Plays the day's matches between the computer teams of a group cup, whichever of the two it is.</summary>
public sealed class OpponentResultsScript(GroupCup rules)
{
    int Day => rules.Cup.MatchNumber;

    public void grpAtournament1Results() => rules.GroupA.PlayComputerMatches(Day);

    public void grpBtournament1Results() => rules.GroupB.PlayComputerMatches(Day);

    public void tournament1SuperSixResults() => rules.SuperSix.PlayComputerMatches(Day);
}

/// <summary>Plays the day's matches between the computer teams of a league cup.</summary>
public abstract class LeagueOpponentResults(LeagueCup rules)
{
    public void round1Tournament1Results() => rules.CurrentTable.PlayComputerMatches(rules.Cup.MatchNumber);
}

public sealed class Tour3OpponentResultsScript(Tournament3Script rules) : LeagueOpponentResults(rules);

public sealed class Tour6OpponentResultsScript(Tournament6Script rules) : LeagueOpponentResults(rules);
