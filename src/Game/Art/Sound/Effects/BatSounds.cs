using static TarviCricket.Platform.Audio.Oscillators;

namespace TarviCricket.Game.Art;

/// <summary>Each bat is the tick of the contact, the ring of its own material and the thump of the ball.</summary>
static class BatSounds
{
    /// <summary>A dry clack, and a buzz from the split in the board.</summary>
    public static void Plank(Wave tape) => Hit(tape
        .Add(Ring((410, 0.13f, 0.8f), (735, 0.11f, 1), (1290, 0.08f, 0.7f), (2080, 0.05f, 0.4f)))
        .Add(Burst(0.05f, 1900), gain: 1.6f)
        .Add(Burst(0.04f, 1300, sharpness: 3), at: 0.022f, gain: 1.4f));

    /// <summary>Thick, flat and never quite dry: more slap than ring.</summary>
    public static void Paddle(Wave tape) => Hit(tape
        .Add(Ring((235, 0.17f, 1), (440, 0.12f, 0.9f), (790, 0.07f, 0.5f)))
        .Add(Burst(0.13f, 1150, sharpness: 0.6f), gain: 2.6f));

    /// <summary>A dented tube rings in pairs of pitches that beat against each other.</summary>
    public static void Pipe(Wave tape) => Hit(tape
        .Add(Ring((622, 1.1f, 0.4f), (628, 1, 0.25f), (1715, 0.9f, 0.6f), (1726, 0.8f, 0.3f)))
        .Add(Ring((3360, 0.5f, 0.4f), (5555, 0.25f, 0.2f)))
        .Add(Burst(0.02f, 4200), gain: 1.4f));

    /// <summary>The air inside pops, and the thin shell crackles.</summary>
    public static void Plastic(Wave tape) => Hit(tape
        .Add(Sine(0.2f, Curve.Settling(640, 370, 0.05f)).Struck(), gain: 1.2f)
        .Add(Burst(0.14f, 1120, sharpness: 9), gain: 5)
        .Add(Burst(0.05f, 3100, sharpness: 3), gain: 1.8f));

    public static void Willow(Wave tape) => Hit(tape
        .Add(Ring((560, 0.1f, 0.5f), (1040, 0.13f, 1), (1690, 0.08f, 0.6f), (2650, 0.05f, 0.3f)))
        .Add(Burst(0.025f, 2600), gain: 1.6f));

    /// <summary>Out of the middle: a clean crack that comes back off the houses.</summary>
    public static void FineWillow(Wave tape) => Hit(tape
        .Add(Ring((660, 0.12f, 0.5f), (1320, 0.17f, 1), (2140, 0.11f, 0.7f), (3480, 0.06f, 0.45f)))
        .Add(Burst(0.03f, 4000), gain: 2)
        .Add(Ring((1320, 0.14f, 1), (2140, 0.07f, 0.4f)), at: 0.15f, gain: 0.14f));

    static void Hit(Wave bat) => bat.Add(Sine(0.1f, Curve.Settling(260, 140, 0.03f)).Struck(), gain: 0.7f).InRoom(0.2f, 0.45f);
}
