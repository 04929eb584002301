using System.Globalization;

namespace TarviCricket.Game.Core;

/// <summary>How one game is started: what the command line says, and what the host around the game supplies.</summary>
public sealed record GameOptions
{
    public const string Help = """
          --data-dir DIR   keep saves and logs in DIR
          --settings FILE  read hosts, links and account ids from a JSON file
          --size WxH       the window's size, such as 1920x1080
          --seed N         play with a fixed seed for all chance
        """;

    const int SmallestSide = 240;
    const int LargestSide = 8192;

    public string? DataFolder { get; init; }

    public Settings Settings { get; init; } = new();

    public SKSizeI Size { get; init; } = new((int)Viewport.ReferenceWidth, (int)Viewport.ReferenceHeight);

    public int? Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Hands a link to the system; false if it would not take it.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => false;

    /// <summary>Shows the test buttons and the developers' tools.</summary>
    public bool IsDevelopment { get; init; } = Build.IsDebug;

    /// <param name="other">Takes an option and its value that are not the game's own; false if it does not know them either.</param>
    public static GameOptions Parse(IEnumerable<string> arguments, Func<string, string, bool>? other = null)
    {
        var options = new GameOptions();
        foreach (var pair in arguments.Chunk(2))
        {
            var (name, given) = (pair[0], pair.ElementAtOrDefault(1));
            string Value() => string.IsNullOrEmpty(given) ? throw new StartException($"{name} needs a value.") : given;

            options = name switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--settings" => options with { Settings = Settings.Load(Value()) },
                "--size" => options with { Size = ParseSize(Value()) },
                "--seed" => options with { Seed = ParseWhole(name, Value()) },
                _ when given is not null && other?.Invoke(name, given) == true => options,
                _ => throw new StartException($"Unknown option {name}. Try --help."),
            };
        }

        return options;
    }

    public static int ParseWhole(string option, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new StartException($"{option} takes a whole number, not \"{text}\".");

    static SKSizeI ParseSize(string text)
    {
        int[] sides = [.. text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0)];
        return sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide]
            ? new(sides[0], sides[1])
            : throw new StartException($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not \"{text}\".");
    }
}
