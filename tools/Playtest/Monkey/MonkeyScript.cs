namespace TarviCricket.Playtest;

/// <summary>Whatever the monkey does is a <c>drive</c> command, so the lines kept here do it all again.</summary>
sealed class MonkeyScript(GameDriver game)
{
    readonly DriveCommand drive = new(game);
    readonly List<string> lines = [];
    long framesWaited;

    public IReadOnlyList<string> Lines => lines;

    public void Do(string command)
    {
        lines.Add(command);
        framesWaited = 0;
        Perform(command);
    }

    /// <summary>Waits in a row are written down as one.</summary>
    public void Wait(double seconds)
    {
        var frames = (long)Math.Round(seconds * Time.FramesPerSecond);
        if (frames <= 0)
            return;

        if (framesWaited > 0)
            lines.RemoveAt(lines.Count - 1);
        lines.Add(WaitFor(framesWaited += frames));
        Perform(WaitFor(frames));
    }

    /// <summary>Drawing changes nothing, so only a frame that fails needs a line.</summary>
    public void Draw(WindowSurface window)
    {
        try
        {
            game.Draw(window);
        }
        catch (PlaytestException)
        {
            lines.Add("shot fault.png");
            throw;
        }
    }

    static string WaitFor(long frames) => FormattableString.Invariant($"wait {(double)frames / Time.FramesPerSecond:0.###}");

    void Perform(string command)
    {
        if (drive.Answer(command)["error"] is { } error)
            throw new PlaytestException($"{error}");
    }
}
