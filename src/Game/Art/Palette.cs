/*
 * Holds the shared colours as fixed values that drawing code fades or combines as it needs.
 * Hexadecimal values are read as alpha, red, green, blue, so one without its leading FF would be
 * see-through; the three-number form is opaque.
 */
namespace TarviCricket.Game.Art;

/// <summary>The game's colours. Layouts name these and never spell out their own.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xFF2B1B2E);
    public static readonly SKColor Marigold = new(0xFFFFB81F);
    public static readonly SKColor Cream = new(0xFFFFF3DC);
    public static readonly SKColor Teal = new(0xFF1F8A70);
    public static readonly SKColor Red = new(0xFFE5484D);
    public static readonly SKColor Blue = new(0xFF2F8FE0);

    // Surfaces, from the deepest to the most raised.
    public static readonly SKColor Well = new(0xFF30203A);
    public static readonly SKColor Panel = new(0xFF412A4D);
    public static readonly SKColor Card = new(0xFF573A66);
    public static readonly SKColor Raised = new(0xFF74518A);
    /// <summary>
    /// Lets what lies beneath show through: alpha B0 is 176 of 255, about 69% cover.
    /// </summary>
    public static readonly SKColor Dim = new(0xB01C1020);
    /// <summary>
    /// Ink's own red, green and blue at alpha 48, which is 72 of 255 or about 28% cover.
    /// </summary>
    public static readonly SKColor Shadow = new(0x482B1B2E);

    // Texts on those surfaces.
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Lilac = new(0xFFD5C2E3);
    public static readonly SKColor Yellow = new(255, 235, 4);
    public static readonly SKColor Green = new(0, 255, 0);
    public static readonly SKColor PureRed = new(255, 0, 0);
    public static readonly SKColor Grey = new(128, 128, 128);
    public static readonly SKColor TextShadow = new(0x80000000);
}
