using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace TarviCricket.Game.Meta;

/// <summary>The built-in backend's contest table. It holds the results posted on this machine and invents no others.</summary>
sealed class BuiltInContest(DataFolder folder)
{
    public const string FileName = "contest.json";

    readonly JsonFile<Dictionary<string, Standing>> file = new(folder, FileName);

    public void Record(string playerId, string team, int score)
    {
        var before = file.Content.GetValueOrDefault(playerId);
        file.Content[playerId] = new(team, before.Played + 1, before.Won + (score > 0 ? 1 : 0), before.Points + score);
        file.Save();
    }

    /// <summary>Rows of rank, player id, team, played, won and points.</summary>
    public JsonArray Leaders() =>
    [
        .. file.Content.OrderByDescending(entry => entry.Value.Points).Select((entry, index) =>
            new JsonArray(index + 1, entry.Key, entry.Value.Team, entry.Value.Played, entry.Value.Won, entry.Value.Points)),
    ];

    [method: JsonConstructor]
    readonly record struct Standing(string Team, int Played, int Won, int Points);
}
