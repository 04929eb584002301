using System.Text.Json.Nodes;

namespace TarviCricket.Game.Meta;

/// <summary>The addresses of the maker's server, or of the built-in one while no host is set.</summary>
public static class Backend
{
    /// <summary>A name that can never resolve: requests to it are answered inside the game.</summary>
    public const string BuiltInHost = "http://built-in.invalid";

    public const string GameInitPath = "/games/init";
    public const string SubmitPath = "/submit";
    public const string LeadersPath = "/contesting/current_leaders/tarvi_cricket/";
    public const string FeedbackPath = "/feedback/submit";

    public static string GameInitAddress => $"{Host}{GameInitPath}?game_id={Uri.EscapeDataString(Settings.Current.GameId)}";

    public static string ContestAddress => Host + SubmitPath;

    public static string FeedbackAddress => Host + FeedbackPath;

    public static string RegistrationAddress => (Settings.Current.RegistrationHost ?? BuiltInHost) + SubmitPath;

    static string Host => Settings.Current.BackendHost ?? BuiltInHost;

    public static string LeadersAddress(string playerId) => Host + LeadersPath + Uri.EscapeDataString(playerId);

    /// <summary>The "result" of a game-init answer; null when the request failed or brought something else.</summary>
    public static JsonObject? GameInitResultOf(WebRequest request) =>
        request.Error is null ? Json.Parse(request.Text).Member("result") as JsonObject : null;
}
