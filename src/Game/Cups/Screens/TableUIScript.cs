/*
 * Shows a table cup's standings for its current stage, or broadcasts that the player is knocked
 * out and leaves the screen as it was. ShowProgress sets the heading, trail and tabs, then goes
 * through ShowTable, as do the two tab buttons. ShowTable marks the chosen tab and picks the
 * routine that fills the table for the stage. The tab's selected state is the only record of which
 * group is on show, and ShownGroup reads it back. The sealed classes at the end only fix the type
 * of rules.
 */
namespace TarviCricket.Game.Cups;

/// <summary>The screen of a group or league cup: the table that fits the stage, or the news that the player is out.</summary>
public abstract class TableUIScript(TableCup rules, TableView view) : CupUIScript(rules, view)
{
    int Played => rules.Cup.MatchNumber;

    RoundRobin ShownGroup => rules is GroupCup cup && view.TabB.IsSelected ? cup.GroupB : rules.CurrentTable;

    /// <summary>
    /// In a cup without groups the qualifier has two halves, split by the table's size: with a
    /// table of 8, match numbers 0 to 7 read "Qualifier 1" and 8 onwards "Qualifier 2".
    /// </summary>
    string Heading => (rules, rules.currentStage) switch
    {
        (GroupCup, CupStage.Qualifier) => "GROUP STAGE",
        (GroupCup, CupStage.SuperSix) => "SUPER SIX",
        (GroupCup, CupStage.Semis) => "SEMI FINALS",
        (GroupCup, _) => "FINALS",
        (_, CupStage.Qualifier) => $"Qualifier {(Played < rules.CurrentTable.Size ? 1 : 2)} - Group Stage",
        (_, CupStage.Semis) => "Semi Finals",
        _ => "Finals",
    };

    public void getTarviTeams() => populateTable();

    protected override void OnCreate()
    {
        view.TabA.Calls(showGroupA);
        view.TabB.Calls(showGroupB);
    }

    protected override void ShowProgress() => updatePointsTable();

    void updatePointsTable()
    {
        var stage = rules.currentStage;
        if (rules.IsKnockedOut)
        {
            var stageName = stage == CupStage.Semis ? "SemiFinals" : $"{stage}";
            Events.Broadcast(MessengerTerms.KNOCKED_OUT, $"Tournament{rules.Cup.Number}", stageName);
            return;
        }

        view.gameHeaderText.Text = Heading;
        view.Trail.Mark(stage);
        view.GroupTabs.SetActive(rules is GroupCup { IsInGroups: true });
        // Each refresh goes back to the first tab, whichever group was open before.
        ShowTable(isGroupB: false);
    }

    void showGroupA() => ShowTable(isGroupB: false);

    void showGroupB() => ShowTable(isGroupB: true);

    void ShowTable(bool isGroupB)
    {
        (view.TabA.IsSelected, view.TabB.IsSelected) = (!isGroupB, isGroupB);
        // Chosen after the tabs are marked, because the qualifier routines read the selected tab
        // through ShownGroup.
        Action show = rules.currentStage switch
        {
            CupStage.Qualifier => Played == 0 ? populateTable : updateQualifierPointsTable,
            CupStage.SuperSix => updateSuperSixPointsTable,
            CupStage.Semis => updateSemisScreen,
            _ => updateFinalsScreen,
        };
        show();
    }

    /// <summary>Lists the teams as drawn, since before the first match the stored table is still that of the last game.</summary>
    void populateTable()
    {
        // The padding guarantees a full table however few teams are drawn, and Take cuts off the
        // surplus. In a current table of 4 with one team drawn, the rows are the player, that team
        // and two NotDrawn; with three drawn, no padding is left.
        var group = ShownGroup;
        var rows = group.Teams.Concat(Enumerable.Repeat(NotDrawn, group.Size)).Select(team => new Standing(team, 0, false));
        if (group == rules.CurrentTable)
            rows = rows.Prepend(new(Side.TeamName, 0, IsPlayer: true));
        view.Table.ListRunning(rows.Take(group.Size), played: 0, rules.QualifyingPlaces);
    }

    void updateQualifierPointsTable() => view.Table.ListRunning(ShownGroup.Table, Played, rules.QualifyingPlaces);

    void updateSuperSixPointsTable() => view.Table.ListRunning(rules.CurrentTable.Table, Played, TableCup.SemiFinalists);

    void updateSemisScreen() => view.Table.ListFinished(rules.CurrentTable, isOut: (_, place) => place >= TableCup.SemiFinalists);

    /// <summary>
    /// Here place does not count: a row is out unless it is the player's or the next opponent's.
    /// </summary>
    void updateFinalsScreen() =>
        view.Table.ListFinished(rules.CurrentTable, isOut: (row, _) => !row.IsPlayer && row.Team != rules.NextOpponent);
}

public sealed class Tournament1UIScript(Tournament1Script rules, TableView view) : TableUIScript(rules, view);

public sealed class Tournament3UIScript(Tournament3Script rules, TableView view) : TableUIScript(rules, view);

public sealed class Tournament4UIScript(Tournament4Script rules, TableView view) : TableUIScript(rules, view);

public sealed class Tournament6UIScript(Tournament6Script rules, TableView view) : TableUIScript(rules, view);
