namespace TarviCricket.Platform.Storage;

/// <summary>The folder cannot be used; the message says why in words for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);

/// <summary>Later files of one write reach the disk after earlier ones.</summary>
public enum SaveOrder { First, Last }

/// <summary>
/// The folder that holds the player's saves. Saves asked for within a frame become one write, done off the main thread,
/// and each file is replaced whole, keeping the copy before it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";
    const string BackupSuffix = ".bak";

    readonly FileStream folderLock;
    readonly SaveWriter writer;
    readonly OrderedDictionary<string, (Func<byte[]> Content, SaveOrder Order)> requested = [];
    readonly Dictionary<string, byte[]> lastSaved = [];
    readonly Queue<string> notices = [];

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        folderLock = TakeLock();
        writer = new SaveWriter(Path, BackupSuffix);
    }

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Reads a file, or gives null when there is none. A file that <paramref name="parse"/> refuses, by null or by an
    /// exception, is set aside and its last good copy read in its place.
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T?> parse) where T : class
    {
        if (requested.ContainsKey(name) || lastSaved.ContainsKey(name))
            Flush();

        var existed = File.Exists(PathOf(name));
        if (ReadOrSetAside(name, parse) is var (value, bytes))
        {
            lastSaved[name] = bytes;
            return value;
        }

        lastSaved.Remove(name);
        if (ReadOrSetAside(name + BackupSuffix, parse) is var (older, olderBytes))
        {
            notices.Enqueue($"{name} could not be read. Its last good copy is used instead.");
            Save(name, () => olderBytes, SaveOrder.Last);
            return older;
        }

        if (existed)
            notices.Enqueue($"{name} could not be read. It was set aside and starts afresh.");
        return null;
    }

    /// <summary>Saves a file at the end of the frame with the content that it has by then.</summary>
    public void Save(string name, Func<byte[]> content, SaveOrder order = SaveOrder.First) => requested[name] = (content, order);

    /// <summary>The next thing that the player should be told about their saves, if there is one.</summary>
    public string? TakeNotice() => notices.TryDequeue(out var notice) ? notice : writer.TakeFailure();

    /// <summary>Hands this frame's saves to the writer, leaving out files that have not changed.</summary>
    public void Commit()
    {
        if (requested.Count == 0)
            return;

        var changed = new List<SaveWriter.Job>();
        var saves = requested.ToList();
        requested.Clear();
        foreach (var (name, (content, order)) in saves)
        {
            var bytes = content();
            if (!lastSaved.TryGetValue(name, out var saved) || !bytes.AsSpan().SequenceEqual(saved))
                changed.Add(new(name, lastSaved[name] = bytes, order));
        }

        writer.Enqueue(changed);
    }

    /// <summary>Returns once everything asked for is on the disk.</summary>
    public void Flush()
    {
        Commit();
        writer.Drain();
    }

    public void Dispose()
    {
        Flush();
        folderLock.Dispose();
    }

    FileStream TakeLock()
    {
        try
        {
            Directory.CreateDirectory(Path);
            using var probe = File.Create(PathOf($"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {Path} cannot be written: {error.Message}");
        }

        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {Path} is in use by another running game.");
        }
    }

    (T Value, byte[] Bytes)? ReadOrSetAside<T>(string name, Func<byte[], T?> parse) where T : class
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;

        try
        {
            var bytes = File.ReadAllBytes(path);
            if (parse(bytes) is { } value)
                return (value, bytes);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Write($"ERROR: {name}: {error.Message}");
        }

        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(aside => !File.Exists(aside)));
        return null;
    }
}
