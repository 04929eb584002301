/*
 * Mixes one-off impacts onto a tape that the caller supplies. Each public method lays waves on it
 * with Add, which changes the tape itself, and finishes with InRoom, so that the room takes in all
 * that was laid before; a new layer belongs ahead of that call. Stick, Bump and Sheet build single
 * knocks, while Bounce and Debris spread knocks over time.
 */
using static TarviCricket.Platform.Audio.Oscillators;

namespace TarviCricket.Game.Art;

/// <summary>Things that get knocked over, dented, broken or blown up.</summary>
static class ImpactSounds
{
    public static void Stumps(Wave tape)
    {
        tape.Add(Stick(620), gain: 1.2f).Add(Stick(840), at: 0.03f).Add(Bump(170), gain: 0.8f);
        Bounce(tape, Stick(710), at: 0.22f, gap: 0.17f, gain: 0.6f);
        Bounce(tape, Stick(1130), at: 0.31f, gap: 0.2f, gain: 0.45f);
        tape.InRoom(0.2f);
    }

    public static void Glass(Wave tape)
    {
        tape.Add(Burst(0.45f, 4800, sharpness: 0.7f), gain: 2)
            .Add(Ring((1480, 0.2f, 0.6f), (2390, 0.3f, 0.5f)))
            .Add(Bump(220), gain: 0.5f);
        // Size divides the pitch but multiplies the second figure: a shard of size 0.5 rings at
        // 4600 with 0.15, one of size 1 at 2300 with 0.3.
        Debris(tape, pieces: 46, seconds: 1, size =>
            Ring((2300 / size, 0.3f * size, 0.4f), (3610 / size, 0.2f * size, 0.25f)));
        tape.InRoom(0.25f);
    }

    public static void ClayPot(Wave tape)
    {
        tape.Add(Ring((290, 0.16f, 1), (870, 0.09f, 0.7f), (1460, 0.07f, 0.6f))).Add(Burst(0.2f, 1900), at: 0.012f, gain: 1.8f);
        Debris(tape, pieces: 18, seconds: 0.6f, size =>
            Ring((1100 / size, 0.06f, 0.5f), (1790 / size, 0.04f, 0.3f)).Add(Burst(0.02f, 2500), gain: 0.6f));
        tape.InRoom(0.2f);
    }

    public static void MetalClang(Wave tape) => tape.Add(Sheet(270)).Add(Sheet(283), at: 0.21f, gain: 0.22f).InRoom(0.25f);

    public static void Thud(Wave tape) => tape
        .Add(Bump(150)).Add(Ring((330, 0.12f, 0.7f), (520, 0.08f, 0.4f)))
        .Add(Bump(175), at: 0.21f, gain: 0.25f)
        .InRoom(0.15f, 0.4f);

    /// <summary>Brakes, the bang, and a hubcap that takes its time to settle.</summary>
    public static void VehicleCrash(Wave tape)
    {
        const float bang = 0.3f;

        // The squeal runs 0.05 seconds past the bang, so that its end is covered by the crash and
        // no gap opens between them.
        var tyres = Saw(bang + 0.05f, Curve.Settling(1250, 930, 0.5f).Wavering(43, 0.03f)).BandPass(1800, 1.5f);
        tape.Add(Bump(160)).Add(tyres.Swell(0.04f, 0.06f), gain: 0.7f)
            .Add(Bump(95), bang, 1.4f).Add(Sheet(165), bang, 0.7f).Add(Burst(0.7f, 1400, sharpness: 0.5f), bang, 2.2f)
            .Add(Sheet(238), bang + 0.09f, 0.4f);
        Bounce(tape, Ring((930, 0.25f, 1), (1510, 0.2f, 0.7f), (2740, 0.12f, 0.6f)), at: 0.8f, gap: 0.24f, gain: 0.3f);
        tape.InRoom(0.25f);
    }

    /// <summary>A rocket whistles up and bursts over a string of crackers.</summary>
    public static void Crackers(Wave tape)
    {
        const float burst = 0.6f;

        var scatter = new Scatter(5);
        tape.Add(Sine(burst, Curve.Settling(1300, 2900, 0.9f).Wavering(31, 0.01f)).Swell(0.1f, 0.2f), gain: 0.12f)
            .Add(Burst(0.7f, 500, sharpness: 0.4f), burst, 2.6f).Add(Bump(90), burst);
        for (var at = 0.05f; at < 2; at += scatter.Between(0.03f, 0.14f))
        {
            // Crackers start at least 0.03 seconds apart, so their time in milliseconds gives each
            // one a different seed: 250 for one at 0.25 seconds.
            var crack = Burst(0.09f, scatter.Between(900, 3400), sharpness: 0.5f, seed: (int)(at * 1000)).Driven(4);
            tape.Add(crack, at, scatter.Between(0.35f, 0.9f));
        }

        tape.InRoom(0.35f, 1);
    }

    static Wave Stick(float hertz) =>
        Ring((hertz, 0.12f, 1), (hertz * 2.7f, 0.07f, 0.7f), (hertz * 5.2f, 0.03f, 0.3f)).Add(Burst(0.02f, 2400), gain: 1.2f);

    /// <summary>
    /// The pitch drops from 1.9 times the given one, so a bump of 150 starts at 285. Driven comes
    /// last and so works on tone and burst together.
    /// </summary>
    static Wave Bump(float hertz) =>
        Sine(0.25f, Curve.Settling(hertz * 1.9f, hertz, 0.04f)).Struck().Add(Burst(0.09f, hertz * 4), gain: 1.8f).Driven(1.6f);

    /// <summary>Thin metal rings at many pitches that make no chord.</summary>
    static Wave Sheet(float hertz)
    {
        float[] overtones = [1, 1.59f, 2.14f, 2.65f, 3.5f, 4.23f, 5.4f, 6.9f, 8.7f, 11.3f];
        return Ring([.. overtones.Select(overtone => (hertz * overtone, 1.2f / MathF.Sqrt(overtone), 0.3f))])
            .Add(Burst(0.1f, 3000), gain: 1.3f);
    }

    /// <summary>Each bounce is lower than the last, and so comes sooner.</summary>
    static void Bounce(Wave tape, Wave knock, float at, float gap, float gain)
    {
        // The start moves on by the old gap before the gap shrinks. From 0.22 with a gap of 0.17,
        // knocks fall at 0.22, 0.39, 0.509, 0.592 and 0.651; the next gap, 0.029, ends the loop.
        // It ends only because the gap's factor is below 1.
        for (; gap > 0.03f; at += gap, gap *= 0.7f, gain *= 0.72f)
            tape.Add(knock, at, gain);
    }

    /// <summary>Pieces rain down, thickly at first.</summary>
    static void Debris(Wave tape, int pieces, float seconds, Func<float, Wave> pieceOfSize)
    {
        var scatter = new Scatter(pieces);
        for (var piece = 0; piece < pieces; piece++)
        {
            // A power above 1 crowds the pieces towards the start: a draw of 0.5 lands 0.31 of the
            // way through, with a gain of 0.77.
            var lateness = MathF.Pow(scatter.Between(0, 1), 1.7f);
            tape.Add(pieceOfSize(scatter.Between(0.35f, 1)), lateness * seconds, 1 - 0.75f * lateness);
        }
    }
}
