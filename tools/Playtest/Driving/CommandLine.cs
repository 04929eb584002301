/*
 * Cuts arguments off the front of one shared remainder, so callers must ask for them in the order
 * they are written. Word does the cutting and the typed readers build on it, while IsAtNumber and
 * Rest look without consuming. A missing or malformed argument throws a PlaytestException.
 */
using System.Globalization;

namespace TarviCricket.Playtest;

/// <summary>Reads a line of <c>drive</c> from left to right. A word with spaces stands in double quotes.</summary>
sealed class CommandLine(string line)
{
    string rest = line;

    public bool IsAtNumber => rest.TrimStart() is [>= '0' and <= '9' or '-' or '.', ..];

    public string Word()
    {
        var text = rest.TrimStart();
        if (text == "")
            throw new PlaytestException("The command needs another argument.");

        var isQuoted = text[0] == '"';
        // Splitting in two at most keeps the remainder whole: "big bat" 3 gives big bat and leaves
        // the 3 with its space.
        var parts = isQuoted ? text[1..].Split('"', 2) : text.Split(' ', 2);
        if (isQuoted && parts.Length < 2)
            throw new PlaytestException("A quote is not closed.");

        rest = parts.ElementAtOrDefault(1) ?? "";
        return parts[0];
    }

    public List<string> Words()
    {
        var words = new List<string>();
        while (!string.IsNullOrWhiteSpace(rest))
            words.Add(Word());
        return words;
    }

    public string Rest() => rest;

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine; NaN and infinity are refused.
    /// </summary>
    public float Number() =>
        Word() is var word
        && float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not a number.");

    public Vector2 Point() => new(Number(), Number());

    public bool Switch() => Word() switch
    {
        "on" => true,
        "off" => false,
        var word => throw new PlaytestException($"Expected on or off, not \"{word}\"."),
    };
}
