namespace TarviCricket.Game.Meta;

/// <summary>Listens for push messages, and follows the link of one that the player opens.</summary>
public sealed class BRZPNSAndroid : Component
{
    const string LinkKey = "open_url";

    public static void onRegFailed(string error) => Log.Write($"Register Failed: {error}");

    protected override void OnCreate() => Stage.KeepAcrossScenes(Node);

    protected override void OnEnable()
    {
        Device.Push.TokenReceived += onRegistrationReceived;
        Device.Push.MessageReceived += onNotificationReceived;
    }

    protected override void OnDisable()
    {
        Device.Push.TokenReceived -= onRegistrationReceived;
        Device.Push.MessageReceived -= onNotificationReceived;
    }

    /// <summary>Whoever has the token can send messages to this player, so it stays out of the log.</summary>
    static void onRegistrationReceived(string token) => Log.Write("Registration Recieved ");

    static void onNotificationReceived(PushMessage message)
    {
        var description = $"{message.Title} {string.Join(' ', message.Data)}";
        Log.Write($"JSONDict: {description}");
        try
        {
            Log.Write($"JSONDict: {description} >> {message.WasOpened}");
            if (message.WasOpened && message.Data.GetValueOrDefault(LinkKey) is { Length: > 0 } link)
                Device.Links.Open(link);
        }
        catch (Exception error)
        {
            Log.Write($"PNS NOTIFICATION RECEIVED error: {error.Message} with stacktrace: {error.StackTrace}");
        }
    }
}
