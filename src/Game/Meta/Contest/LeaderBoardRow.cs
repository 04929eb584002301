/*
 * Shows one team as five labels under the columns that the table's header shares; the labels are
 * made once, and SetData fills them and marks the player's own team.
 */
namespace TarviCricket.Game.Meta;

/// <summary>One team of the contest table.</summary>
public sealed class LeaderBoardRow : Widget
{
    public const float Pitch = 48;

    public static readonly IReadOnlyList<TableColumn> Columns =
        [new("Rank", 70), new("Team", Align: Align.Start), new("Played", 90), new("Won", 90), new("Points", 90)];

    /// <summary>
    /// Field initialisers run before the constructor body, so the TableRow made there receives
    /// finished labels. They are passed in the order of Columns, and a new column needs a label at
    /// the same place.
    /// </summary>
    readonly Label rank = Cell(), team = Cell(), played = Cell(), won = Cell(), points = Cell();
    readonly TableRow line;

    public LeaderBoardRow() => (Anchor, line) = (Anchor.FillWidth, Add(new TableRow(Columns, rank, team, played, won, points)));

    public void SetData(TeamDetails t)
    {
        var isPlayer = Contest.IsPlayer(t);
        (rank.Text, team.Text) = ($"{t.rank}", isPlayer ? $"{t.TeamName} (You)" : t.TeamName);
        (played.Text, won.Text, points.Text) = ($"{t.TeamMatches}", $"{t.teamMatchesWon}", $"{t.TeamPoints}");
        line.IsMarked = isPlayer;
        foreach (var cell in line.Cells.Cast<Label>())
            cell.Colour = isPlayer ? Palette.Yellow : Palette.White;
    }

    static NameLabel Cell() => new("", new(20, Palette.White));
}
