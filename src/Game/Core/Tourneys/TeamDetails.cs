namespace TarviCricket.Game.Core;

/// <summary>A row of a points table or the contest table. Its members' names and order are the tourney file's layout.</summary>
public sealed class TeamDetails
{
    /// <summary>Contest rows only.</summary>
    public int rank;

    /// <summary>Contest rows only.</summary>
    public string? id;

    public int teamMatchesWon;
    public int teamMatchesLost;
    public string? groupName;

    public TeamDetails() { }

    public TeamDetails(string name, int matches, int points, string group) =>
        (TeamName, TeamMatches, TeamPoints, groupName) = (name, matches, points, group);

    public string TeamName { get; set; } = "";

    public int TeamMatches { get; set; }

    public int TeamPoints { get; set; }
}
