namespace TarviCricket.Game.Art;

public static class TextStyles
{
    public static readonly TextStyle Banner = Outlined(84, Palette.Marigold);
    public static readonly TextStyle Title = Outlined(44, Palette.Marigold);
    public static readonly TextStyle Heading = Outlined(30, Palette.White);
    public static readonly TextStyle Figure = new(32, Palette.White) { Fatten = 0.015f };
    public static readonly TextStyle Strong = new(22, Palette.White);
    public static readonly TextStyle Body = new(20, Palette.Cream) { IsBold = false };
    public static readonly TextStyle Caption = new(16, Palette.Lilac);

    /// <summary>Fat letters with an ink outline, which read on any picture.</summary>
    public static TextStyle Outlined(float size, SKColor colour) =>
        new(size, colour) { Fatten = 0.025f, OutlineWidth = 0.1f, Outline = Palette.Ink };
}

/// <summary>The name of a screen.</summary>
public sealed class Title(string text = "") : Label(text, TextStyles.Title);

public sealed class Heading(string text = "") : Label(text, TextStyles.Heading);

/// <summary>A number that matters: a score, a price, a count.</summary>
public sealed class Figure(string text = "") : Label(text, TextStyles.Figure);

public sealed class Strong(string text = "") : Label(text, TextStyles.Strong);

public sealed class Caption(string text = "") : Label(text, TextStyles.Caption);

/// <summary>Running text, wrapped to the width it is given.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string text = "") : base(text, TextStyles.Body) => Wraps = true;
}

/// <summary>A typed or downloaded name, which may be of any length.</summary>
public sealed class NameLabel : Label
{
    public NameLabel(string text = "", TextStyle? style = null) : base(text, style ?? TextStyles.Strong) => MayShorten = true;
}
