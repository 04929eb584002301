namespace TarviCricket.Platform.Audio;

/// <summary>The three lowest resonances of a grown man's mouth, in hertz.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Ah => new(760, 1220, 2550);
    public static Vowel Ae => new(690, 1680, 2450);
    public static Vowel Eh => new(500, 1880, 2550);
    public static Vowel Ee => new(310, 2220, 2900);
    public static Vowel Oh => new(500, 860, 2450);
    public static Vowel Oo => new(330, 780, 2300);
    public static Vowel Uh => new(590, 1250, 2450);

    /// <summary>Closed lips, for a hum or the start of a "b".</summary>
    public static Vowel Mm => new(240, 950, 2200);
}
