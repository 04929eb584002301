namespace TarviCricket.Game.Cups;

/// <summary>Cups 3 and 6: one league of eight, in which every team meets every other twice.</summary>
public sealed class LeagueCup(Cup cup) : TableCup(cup)
{
    const int LeagueSize = 8;
    const int FirstInPool = 30;

    public override RoundRobin CurrentTable { get; } = new(cup.Label, LeagueSize, OpponentResultsScript.League);

    public override IReadOnlyList<CupStage> Stages { get; } = [CupStage.Qualifier, CupStage.Semis, CupStage.Finals];

    protected override void loadTeams()
    {
        CurrentTable.Teams = NameConfiguration.TeamsFromPool(FirstInPool, LeagueSize - 1);
        CurrentTable.ClearPoints();
    }
}
