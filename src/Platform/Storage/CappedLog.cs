using System.Text;

namespace TarviCricket.Platform.Storage;

/// <summary>A text file that lines are added to. When it is full it becomes the one older file and a new one begins.</summary>
public sealed class CappedLog(string path, int capInBytes = 512 * 1024)
{
    const int LongestLine = 4000;

    readonly StringBuilder unwritten = new();
    Task writing = Task.CompletedTask;

    public void Add(string line)
    {
        unwritten.Append($"{Time.UtcNow:u} ").Append(line.AsSpan(0, Math.Min(line.Length, LongestLine))).Append('\n');
    }

    /// <summary>Writes the lines gathered so far on another thread.</summary>
    public Task Flush()
    {
        if (unwritten.Length == 0)
            return writing;

        var text = unwritten.ToString();
        unwritten.Clear();
        return writing = AppendAfter(writing, text);
    }

    Task AppendAfter(Task earlier, string text) => earlier.ContinueWith(_ => Append(text), TaskScheduler.Default);

    void Append(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > capInBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }
    }
}
