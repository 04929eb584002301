namespace TarviCricket.Playtest;

/// <summary>The game's own options and those that only the tool takes.</summary>
public sealed record PlaytestOptions(GameOptions Game)
{
    /// <summary>Where the calendar starts; now, unless a run has to be repeatable.</summary>
    public DateTimeOffset? Date { get; private set; }

    public string? Only { get; private set; }

    /// <summary>Every <c>--size</c> given, in order; the game itself takes the last.</summary>
    public IReadOnlyList<SKSizeI> Sizes { get; private set; } = [];

    /// <summary>How much game time the monkey plays.</summary>
    public int? Minutes { get; private set; }

    /// <summary>A release build with no saves, and the same game each time unless a seed is given.</summary>
    public GameOptions FreshInstall => Game with { DataFolder = null, Seed = Game.Seed ?? 1, IsDevelopment = false };

    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var own = new PlaytestOptions(new GameOptions());
        var game = GameOptions.Parse(arguments, own.Take);
        var sizes = arguments.Chunk(2).Where(pair => pair[0] == "--size").Select(pair => GameOptions.Parse(pair).Size);
        return own with { Game = game, Sizes = [.. sizes] };
    }

    bool Take(string name, string value)
    {
        switch (name)
        {
            case "--date":
                Date = DateTimeOffset.TryParse(value, out var date)
                    ? date
                    : throw new StartException($"--date cannot read \"{value}\".");
                return true;
            case "--only":
                Only = value;
                return true;
            case "--minutes":
                Minutes = int.TryParse(value, out var minutes) && minutes > 0
                    ? minutes
                    : throw new StartException($"--minutes needs a whole number above 0, not \"{value}\".");
                return true;
            default:
                return false;
        }
    }
}
