namespace TarviCricket.Game.Cups;

/// <summary>Two groups of eight, the player's being A, whose top threes play a super six from nought.</summary>
public abstract class GroupCup(Cup cup) : TableCup(cup)
{
    public const int PlacesPerGroup = 3;

    const int GroupSize = 8;

    /// <summary>Where each group's teams begin in the pool of names.</summary>
    const int FirstOfGroupA = 0, FirstOfGroupB = 10;

    public RoundRobin GroupA { get; } = new(cup.Key("Group A"), GroupSize, MatchDays.GroupA);

    public RoundRobin GroupB { get; } = new(cup.Key("Group B"), GroupSize, MatchDays.GroupB);

    public RoundRobin SuperSix { get; } = new(cup.Key("Super Six"), 2 * PlacesPerGroup, MatchDays.SuperSix);

    public override IReadOnlyList<CupStage> Stages { get; } = Enum.GetValues<CupStage>();

    public override RoundRobin CurrentTable => IsInGroups ? GroupA : SuperSix;

    public override int QualifyingPlaces => IsInGroups ? PlacesPerGroup : SemiFinalists;

    public bool IsInGroups => currentStage == CupStage.Qualifier;

    protected override IEnumerable<RoundRobin> Tables => [GroupA, GroupB, SuperSix];

    protected override void loadTeams()
    {
        GroupA.Teams = NameConfiguration.TeamsFromPool(FirstOfGroupA, GroupSize - 1);
        GroupB.Teams = NameConfiguration.TeamsFromPool(FirstOfGroupB, GroupSize);
    }
}

public sealed class Tournament1Script() : GroupCup(Cup.Numbered(1));

public sealed class Tournament4Script() : GroupCup(Cup.Numbered(4));
