using System.Net;
using System.Text.Json.Nodes;

namespace TarviCricket.Game.Meta;

/// <summary>
/// Answers requests to the built-in host inside the game, at once. Any other request goes out to the network,
/// but only if the settings name a host: an address left in an old save must not be enough.
/// </summary>
sealed class BuiltInBackend(bool mayUseNetwork) : DelegatingHandler(new SocketsHttpHandler { UseCookies = false })
{
    /// <summary>The documents that the game-init document points to, by the member that gives each one's address.</summary>
    static readonly IReadOnlyDictionary<string, ConfigDocument> Documents = new Dictionary<string, ConfigDocument>
    {
        ["kv_dynamic_miscvalues"] = ConfigDocument.MiscValues,
        ["kv_dynamic_opponent_targets"] = ConfigDocument.OpponentTargets,
        ["kv_dynamic_playernames"] = ConfigDocument.PlayerNames,
        ["kv_dynamic_store_values"] = ConfigDocument.Store,
        ["kv_dynamic_teamnames"] = ConfigDocument.TeamNames,
        ["kv_dynamic_tournament_economy"] = ConfigDocument.TourneyEconomy,
        ["kv_dynamic_daily_challenges"] = ConfigDocument.DailyChallenges,
        ["tournament_unlock_coins"] = ConfigDocument.UnlockCosts,
        ["tournament_match_target_ranges"] = ConfigDocument.TargetRanges,
    };

    public const string FeedbackFile = "feedback.json";

    const string DocumentsPath = "/documents/";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var address = request.RequestUri!;
        if (address.GetLeftPart(UriPartial.Authority) != Backend.BuiltInHost)
            return mayUseNetwork ? base.SendAsync(request, cancellation) : throw new HttpRequestException("No host is set");

        var answer = Answer(address.AbsolutePath);
        return Task.FromResult(new HttpResponseMessage(answer is null ? HttpStatusCode.NotFound : HttpStatusCode.OK)
        {
            Content = new StringContent(answer ?? ""),
        });
    }

    static string? Answer(string path) => path switch
    {
        Backend.GameInitPath => GameInit().ToJsonString(),
        _ when path.StartsWith(DocumentsPath) => Documents.GetValueOrDefault(path[DocumentsPath.Length..])?.BuiltInText,
        _ => null,
    };

    static JsonObject GameInit()
    {
        var extras = new JsonObject { ["latest_version"] = Build.Version };
        foreach (var member in Documents.Keys)
            extras[member] = Backend.BuiltInHost + DocumentsPath + member;

        return new() { ["result"] = new JsonObject { ["extras"] = extras, ["prizes"] = ConfigDocument.DailyRewards.BuiltIn } };
    }
}
