using System.Text.Json.Nodes;
using TarviCricket.Platform.Storage;
using TarviCricket.Platform.Web;

namespace TarviCricket.Platform.Services;

/// <param name="WasOpened">It reaches the game because the player clicked its notice.</param>
public sealed record PushMessage(string Title, string Body, IReadOnlyDictionary<string, string> Data, bool WasOpened = false);

public interface IPushMessages
{
    /// <summary>Gives the token by which a sender can reach this game.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}

/// <summary>
/// Takes messages from a folder, each a file such as <c>{ "title": "…", "body": "…", "data": { "open_url": "…" } }</c>,
/// and shows them as notices. The folder's path serves as the token.
/// </summary>
public sealed class InboxMessages(DataFolder files, IDialogs dialogs) : Component, IPushMessages
{
    public const string FolderName = "inbox";

    const float SecondsBetweenLooks = 1;
    const int LargestFile = 16 * 1024;

    readonly string folder = files.PathOf(FolderName);

    /// <summary>A file that cannot be read may still be being written, so it gets one more look.</summary>
    readonly HashSet<string> unreadable = [];

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    protected override void OnStart() => Run(Watch());

    static PushMessage? Read(string path)
    {
        if (new FileInfo(path).Length is 0 or > LargestFile || Json.Parse(File.ReadAllText(path)) is not JsonObject message)
            return null;

        var data = (message["data"] as JsonObject ?? []).ToDictionary(entry => entry.Key, entry => entry.Value.Text());
        return new(message["title"].Text(), message["body"].Text(), data);
    }

    static void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"ERROR: {FolderName}: {error.Message}");
        }
    }

    IEnumerator<Wait> Watch()
    {
        Attempt(() => Directory.CreateDirectory(folder));
        yield return Wait.RealSeconds(SecondsBetweenLooks);
        TokenReceived?.Invoke(folder);
        for (Action look = Look; ;)
        {
            if (Directory.Exists(folder))
                Attempt(look);
            yield return Wait.RealSeconds(SecondsBetweenLooks);
        }
    }

    void Look()
    {
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            Attempt(() => Take(path));
    }

    void Take(string path)
    {
        var hasFailedBefore = unreadable.Remove(path);
        if (Read(path) is { } message)
        {
            File.Delete(path);
            MessageReceived?.Invoke(message);
            var title = message.Title == "" ? "New message" : message.Title;
            dialogs.Notice(title, message.Body, opened: () => MessageReceived?.Invoke(message with { WasOpened = true }));
        }
        else if (hasFailedBefore)
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        else
        {
            unreadable.Add(path);
        }
    }
}
