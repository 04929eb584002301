namespace TarviCricket.Game.Cups;

/// <summary>Cups 1 and 4: two groups of eight, the player's being A, whose top threes play a super six from nought.</summary>
public sealed class GroupCup(Cup cup) : TableCup(cup)
{
    const int GroupSize = 8, PlacesPerGroup = 3;

    /// <summary>Where each group's teams begin in the pool of names.</summary>
    const int FirstOfGroupA = 0, FirstOfGroupB = 10;

    public RoundRobin GroupA { get; } = new(cup.Key("Group A"), GroupSize, OpponentResultsScript.GroupA);

    public RoundRobin GroupB { get; } = new(cup.Key("Group B"), GroupSize, OpponentResultsScript.GroupB);

    public RoundRobin SuperSix { get; } = new(cup.Key("Super Six"), 2 * PlacesPerGroup, OpponentResultsScript.SuperSix);

    public override IReadOnlyList<CupStage> Stages { get; } = [CupStage.Qualifier, CupStage.SuperSix, CupStage.Semis, CupStage.Finals];

    public override RoundRobin CurrentTable => IsInGroups ? GroupA : SuperSix;

    public override int QualifyingPlaces => IsInGroups ? PlacesPerGroup : SemiFinalists;

    public bool IsInGroups => currentStage == CupStage.Qualifier;

    protected override void loadTeams()
    {
        GroupA.Teams = NameConfiguration.TeamsFromPool(FirstOfGroupA, GroupSize - 1);
        GroupB.Teams = NameConfiguration.TeamsFromPool(FirstOfGroupB, GroupSize);
        GroupA.ClearPoints();
        GroupB.ClearPoints();
        SuperSix.ClearPoints();
    }

    /// <summary>Group B plays too, and the super six is listed as the groups now stand: A1, B1, A2, B2, A3, B3.</summary>
    protected override void CloseMatchDay(int day, List<Standing> table)
    {
        if (!IsInGroups)
            return;

        GroupB.PlayComputerMatches(day);
        var leaders = table.Zip(GroupB.Rank(GroupB.Opponents)).Take(PlacesPerGroup).SelectMany(place => new[] { place.First, place.Second });
        SuperSix.Seat(leaders.Where(row => !row.IsPlayer).Select(row => row.Team));
    }
}
