/*
 * Rebuilds the whole table from the tourney's standings on each call of List, with a header and a
 * fresh count of ranks for each group.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The standings of a tourney, group by group, with the player's row marked.</summary>
public sealed class PointsTable : Layer
{
    const float FigureWidth = 84;

    public void List(TournamentInfo tourney)
    {
        var list = new ScrollList();
        // Grouping keeps the order of the standings, so a team's place within its group is its
        // rank. Teams without a group share the empty key and form a single table headed "Team".
        var groups = tourney.Standings().GroupBy(team => team.groupName ?? "");
        foreach (var group in groups.OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var columns = Columns(group.Key == "" ? "Team" : $"Group {group.Key}");
            list.Content.Add(TableRow.Header(columns));
            list.Content.Holding(group.Select((team, place) =>
                new TableRow(columns, Cells(place + 1, team))
                {
                    IsMarked = team == tourney.teams[TournamentInfo.PlayerTeam],
                }));
        }

        // The old rows go first, or a second call would put the new list on top of them.
        DestroyChildren();
        Add(list);
    }

    static TableColumn[] Columns(string teams) =>
    [
        new("", 30), new(teams, Align: Align.Start),
        new("Played", FigureWidth), new("Won", FigureWidth), new("Lost", FigureWidth), new("Points", FigureWidth),
    ];

    static string[] Cells(int rank, TeamDetails team) =>
        [$"{rank}", team.TeamName, $"{team.TeamMatches}", $"{team.teamMatchesWon}", $"{team.teamMatchesLost}", $"{team.TeamPoints}"];
}
