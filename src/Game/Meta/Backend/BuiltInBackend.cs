/*
 * Sits in the HTTP handler chain and plays the server for the built-in host. SendAsync sorts a
 * request by its host, then tries the promotion pictures, then Answer, which picks a text by path;
 * no text means a 404. The game-init answer lists addresses that lead back here, so a client reads
 * it first and then asks for the documents it names. Contest results and feedback are the state
 * that is kept, both as JSON files in the given folder.
 */
using System.Net;
using System.Text.Json.Nodes;
using System.Web;

namespace TarviCricket.Game.Meta;

/// <summary>
/// Answers requests to the built-in host inside the game. Any other request goes out to the network,
/// but only if the settings name a host: an address left in an old save must not be enough.
/// </summary>
sealed class BuiltInBackend(DataFolder folder, bool mayUseNetwork)
    : DelegatingHandler(new SocketsHttpHandler { UseCookies = false })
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
    const string Accepted = "OK";

    readonly BuiltInContest contest = new(folder);
    readonly JsonFile<List<Dictionary<string, string>>> feedback = new(folder, FeedbackFile);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var address = request.RequestUri!;
        // The authority is the scheme and host, plus any port that isn't the default, so the
        // built-in name with another scheme or port counts as an outside address.
        if (address.GetLeftPart(UriPartial.Authority) != Backend.BuiltInHost)
        {
            // HttpClient reports a failed connection with the same exception type, so a caller
            // needs no separate case for a missing host.
            return mayUseNetwork
                ? await base.SendAsync(request, cancellation).ConfigureAwait(false)
                : throw new HttpRequestException("No host is set");
        }

        if (BuiltInPromotions.PictureAt(address.AbsolutePath) is { } picture)
            return new() { Content = new ByteArrayContent(await picture.ConfigureAwait(false)) };

        return Answer(address.AbsolutePath, request.Content) is { } text
            ? new() { Content = new StringContent(text) }
            : new(HttpStatusCode.NotFound);
    }

    // Turns a form body into a dictionary with its escapes decoded. A name that comes twice gives
    // one entry, with the values joined by a comma.
    static Dictionary<string, string> FieldsOf(HttpContent form)
    {
        using var text = new StreamReader(form.ReadAsStream());
        var fields = HttpUtility.ParseQueryString(text.ReadToEnd());
        return fields.AllKeys.ToDictionary(name => name!, name => fields[name]!);
    }

    static JsonObject GameInit()
    {
        var extras = new JsonObject { ["latest_version"] = Build.Version };
        // The member's name is also the end of its path: kv_dynamic_teamnames gets
        // /documents/kv_dynamic_teamnames, and Answer cuts off the prefix to find the same key
        // again.
        foreach (var member in Documents.Keys)
            extras[member] = Backend.BuiltInHost + DocumentsPath + member;

        var result = new JsonObject
        {
            ["extras"] = extras,
            ["prizes"] = ConfigDocument.DailyRewards.BuiltIn,
            ["more_games"] = BuiltInPromotions.MoreGames,
            ["ingame_multi_promo"] = BuiltInPromotions.EndScreenSet,
        };
        return new() { ["result"] = result };
    }

    // Exact paths are tried first, then prefixes. A submit or feedback request without a body
    // falls through to null. The player id after the leaders path is not read, since the table is
    // the same for everyone.
    string? Answer(string path, HttpContent? form) => path switch
    {
        Backend.GameInitPath => GameInit().ToJsonString(),
        Backend.SubmitPath when form is not null => Submit(FieldsOf(form)),
        Backend.FeedbackPath when form is not null => KeepFeedback(FieldsOf(form)),
        _ when path.StartsWith(Backend.LeadersPath) => contest.Leaders().ToJsonString(),
        _ when path.StartsWith(DocumentsPath) => Documents.GetValueOrDefault(path[DocumentsPath.Length..])?.BuiltInText,
        _ => null,
    };

    /// <summary>A registration comes to the same path as a result, and there is nothing in it to keep.</summary>
    string Submit(Dictionary<string, string> fields)
    {
        if (fields["contestMode"] == "submit")
        {
            var team = fields["googleName"] is { Length: > 0 } name ? name : Side.DefaultTeamName;
            contest.Record(fields["googleId"], team, int.Parse(fields["score"]));
        }

        return Accepted;
    }

    string KeepFeedback(Dictionary<string, string> fields)
    {
        // The copy also gets the time of receipt, which replaces a posted field named received.
        feedback.Content.Add(new(fields) { ["received"] = $"{Time.UtcNow:u}" });
        feedback.Save();
        return Accepted;
    }
}
