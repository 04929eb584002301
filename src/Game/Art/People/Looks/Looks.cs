namespace TarviCricket.Game.Art;

/// <summary>The regulars of the lane. The children are all of one size, so that a stroke or a catch reaches as far for each.</summary>
public static class Looks
{
    static readonly SKColor Sky = new(0xFF58BDF5), Royal = new(0xFF2F66D8), Navy = new(0xFF33427F), Chalk = new(0xFFFFFAF0);
    static readonly SKColor Coral = new(0xFFFA6A55), Crimson = new(0xFFCF3050), Slate = new(0xFF55506E), Khaki = new(0xFFCDAE72);

    /// <summary>In the order of <see cref="CharacterEnum"/>.</summary>
    public static readonly IReadOnlyList<Look> Batters =
    [
        new()
        {
            Skin = Complexion.Wheat, Hair = HairStyle.Spiky, Number = 7,
            TopColour = Palette.Blue, Pattern = TopPattern.Yoke, Trim = Palette.Marigold,
            BottomColour = Chalk, Shoes = Palette.Red, Socks = Chalk,
        },
        new()
        {
            Skin = Complexion.Brown, Girth = 1.25f, Headwear = Headwear.BackwardCap, Number = 9,
            TopColour = Sky, Pattern = TopPattern.Hoop, Trim = Royal,
            BottomColour = Navy, Shoes = Palette.Marigold,
        },
        new()
        {
            Skin = Complexion.Fair, Headwear = Headwear.Topknot, HeadwearColour = new(0xFFFF8A2A), Number = 3,
            TopColour = Royal, Pattern = TopPattern.Sash, Trim = Sky,
            Bottom = BottomStyle.Trousers, BottomColour = Chalk, Shoes = Palette.Blue,
        },
        new()
        {
            Skin = Complexion.Deep, Girth = 0.92f, Hair = HairStyle.Curly, Headwear = Headwear.Headband, HeadwearColour = Chalk,
            Top = TopStyle.Vest, TopColour = Palette.Blue, Trim = Chalk, Number = 4,
            BottomColour = Palette.Marigold, Shoes = Chalk,
        },
        new()
        {
            Skin = Complexion.Tan, Girth = 0.92f, Hair = HairStyle.Ponytail, HeadwearColour = new(0xFFFF5C9E), HasLashes = true,
            TopColour = Sky, Pattern = TopPattern.Yoke, Trim = Royal, Number = 8,
            Bottom = BottomStyle.Skirt, BottomColour = Royal, Shoes = new(0xFFFF5C9E), Socks = Chalk,
        },
        new()
        {
            Skin = Complexion.Wheat, Girth = 0.9f, Hair = HairStyle.Mop, HairColour = Complexion.BrownHair, HasGlasses = true,
            Top = TopStyle.Shirt, TopColour = Royal, Pattern = TopPattern.Stripes, Trim = Sky, Number = 2,
            BottomColour = Khaki, Shoes = Palette.Teal, Socks = Chalk,
        },
    ];

    public static readonly IReadOnlyList<Look> Opponents =
    [
        new()
        {
            Skin = Complexion.Tan, Hair = HairStyle.SidePart, Number = 1,
            TopColour = Palette.Red, Pattern = TopPattern.Hoop, BottomColour = Navy, Shoes = Chalk,
        },
        new()
        {
            Skin = Complexion.Wheat, Girth = 1.3f, Hair = HairStyle.Mop, Number = 5,
            TopColour = Coral, Pattern = TopPattern.Stripes, BottomColour = Slate, Shoes = Palette.Marigold,
        },
        new()
        {
            Skin = Complexion.Deep, Girth = 0.9f, Hair = HairStyle.Spiky, Headwear = Headwear.Headband, Number = 6,
            Top = TopStyle.Vest, TopColour = Palette.Red, Trim = Palette.Marigold, BottomColour = Chalk, Shoes = Palette.Red,
        },
        new()
        {
            Skin = Complexion.Brown, Headwear = Headwear.Cap, HeadwearColour = Palette.Red, Number = 8,
            TopColour = Crimson, Pattern = TopPattern.Sash, Bottom = BottomStyle.Trousers, BottomColour = Slate, Shoes = Chalk,
        },
        new()
        {
            Skin = Complexion.Fair, Girth = 1.08f, Hair = HairStyle.Curly, HairColour = Complexion.BrownHair, Number = 3,
            TopColour = Palette.Red, Pattern = TopPattern.Yoke, BottomColour = Navy, Shoes = Palette.Teal, Socks = Chalk,
        },
    ];

    public static readonly Look Umpire = new()
    {
        Skin = Complexion.Tan,
        Size = 1.17f,
        Girth = 1.25f,
        HeadSize = 0.9f,
        Hair = HairStyle.Bald,
        HairColour = Complexion.WhiteHair,
        HasMoustache = true,
        HasGlasses = true,
        Top = TopStyle.Kurta,
        TopColour = Chalk,
        Trim = Khaki,
        Bottom = BottomStyle.Trousers,
        BottomColour = Slate,
        Shoes = Complexion.BrownHair,
    };

    public static Look Of(CharacterEnum batter) => Batters[(int)batter];
}
