using System.Text.Json.Nodes;

namespace TarviCricket.Game.Meta;

/// <summary>Downloads the contest table each time the menu loads.</summary>
public sealed class LeaderboardHandler : Component
{
    /// <summary>The last table downloaded; null if that was not JSON, or there has been none.</summary>
    public static JsonNode? leaderBoard;

    /// <summary>The table's valid rows, by rank.</summary>
    public static IEnumerable<TeamDetails> Rows =>
        ValuesOf(leaderBoard).Select(Read).OfType<TeamDetails>().OrderBy(team => team.rank);

    protected override void OnStart() => Run(GetLBData());

    static IEnumerator<Wait> GetLBData()
    {
        var request = Device.Web.Get(Backend.LeadersAddress(GameConstants.MyPlayerID));
        yield return Wait.For(request);
        if (Build.IsDevelopment)
            Log.Write($"LB Data: {request.Text}");
        leaderBoard = Json.Parse(request.Text);
    }

    /// <summary>The table and its rows are read by position, whether they come as lists or as objects.</summary>
    static IReadOnlyList<JsonNode?> ValuesOf(JsonNode? node) =>
        node is JsonObject members ? [.. members.Select(member => member.Value)] : node.Items();

    static TeamDetails? Read(JsonNode? row) =>
        ValuesOf(row) is [var rank, JsonValue id, JsonValue team, var played, var won, var points]
        && (rank.Integer(), played.Integer(), won.Integer(), points.Integer()) is (int place, int matches, int wins, int total)
            ? new(team.Text(), matches, total, group: "") { rank = place, id = id.Text(), teamMatchesWon = wins }
            : null;
}
