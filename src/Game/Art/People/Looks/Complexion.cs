/*
 * Lists skin colours from light to dark, then hair colours, all opaque, for a Look to choose from.
 */
namespace TarviCricket.Game.Art;

/// <summary>Colours of skin and hair.</summary>
public static class Complexion
{
    /// <summary>
    /// Look.Offbeat counts in the red of the skin, so a changed tone also shifts its wearers'
    /// rhythm.
    /// </summary>
    public static readonly SKColor Fair = new(0xFFF0B784);
    public static readonly SKColor Wheat = new(0xFFE2A068);
    public static readonly SKColor Tan = new(0xFFCE8A52);
    public static readonly SKColor Brown = new(0xFFB57242);
    public static readonly SKColor Deep = new(0xFF995C36);

    public static readonly SKColor BlackHair = new(0xFF35243B);
    public static readonly SKColor BrownHair = new(0xFF5C3530);
    public static readonly SKColor WhiteHair = new(0xFFE9E4EA);
}
