/*
 * Describes kinds of passer-by as fixed data, which WalkerFigure moves and draws. Carrying is laid
 * over whatever pose it is handed, a gait's pose on the way or Pose.Standing in WalkerClips, so it
 * should change only what the load needs. CarriedOn picks the point of the body that the Load's
 * coordinates start from. The load is drawn at time 0 until the walker is struck and then at the
 * time since the strike, so a piece's opening place is how it is carried, and its moves are its
 * reaction.
 */
namespace TarviCricket.Game.Art;

/// <summary>The part of a walker that a load goes with.</summary>
public enum CarriedOn { Head, Hand, Front, Back }

/// <summary>A kind of passer-by.</summary>
/// <param name="Load">What is carried, and how it flies about when the ball strikes.</param>
/// <param name="Carrying">Puts the hands to the load.</param>
public sealed record Walker(string Name, Look Look, CarriedOn CarriedOn, IReadOnlyList<Piece> Load, Func<Pose, Pose> Carrying)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// walkers that use them; below, they would still be empty colours when the looks are built.
    /// </summary>
    static readonly SKColor Chalk = new(0xFFFFFAF0), Pink = new(0xFFFF6FA8), Leaf = new(0xFF55BD4A), Violet = new(0xFF9A62D6);
    static readonly SKColor Saffron = new(0xFFFF8226), Khaki = new(0xFFCDAE72);

    /// <summary>
    /// GrownUp gives a moustache, so it is taken off here. Carrying sets the right hand alone,
    /// which leaves the left arm to the gait.
    /// </summary>
    public static readonly Walker Fisherwoman = new("Fisherwoman",
        GrownUp(Complexion.Brown, TopStyle.Sari, Palette.Marigold, BottomStyle.Wrap, Leaf) with
        {
            Size = 1.1f,
            Girth = 1.15f,
            Hair = HairStyle.Bun,
            HasBindi = true,
            HasLashes = true,
            HasMoustache = false,
        },
        CarriedOn.Head,
        [Tossed("fish-basket", 0, 20, turn: 360), .. Spilled("fish", new(0, 50), drop: -165)],
        pose => pose with { RightHand = new(26, 146, 4) });

    /// <summary>
    /// Built from a bare Look, without GrownUp's larger size, smaller head and moustache. The
    /// balloons shoot up to 130 and come back to the 62 they started from.
    /// </summary>
    public static readonly Walker Girl = new("Girl02",
        new()
        {
            Skin = Complexion.Wheat,
            Size = 0.92f,
            Girth = 0.9f,
            Hair = HairStyle.Plaits,
            HeadwearColour = Palette.Red,
            HasLashes = true,
            TopColour = Pink,
            Pattern = TopPattern.Yoke,
            Bottom = BottomStyle.Skirt,
            BottomColour = Violet,
            Shoes = Chalk,
        },
        CarriedOn.Hand,
        [new Piece("loads/balloons", 0, 62).Moves(0.7f, -10, 130, -14, Ease.Out).Moves(1.1f, 0, 62)],
        pose => pose with { RightHand = new(24, 100, 24), Face = Expression.Happy });

    public static readonly Walker OldMan = new("OldMan",
        GrownUp(Complexion.Tan, TopStyle.Kurta, Khaki, BottomStyle.Wrap, Chalk) with
        {
            Size = 1.08f,
            Girth = 0.9f,
            HairColour = Complexion.WhiteHair,
            HasGlasses = true,
            Headwear = Headwear.Topi,
            HeadwearColour = Chalk,
        },
        CarriedOn.Hand,
        [Tossed("umbrella", -2, 56, turn: -360)],
        pose => pose with { RightHand = new(18, 92, 40), LeftHand = new(-9, 70, -16), Lean = new(0, 14) });

    /// <summary>
    /// The pole only rocks and stays at the hand, while the floss comes off it from 120, near its
    /// upper part.
    /// </summary>
    public static readonly Walker CottonWala = new("CottonWala",
        GrownUp(Complexion.Deep, TopStyle.Shirt, Palette.Teal, BottomStyle.Trousers, Khaki) with
        {
            Girth = 0.9f,
            Hair = HairStyle.SidePart,
        },
        CarriedOn.Hand,
        [new Piece("loads/floss-pole", 0, 66).Rocks(1.6f, 22, 6, hop: 20), .. Spilled("floss", new(0, 120), drop: -95)],
        pose => pose with { RightHand = new(22, 88, 30) });

    public static readonly Walker GolaWala = new("GolaWala",
        GrownUp(Complexion.Wheat, TopStyle.Vest, Chalk, BottomStyle.Wrap, Violet) with
        {
            Girth = 1.35f,
            Headwear = Headwear.Headband,
            HeadwearColour = Palette.Red,
        },
        CarriedOn.Front,
        [Tossed("gola-tray", 0, 22, turn: 0), .. Spilled("gola", new(0, 50), drop: -85)],
        pose => pose.BothHands(20, 78, 30) with { Lean = new(0, -3) });

    /// <summary>
    /// The sparks begin unseen and wait 0.8 seconds, as long as the grinder's flight in Tossed, so
    /// the two times should change together.
    /// </summary>
    public static readonly Walker KnifeWala = new("KnifeWala",
        GrownUp(Complexion.Brown, TopStyle.Kurta, Chalk, BottomStyle.Trousers, Palette.Raised) with
        {
            Headwear = Headwear.Turban,
            HeadwearColour = Saffron,
        },
        CarriedOn.Back,
        [Tossed("grinder", 0, 22, turn: -360), new Piece("loads/sparks", -10, 70, opacity: 0).Waits(0.8f).Blinks(1, 5)],
        pose => pose.BothHands(14, 96, 16) with { Lean = new(0, 12) });

    /// <summary>
    /// Shared base for the adult walkers; each then overrides what differs through "with", as
    /// GolaWala does with his girth.
    /// </summary>
    static Look GrownUp(SKColor skin, TopStyle top, SKColor topColour, BottomStyle bottom, SKColor bottomColour) => new()
    {
        Skin = skin,
        Size = 1.17f,
        HeadSize = 0.87f,
        HasMoustache = true,
        Top = top,
        TopColour = topColour,
        Bottom = bottom,
        BottomColour = bottomColour,
        Shoes = Complexion.BrownHair,
    };

    /// <summary>Thrown up in fright, and caught again.</summary>
    static Piece Tossed(string art, float x, float y, float turn) =>
        new Piece($"loads/{art}", x, y).Flies(0.8f, x, y, turn, rise: 95).Rocks(0.7f, 12, 4);

    /// <summary>
    /// Three copies with their own timing, reach and rise, so that they scatter. The drop goes with
    /// the height of the load: -165 from the head, but -85 from the front, which WalkerFigure puts
    /// at 74.
    /// </summary>
    static Piece[] Spilled(string art, Vector2 from, float drop) =>
    [
        Piece.Debris($"loads/{art}", 0.1f, from, new(-85, drop), rise: 120, seconds: 0.7f),
        Piece.Debris($"loads/{art}", 0.15f, from, new(60, drop), rise: 150, seconds: 0.7f),
        Piece.Debris($"loads/{art}", 0.05f, from, new(115, drop), rise: 110, seconds: 0.7f),
    ];
}
