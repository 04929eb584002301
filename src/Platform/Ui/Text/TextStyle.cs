namespace TarviCricket.Platform.Ui;

/// <summary>How a text is set. Sizes and widths are canvas units.</summary>
public sealed record TextStyle(float Size, SKColor Colour)
{
    /// <summary>No text is shrunk below this; a longer one ends in an ellipsis.</summary>
    public const float SmallestSize = 16;

    public bool IsBold { get; init; } = true;

    /// <summary>How much a round-joined stroke adds to each side of a letter, as a share of the size.</summary>
    public float Fatten { get; init; }

    /// <summary>The outline's thickness, as a share of the size.</summary>
    public float OutlineWidth { get; init; }

    public SKColor Outline { get; init; }

    internal SKFont FontAt(float size) => Typefaces.Font(IsBold ? Typefaces.Bold : Typefaces.Medium, size);
}
