namespace TarviCricket.Game.Cups;

/// <summary>One line of a cup's table.</summary>
public sealed record Standing(string Team, int Points, bool IsPlayer);

/// <summary>A group, a super six or a league: its computer teams, their points and its table, all stored.</summary>
/// <param name="keyStart">What its keys begin with, as in "Tournament 1 Group A".</param>
/// <param name="size">The rows of its table.</param>
/// <param name="schedule">The computer teams' matches of each day.</param>
public sealed class RoundRobin(string keyStart, int size, IReadOnlyList<IReadOnlyList<(int, int)>> schedule)
{
    public const int PointsForWin = 3;

    public int Size => size;

    public int Days => schedule.Count;

    /// <summary>The computer teams in the order of the draw.</summary>
    public string[] Teams
    {
        get => Prefs.GetStringArray($"{keyStart} Teams");
        set => Prefs.SetStringArray($"{keyStart} Teams", value);
    }

    /// <summary>The table as last stored, from the top down.</summary>
    public IEnumerable<Standing> Table => Prefs.GetStringArray(TableTeamsKey).Zip(
        Prefs.GetStringArray(TablePointsKey),
        (team, points) => new Standing(team, int.TryParse(points, out var figure) ? figure : 0, team == Side.TeamName));

    /// <summary>The computer teams with their points, in the order of the draw.</summary>
    public IEnumerable<Standing> Opponents =>
        Teams.Zip(OpponentPoints, (team, points) => new Standing(team, points, IsPlayer: false));

    int[] OpponentPoints
    {
        get => [.. Prefs.GetIntArray($"{keyStart} Opponent Points").Concat(new int[size]).Take(size)];
        set => Prefs.SetIntArray($"{keyStart} Opponent Points", value);
    }

    string TableTeamsKey => $"{keyStart} Updated Teams";

    string TablePointsKey => $"{keyStart} Updated Points";

    /// <summary>The number of the team that the player meets on a day. A second half repeats the first.</summary>
    public int OpponentOn(int day) => day % (size - 1);

    public void ClearPoints() => OpponentPoints = new int[size];

    public void AwardWin(int team)
    {
        var points = OpponentPoints;
        points[team] += PointsForWin;
        OpponentPoints = points;
    }

    public void PlayComputerMatches(int day)
    {
        foreach (var (team1, team2) in schedule.ElementAtOr(day, []))
            AwardWin(Chance.Coin() ? team1 : team2);
    }

    /// <summary>Orders rows by points and then by name, and stores them as the table.</summary>
    public List<Standing> Rank(IEnumerable<Standing> rows)
    {
        var table = rows
            .OrderByDescending(row => row.Points)
            .ThenBy(row => row.Team, StringComparer.InvariantCultureIgnoreCase)
            .ToList();
        StoreTable(table.Select(row => row.Team), table.Select(row => row.Points));
        return table;
    }

    /// <summary>Enters the teams that have qualified, under the player's team and with no match played.</summary>
    public void Seat(IEnumerable<string> teams)
    {
        Teams = [.. teams];
        StoreTable(Teams.Prepend(Side.TeamName), OpponentPoints);
    }

    void StoreTable(IEnumerable<string> teams, IEnumerable<int> points)
    {
        Prefs.SetStringArray(TableTeamsKey, teams);
        Prefs.SetStringArray(TablePointsKey, points.Select(figure => $"{figure}"));
    }
}
