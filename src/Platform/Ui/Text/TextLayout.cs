namespace TarviCricket.Platform.Ui;

/// <summary>A text fitted into a width: wrapped, or else shrunk and at last cut short.</summary>
public sealed class TextLayout : IDisposable
{
    public const float LineSpacing = 1.25f;

    // Capitals of the typeface are this share of its size; lines are centred on them.
    const float CapHeight = 0.727f;
    const float Slack = 0.5f;

    readonly TextStyle style;
    readonly Align align;
    readonly string[] lines;
    SKTextBlob? blob;

    public TextLayout(string text, TextStyle style, Align align, float room, bool wraps, int mostLines)
    {
        (this.style, this.align, Room, Size) = (style, align, room, style.Size);
        lines = wraps ? [.. text.Split('\n').SelectMany(Wrap)] : text.Split('\n');
        if (lines.Length > mostLines)
            lines = [.. lines[..(mostLines - 1)], string.Join(' ', lines[(mostLines - 1)..])];
        while (Size > TextStyle.SmallestSize && !lines.All(Fits))
            Size = Math.Max(TextStyle.SmallestSize, Size - 1);

        IsShortened = !lines.All(Fits);
        lines = [.. lines.Select(Shorten)];
        Width = lines.Max(Measure);
    }

    public float Room { get; }

    /// <summary>The size it is set in, after shrinking.</summary>
    public float Size { get; }

    public float Width { get; }

    public float Height => lines.Length * style.Size * LineSpacing;

    public bool IsShortened { get; }

    /// <summary>The glyphs, with the top left of the room at the origin. Null for an empty text.</summary>
    public SKTextBlob? Blob => blob ??= Width > 0 ? Shape() : null;

    public float Measure(string text) => TextLine.Measure(text, style, Size);

    public void Dispose() => blob?.Dispose();

    bool Fits(string line) => Measure(line) <= Room + Slack;

    IEnumerable<string> Wrap(string paragraph)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            if (line != "" && !Fits($"{line} {word}"))
            {
                yield return line;
                line = "";
            }

            line = line == "" ? word : $"{line} {word}";
        }

        yield return line;
    }

    string Shorten(string line)
    {
        if (Fits(line))
            return line;

        var (kept, width) = (0, Measure("…"));
        foreach (var rune in line.EnumerateRunes())
        {
            if ((width += Measure(rune.ToString())) > Room)
                break;
            kept += rune.Utf16SequenceLength;
        }

        return line[..kept].TrimEnd() + "…";
    }

    SKTextBlob? Shape()
    {
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < lines.Length; i++)
        {
            var baseline = (i + 0.5f) * style.Size * LineSpacing + Size * CapHeight / 2;
            TextLine.AddTo(builder, lines[i], style, Size, new(align.Offset(Room - Measure(lines[i])), baseline));
        }

        return builder.Build();
    }
}
