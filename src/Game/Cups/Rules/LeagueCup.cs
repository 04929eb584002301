/*
 * Sets up a league cup around a single table, which stays the current one in the semi-finals and
 * the final too.
 */
namespace TarviCricket.Game.Cups;

/// <summary>One league of eight, in which every team meets every other twice.</summary>
public abstract class LeagueCup(Cup cup) : TableCup(cup)
{
    const int LeagueSize = 8;
    const int FirstInPool = 30;

    public override RoundRobin CurrentTable { get; } = new(cup.Label, LeagueSize, MatchDays.League);

    /// <summary>
    /// Without a super six the semi-finals are stored as round 2, not 3.
    /// </summary>
    public override IReadOnlyList<CupStage> Stages { get; } = [CupStage.Qualifier, CupStage.Semis, CupStage.Finals];

    protected override IEnumerable<RoundRobin> Tables => [CurrentTable];

    /// <summary>
    /// Seven are drawn, as the player is the eighth.
    /// </summary>
    protected override void loadTeams() => CurrentTable.Teams = NameConfiguration.TeamsFromPool(FirstInPool, LeagueSize - 1);
}

public sealed class Tournament3Script() : LeagueCup(Cup.Numbered(3));

public sealed class Tournament6Script() : LeagueCup(Cup.Numbered(6));
