using System.Text.Json;
using System.Text.Json.Serialization;

namespace TarviCricket.Game.Core;

/// <summary>The ad account's names for the places where ads show.</summary>
public sealed record AdUnits(
    string Exit = "house", string Banner = "house", string Interstitial = "house", string RewardedVideo = "house");

/// <summary>Hosts, links and account ids. A settings file gives any of them, in camel case; no default names a real host.</summary>
public sealed record Settings
{
    [Cache]
    static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static Settings Current { get; set; } = null!;

    /// <summary>Serves the game-init document, the contest and feedback. Without it the built-in backend answers.</summary>
    public string? BackendHost { get; init => field = AsAddress(value, "http"); }

    public string? RegistrationHost { get; init => field = AsAddress(value, "https"); }

    /// <summary>The maker's web site, with the terms and privacy pages.</summary>
    public string? WebHost { get; init => field = AsAddress(value, "https"); }

    public NetworkMode Network { get; init; }

    public double RequestTimeoutSeconds
    {
        get;
        init => field = value is > 0 and <= 600 ? value : throw new JsonException("must be above 0 and at most 600");
    } = 8;

    public string GameId { get; init; } = "tarvi_cricket_2.0";

    /// <summary>The game's name in the feedback and registration forms.</summary>
    public string PlatformGameId { get; init; } = "tarvi_cricket_android";

    public string StoreLink { get; init; } = "";

    public string MoreGamesLink { get; init; } = "";

    /// <summary>What the share button sends, ahead of the store link.</summary>
    public string ShareText { get; init; } = "I'm playing Tarvi Cricket, street cricket in the lanes of Mumbai. Come and bat!";

    public string ExitPromotionLink { get; init; } = "";

    /// <summary>Where the end screen's tile leads while it shows no promotion with a link of its own.</summary>
    public string PromotionLink { get; init; } = "";

    public string AnalyticsAccount { get; init; } = "local";

    public string AdAppKey { get; init; } = "00000000";

    public AdUnits PhoneAdUnits { get; init; } = new();

    public AdUnits TabletAdUnits { get; init; } = new();

    public string FiveWicketRunsLeaderboard { get; init; } = "five-wicket-runs";

    public string OneWicketRunsLeaderboard { get; init; } = "one-wicket-runs";

    public string BestInningsLeaderboard { get; init; } = "best-innings";

    /// <summary>The game-services id of each achievement, by the key of its flag. One that is left out goes by that key.</summary>
    public IReadOnlyDictionary<string, string> AchievementIds { get; init; } = new Dictionary<string, string>();

    internal bool NamesAHost => (BackendHost ?? RegistrationHost ?? WebHost) is not null;

    /// <summary>A page of the maker's web site; empty while no site is set.</summary>
    public string WebPage(string path) => WebHost is null ? "" : WebHost + path;

    public static Settings Load(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("it must hold one JSON object");

            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (FaultOf(setting) is { } reason)
                    throw new StartException($"Bad settings file {file}: \"{setting.Name}\" {reason}.");
            }

            return document.Deserialize<Settings>(Strict)!;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Bad settings file {file}: {error.Message}");
        }
    }

    /// <summary>Reads one setting by itself, so that a fault can be given with its key.</summary>
    static string? FaultOf(JsonProperty setting)
    {
        var property = typeof(Settings).GetProperties()
            .Where(known => known.SetMethod is { IsStatic: false })
            .FirstOrDefault(known => JsonNamingPolicy.CamelCase.ConvertName(known.Name) == setting.Name);
        if (property is null)
            return "is not a setting";

        try
        {
            JsonSerializer.Deserialize<Settings>($"{{{setting}}}", Strict);
            return null;
        }
        catch (JsonException error)
        {
            return error.Message.StartsWith("must") ? error.Message : $"must be {KindOf(property.PropertyType)}";
        }
    }

    static string KindOf(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type)).ToLowerInvariant()}"
        : type == typeof(string) ? "a text"
        : type.IsPrimitive ? "a number"
        : "an object of texts";

    static string? AsAddress(string? host, string usualScheme)
    {
        if (string.IsNullOrEmpty(host))
            return null;

        var address = (host.Contains("://") ? host : $"{usualScheme}://{host}").TrimEnd('/');
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? address
            : throw new JsonException("must be a host name or an http or https address");
    }
}
