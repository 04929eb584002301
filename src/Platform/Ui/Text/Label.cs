namespace TarviCricket.Platform.Ui;

/// <summary>A text, shown exactly as given. One that does not fit wraps if it may, else shrinks, else ends in an ellipsis.</summary>
public class Label(string text, TextStyle style) : Widget
{
    string text = text;
    TextLayout? layout;
    float? unbrokenWidth;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;

            layout?.Dispose();
            (text, layout, unbrokenWidth) = (value, null, null);
        }
    }

    public TextStyle Style => style;

    public SKColor Colour { get; set; } = style.Colour;

    public Align TextAlign { get; init; }

    public bool Wraps { get; init; }

    /// <summary>A wrapping text puts all that is left on this line.</summary>
    public int MostLines { get; init; } = int.MaxValue;

    /// <summary>The text is typed or downloaded, so an ellipsis in it is no flaw of the layout.</summary>
    public bool MayShorten { get; init; }

    /// <summary>Dark copies of the text drawn behind it at these offsets.</summary>
    public List<(Vector2 Offset, SKColor Colour)> Shadows { get; } = [];

    /// <summary>The text as it was last laid out.</summary>
    public TextLayout Layout => LayoutIn(Bounds.Width - Padding.Across);

    /// <summary>The rectangle that the letters take up.</summary>
    public SKRect TextBounds =>
        SKRect.Create(Corner.X + TextAlign.Offset(Layout.Room - Layout.Width), Corner.Y, Layout.Width, Layout.Height);

    Vector2 Corner => new(Bounds.Left + Padding.Left, Padding.Inside(Bounds).MidY - Layout.Height / 2);

    protected override float ContentWidth() =>
        unbrokenWidth ??= text.Split('\n').Max(line => TextLine.Measure(line, style, style.Size));

    protected override float ContentHeight(float width) =>
        Wraps ? LayoutIn(width).Height : (text.AsSpan().Count('\n') + 1) * style.Size * TextLayout.LineSpacing;

    protected override void Draw(SKCanvas canvas)
    {
        if (canvas.QuickReject(Bounds) || Layout.Blob is not { } glyphs)
            return;

        var corner = Corner;
        var fatten = 2 * style.Fatten * Layout.Size;
        var outline = style.OutlineWidth * Layout.Size;
        foreach (var (offset, colour) in Shadows)
            canvas.DrawText(glyphs, corner.X + offset.X, corner.Y + offset.Y, Paints.Fill(colour));

        if (outline > 0)
        {
            // Drawn twice, the second time lower, which gives the letters some thickness.
            canvas.DrawText(glyphs, corner.X, corner.Y, Paints.Stroke(style.Outline, fatten + 2 * outline));
            canvas.DrawText(glyphs, corner.X, corner.Y + outline * 0.6f, Paints.Stroke(style.Outline, fatten + 2 * outline));
        }

        if (fatten > 0)
            canvas.DrawText(glyphs, corner.X, corner.Y, Paints.Stroke(Colour, fatten));
        canvas.DrawText(glyphs, corner.X, corner.Y, Paints.Fill(Colour));
    }

    TextLayout LayoutIn(float room)
    {
        if (layout is null || Math.Abs(layout.Room - room) > 0.1f)
        {
            layout?.Dispose();
            layout = new TextLayout(text, style, TextAlign, room, Wraps, MostLines);
        }

        return layout;
    }
}
