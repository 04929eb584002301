/*
 * Plays a league match day in two steps that must keep their order: the computer teams' matches
 * add points to the current table, then the player's booking returns its standings.
 */
namespace TarviCricket.Game.Cups;

public abstract class LeagueCupResults(LeagueCup rules, LeagueOpponentResults opponents) : CupResults(rules)
{
    protected override List<Standing> PlayMatchDay()
    {
        opponents.round1Tournament1Results();
        return updatePointsTable();
    }

    List<Standing> updatePointsTable() => BookPlayersMatch(rules.CurrentTable);
}

public sealed class Tournament3Results(Tournament3Script rules) : LeagueCupResults(rules, new Tour3OpponentResultsScript(rules));

public sealed class Tournament6Results(Tournament6Script rules) : LeagueCupResults(rules, new Tour6OpponentResultsScript(rules));
