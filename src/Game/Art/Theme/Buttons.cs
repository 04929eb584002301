namespace TarviCricket.Game.Art;

/// <summary>A chunky button that lights up under the pointer, sinks when pressed and greys out when it cannot be used.</summary>
public class ThemedButton : Button
{
    const float Thickness = 6;
    const float OutlineWidth = 3;

    public ThemedButton(SKColor colour, params IEnumerable<Node> content) : base(content) => Colour = colour;

    public SKColor Colour { get; set; }

    /// <summary>A ring of this colour marks the button as the chosen one.</summary>
    public SKColor Ring { get; set; }

    public float Radius { get; set; } = 16;

    public override bool IsSolid => true;

    float Sink => !Interactable ? Thickness / 2 : IsPressed ? Thickness - 1 : IsHovered ? -1 : 0;

    protected override void Draw(SKCanvas canvas)
    {
        var colour = !Interactable ? Palette.Grey.Mix(Palette.Panel, 0.25f) : IsHovered ? Colour.Mix(Palette.White, 0.16f) : Colour;
        var face = Bounds with { Top = Bounds.Top + Sink - Thickness / 2, Bottom = Bounds.Bottom + Sink - Thickness / 2 };
        var body = face with { Bottom = Bounds.Bottom + Thickness / 2 };
        var underside = body with { Top = Math.Max(body.Top, body.Bottom - 3 * Radius) };
        canvas.DrawRoundRect(underside, Radius, Radius, Paints.Fill(colour.Mix(Palette.Ink, 0.42f)));
        canvas.DrawRoundRect(face, Radius, Radius, Paints.Fill(colour));

        var gleam = Paints.Stroke(Palette.White.Faded(0.25f), 3);
        canvas.DrawLine(face.Left + Radius, face.Top + 5, face.Right - Radius, face.Top + 5, gleam);

        var outline = Ring.Alpha > 0 ? Paints.Stroke(Ring, OutlineWidth + 2) : Paints.Stroke(Palette.Ink, OutlineWidth);
        canvas.DrawRoundRect(body, Radius, Radius, outline);
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(0, Sink - Thickness / 2);
        base.DrawChildren(canvas);
        canvas.Restore();
    }
}

/// <summary>A button with a label and perhaps an icon before it.</summary>
public class TextButton : ThemedButton
{
    public TextButton(string text, string? icon, SKColor colour, TextStyle style, float height) : base(colour)
    {
        (Height, Padding) = (height, new Insets(height * 0.4f, 0));
        var row = Add(new Row { Gap = 10 });
        if (icon is not null)
            row.Add(new Image(icon, height * 0.58f));
        Label = row.Add(new Label(text, style));
    }

    public Label Label { get; }

    // A short word such as "OK" still gets a button that is easy to hit.
    protected override float ContentWidth() => Math.Max(base.ContentWidth(), Height!.Value * 1.2f);
}

/// <summary>The one main thing to do on a screen.</summary>
public sealed class PrimaryButton(string text, string? icon = null)
    : TextButton(text, icon, Palette.Marigold, new(26, Palette.Ink) { Fatten = 0.012f }, height: 62);

public sealed class SecondaryButton(string text, string? icon = null)
    : TextButton(text, icon, Palette.Raised, TextStyles.Strong, height: 56);

/// <summary>A button inside a row or a card.</summary>
public sealed class SmallButton(string text, string? icon = null)
    : TextButton(text, icon, Palette.Teal, new(18, Palette.White), height: 42);

public sealed class TabButton(string text, string? icon = null)
    : TextButton(text, icon, Palette.Card, new(20, Palette.White), height: 50)
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            (Colour, Label.Colour) = value ? (Palette.Marigold, Palette.Ink) : (Palette.Card, Palette.White);
        }
    }
}

/// <summary>A round button with one picture on it, or several of which one is shown.</summary>
public sealed class IconButton : ThemedButton
{
    public const float UsualSize = 56;

    const float IconShare = 0.62f;

    public IconButton(string icon, float size = UsualSize) : this(size, new Image(icon, size * IconShare)) { }

    public IconButton(float size, params IEnumerable<Node> icons) : base(Palette.Raised, icons) =>
        (Width, Height, Radius) = (size, size, size / 2);
}

/// <summary>A whole card that is one button: a mode, a venue, a tourney.</summary>
public class CardButton : ThemedButton
{
    public CardButton(params IEnumerable<Node> content) : base(Palette.Card, content) => (Radius, Padding) = (20, Spacing.Normal);
}

/// <summary>A small card with a picture over a word or two.</summary>
public sealed class TileButton(string text, Widget picture, float gap = 2)
    : CardButton(new Column(picture, new Label(text, new(18, Palette.White))) { Gap = gap });
