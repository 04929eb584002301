namespace TarviCricket.Game.Art;

public enum HairStyle { Crop, SidePart, Spiky, Curly, Mop, Bunches, Plaits, Bun, Bald }

public enum Headwear { None, Cap, BackwardCap, Headband, Topknot, Topi, Turban }

/// <summary>A sari's blouse has the end of the sari across it, in the colour of the bottom.</summary>
public enum TopStyle { Tee, Vest, Shirt, Kurta, Sari }

public enum TopPattern { Plain, Hoop, Stripes, Sash, Yoke, Waistcoat }

/// <summary>A wrap reaches the ankles: a sari or a lungi.</summary>
public enum BottomStyle { Shorts, Trousers, Skirt, Wrap }

/// <summary>Everything that tells one person from another.</summary>
public sealed record Look
{
    public required SKColor Skin { get; init; }

    /// <summary>Scales the whole body: 1 is a child of about 1.5 m, 1.17 a grown man.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Scales the width of trunk and limbs.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Grown-ups have smaller heads for their size: about 0.85.</summary>
    public float HeadSize { get; init; } = 1;

    /// <summary>Scale the eyes, and the thickness of the brows.</summary>
    public float Eyes { get; init; } = 1;

    public float Brows { get; init; } = 1;

    public HairStyle Hair { get; init; }
    public SKColor HairColour { get; init; } = Complexion.BlackHair;
    public Headwear Headwear { get; init; }

    /// <summary>The colour of the headwear, and of ribbons in the hair.</summary>
    public SKColor HeadwearColour { get; init; } = Palette.Marigold;

    public bool HasMoustache { get; init; }
    public bool HasGlasses { get; init; }
    public bool HasLashes { get; init; }
    public bool HasBindi { get; init; }

    public TopStyle Top { get; init; }
    public required SKColor TopColour { get; init; }
    public TopPattern Pattern { get; init; }

    /// <summary>The colour of the pattern, the collar and the cuffs.</summary>
    public SKColor Trim { get; init; } = Palette.Cream;

    /// <summary>The digit on the shirt's back.</summary>
    public int? Number { get; init; }

    public BottomStyle Bottom { get; init; }
    public required SKColor BottomColour { get; init; }

    /// <summary>Without shoes a person goes barefoot.</summary>
    public SKColor? Shoes { get; init; }

    public SKColor? Socks { get; init; }

    /// <summary>A few seconds that differ from person to person, so that a crowd doesn't blink and breathe in step.</summary>
    public float Offbeat => (Skin.Red + TopColour.Green * 3 + BottomColour.Blue + (int)Hair * 7) % 31 * 0.107f;
}
