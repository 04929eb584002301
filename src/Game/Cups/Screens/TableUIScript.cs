namespace TarviCricket.Game.Cups;

/// <summary>The screen of a group or league cup: the table that fits the stage, or the news that the player is out.</summary>
public sealed class TableUIScript(TableCup rules) : CupUIScript(rules)
{
    public required Label gameHeaderText { get; init; }

    public required StandingsTable Table { get; init; }

    public required StageTrail Trail { get; init; }

    public required Node GroupTabs { get; init; }

    public required TabButton TabA { get; init; }

    public required TabButton TabB { get; init; }

    string Heading => (rules, rules.currentStage) switch
    {
        (GroupCup, CupStage.Qualifier) => "GROUP STAGE",
        (GroupCup, CupStage.SuperSix) => "SUPER SIX",
        (GroupCup, CupStage.Semis) => "SEMI FINALS",
        (GroupCup, _) => "FINALS",
        (_, CupStage.Qualifier) => $"Qualifier {(rules.Cup.MatchNumber < rules.CurrentTable.Size ? 1 : 2)} - Group Stage",
        (_, CupStage.Semis) => "Semi Finals",
        _ => "Finals",
    };

    public void showGroupA() => ShowTable(isGroupB: false);

    public void showGroupB() => ShowTable(isGroupB: true);

    protected override void ShowProgress()
    {
        var stage = rules.currentStage;
        if (rules.IsKnockedOut)
        {
            Events.Broadcast(MessengerTerms.KNOCKED_OUT, $"Tournament{rules.Cup.Number}", stage == CupStage.Semis ? "SemiFinals" : $"{stage}");
            return;
        }

        gameHeaderText.Text = Heading;
        Trail.Mark(stage);
        GroupTabs.SetActive(rules is GroupCup { IsInGroups: true });
        ShowTable(isGroupB: false);
    }

    void ShowTable(bool isGroupB)
    {
        (TabA.IsSelected, TabB.IsSelected) = (!isGroupB, isGroupB);
        var group = isGroupB ? ((GroupCup)rules).GroupB : rules.CurrentTable;
        var isBeingPlayed = rules.currentStage < CupStage.Semis;
        var played = isBeingPlayed ? rules.Cup.MatchNumber : group.Days;
        var rows = rules.currentStage == CupStage.Qualifier && played == 0 ? DrawOrder(group, hasPlayer: !isGroupB) : group.Table;
        Table.List(rows.Take(group.Size), played, isBeingPlayed ? rules.QualifyingPlaces : null, IsOut);
    }

    /// <summary>Before the first match the stored table is still that of the last game.</summary>
    static IEnumerable<Standing> DrawOrder(RoundRobin group, bool hasPlayer)
    {
        var teams = group.Teams.Concat(Enumerable.Repeat(NotDrawn, group.Size)).Select(team => new Standing(team, 0, IsPlayer: false));
        return hasPlayer ? teams.Prepend(new(Side.TeamName, 0, IsPlayer: true)) : teams;
    }

    bool IsOut(Standing row, int place) => rules.currentStage switch
    {
        CupStage.Semis => place >= TableCup.SemiFinalists,
        CupStage.Finals => !row.IsPlayer && row.Team != rules.NextOpponent,
        _ => false,
    };
}
