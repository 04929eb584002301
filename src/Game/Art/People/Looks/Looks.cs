/*
 * Holds the fixed appearance of the people in the street: two lists of children, one of batters
 * and one of opponents, and a single umpire. Batters are found by position, since Of turns a
 * CharacterEnum value straight into an index and Player goes through Of. The entries are built
 * once, when the class is first used, and hold appearance only; pose and place come from Person or
 * Portrait, which take a Look. What an entry leaves out keeps the default of Look.
 */
namespace TarviCricket.Game.Art;

/// <summary>
/// The regulars of the lane. The children are all of one size, so that a stroke or a catch reaches as far for each.
/// </summary>
public static class Looks
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue, so the leading FF makes each one opaque.
    /// Static fields are set in the order they are written, so these must stay above the lists;
    /// below them, the looks would be built with empty colours.
    /// </summary>
    static readonly SKColor Sky = new(0xFF58BDF5), Royal = new(0xFF2F66D8), Navy = new(0xFF33427F), Chalk = new(0xFFFFFAF0);
    static readonly SKColor Coral = new(0xFFFA6A55), Crimson = new(0xFFCF3050), Slate = new(0xFF55506E), Khaki = new(0xFFCDAE72);
    static readonly SKColor Pink = new(0xFFFF5C9E), Saffron = new(0xFFFF8A2A);

    /// <summary>In the order of <see cref="CharacterEnum"/>.</summary>
    public static readonly IReadOnlyList<Look> Batters =
    [
        new()
        {
            // No child sets Size. Person passes Look.Size to its Placement, which scales the whole
            // pose, so a Size here would also move the hands and the reach of the bat. Girth is
            // free to vary, because Skeleton works out the joints from the pose alone.
            Skin = Complexion.Wheat, Hair = HairStyle.Spiky, Number = 7,
            TopColour = Palette.Blue, Pattern = TopPattern.Yoke, Trim = Palette.Marigold,
            BottomColour = Chalk, Shoes = Palette.Red, Socks = Chalk,
        },
        new()
        {
            Skin = Complexion.Brown, Girth = 1.25f, Eyes = 0.88f, Headwear = Headwear.BackwardCap, Number = 9,
            TopColour = Sky, Pattern = TopPattern.Hoop, Trim = Royal,
            BottomColour = Navy, Shoes = Palette.Marigold,
        },
        new()
        {
            Skin = Complexion.Fair, Eyes = 0.94f, Brows = 1.3f, Headwear = Headwear.Topknot, HeadwearColour = Saffron,
            TopColour = Royal, Number = 3, Pattern = TopPattern.Sash, Trim = Sky,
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
            Skin = Complexion.Tan, Girth = 0.92f, Eyes = 1.08f, Brows = 0.7f, HasLashes = true,
            Hair = HairStyle.Bunches, HeadwearColour = Pink,
            TopColour = Sky, Pattern = TopPattern.Yoke, Trim = Royal, Number = 8,
            Bottom = BottomStyle.Skirt, BottomColour = Royal, Shoes = Pink, Socks = Chalk,
        },
        new()
        {
            Skin = Complexion.Wheat, Girth = 0.9f, Hair = HairStyle.Mop, HairColour = Complexion.BrownHair, HasGlasses = true,
            Top = TopStyle.Shirt, TopColour = Royal, Pattern = TopPattern.Stripes, Trim = Sky, Number = 2,
            BottomColour = Khaki, Shoes = Palette.Teal, Socks = Chalk,
        },
    ];

    /// <summary>
    /// Shirts here are reds and corals while those of the batters are blues, which tells the sides
    /// apart. Numbers are unique within each list but not across both: 3 and 8 appear in each.
    /// </summary>
    public static readonly IReadOnlyList<Look> Opponents =
    [
        new()
        {
            Skin = Complexion.Tan, Brows = 1.5f, Hair = HairStyle.SidePart, Number = 1,
            TopColour = Palette.Red, Pattern = TopPattern.Hoop, BottomColour = Navy, Shoes = Chalk,
        },
        new()
        {
            Skin = Complexion.Wheat, Girth = 1.3f, Eyes = 0.78f, Hair = HairStyle.Mop, Number = 5,
            TopColour = Coral, Pattern = TopPattern.Stripes, BottomColour = Slate, Shoes = Palette.Marigold,
        },
        new()
        {
            Skin = Complexion.Deep, Girth = 0.9f, Eyes = 1.1f, Hair = HairStyle.Spiky, Headwear = Headwear.Headband, Number = 6,
            Top = TopStyle.Vest, TopColour = Palette.Red, Trim = Palette.Marigold, BottomColour = Chalk, Shoes = Palette.Red,
        },
        new()
        {
            Skin = Complexion.Brown, Eyes = 0.88f, Headwear = Headwear.Cap, HeadwearColour = Palette.Red, Number = 8,
            TopColour = Crimson, Pattern = TopPattern.Sash, Bottom = BottomStyle.Trousers, BottomColour = Slate, Shoes = Chalk,
        },
        new()
        {
            Skin = Complexion.Fair, Girth = 1.08f, Hair = HairStyle.Curly, HairColour = Complexion.BrownHair, Number = 3,
            TopColour = Palette.Red, Pattern = TopPattern.Yoke, BottomColour = Navy, Shoes = Palette.Teal, Socks = Chalk,
        },
    ];

    /// <summary>
    /// The one look here with its own Size. In the street Placement multiplies the pose by 1.17, so
    /// hips at 67 centimetres stand at about 78. Portrait builds its Placement without a size, so
    /// there the scale stays 1.
    /// </summary>
    public static readonly Look Umpire = new()
    {
        Skin = Complexion.Tan,
        Size = 1.17f,
        Girth = 1.25f,
        HeadSize = 0.94f,
        Eyes = 0.8f,
        Brows = 1.6f,
        Hair = HairStyle.Bald,
        HairColour = Complexion.WhiteHair,
        HasMoustache = true,
        HasGlasses = true,
        Top = TopStyle.Kurta,
        TopColour = Chalk,
        Pattern = TopPattern.Waistcoat,
        Trim = Palette.Teal,
        Bottom = BottomStyle.Trousers,
        BottomColour = Slate,
        Shoes = Complexion.BrownHair,
    };

    public static Look Player => Of(CharacterEnum.Boy01);

    /// <summary>
    /// The cast makes the order of Batters part of the contract: inserting or moving an entry gives
    /// later characters another look, and a value without an entry throws.
    /// </summary>
    public static Look Of(CharacterEnum batter) => Batters[(int)batter];
}
