/*
 * Builds each passing vehicle from a few waves laid on the caller's tape, which is changed in
 * place. Train and Rickshaw stretch their background over tape.Seconds, while the horns, beeps and
 * bell strokes have fixed times. Filters act on what the tape holds at that moment, so the order
 * of the calls decides which layers they touch, and InRoom closes every public method.
 */
using static TarviCricket.Platform.Audio.Oscillators;

namespace TarviCricket.Game.Art;

/// <summary>What passes through the lane and behind it.</summary>
static class TrafficSounds
{
    /// <summary>A suburban train: two blasts that drop in pitch as it passes, over its rumble and its wheels.</summary>
    public static void Train(Wave tape)
    {
        const float carriageSeconds = 0.68f;
        float[] axles = [0, 0.1f, 0.27f, 0.37f];

        var joint = Ring((150, 0.13f, 0.6f), (390, 0.09f, 0.6f), (870, 0.06f, 0.4f)).Add(Burst(0.06f, 1700), gain: 1.2f);
        tape.Add(Noise(tape.Seconds).LowPass(320), gain: 1.1f)
            .Add(Noise(tape.Seconds, seed: 2).BandPass(Curve.Through((0, 900), (2.4f, 1700), (5.5f, 600)), 0.9f), gain: 0.17f);
        // The tape's length sets the number of carriages. The first puts its wheels at 0.1, 0.2,
        // 0.37 and 0.47 seconds, the second starts at 0.78.
        for (var carriage = 0.1f; carriage < tape.Seconds; carriage += carriageSeconds)
        {
            foreach (var axle in axles)
                tape.Add(joint, carriage + axle);
        }

        // The swell and the low-pass come before the horns are added, so they shape only rumble
        // and wheels. Moved below, they would fade and dull the horns too.
        tape.Shaped(Curve.Through((0, 0.05f), (1.6f, 1), (3.6f, 0.9f), (5.5f, 0)))
            .LowPass(4500)
            .Add(AirHorn(0.35f, 1), at: 0.1f, gain: 0.15f)
            .Add(AirHorn(1.3f, Curve.Through((0, 1), (0.6f, 1), (1.2f, 0.94f))), at: 0.58f, gain: 0.17f)
            .InRoom(0.3f, 1);
    }

    /// <summary>Two squeezes of a rubber-bulb horn over the putter of a two-stroke engine.</summary>
    public static void Rickshaw(Wave tape)
    {
        static Wave Honk(float seconds) =>
            Pulse(seconds, Curve.Through((0, 330), (0.04f, 415), (seconds - 0.07f, 405), (seconds, 340)), 0.22f)
                .Resonant(1250, 3, 3).LowPass(3200).Swell(0.02f, 0.05f);

        var engine = Pulse(tape.Seconds, Curve.Through((0, 24), (1, 33), (1.8f, 29)), 0.1f).BandPass(420, 1.8f);
        tape.Add(engine.Swell(0.25f, 0.7f), gain: 1.3f).Add(Honk(0.2f), at: 0.1f).Add(Honk(0.36f), at: 0.38f).InRoom(0.2f);
    }

    /// <summary>Whoops, then beeps.</summary>
    public static void ScooterAlarm(Wave tape)
    {
        var whoop = Pulse(0.24f, Curve.Through((0, 650), (0.24f, 1500)), 0.5f).Swell(0.01f, 0.03f);
        var beep = Pulse(0.13f, 520, 0.3f).Add(Pulse(0.13f, 655, 0.3f), gain: 0.6f).Swell(0.006f, 0.02f);
        // Whoops start at 0, 0.26 and 0.52 seconds and the last ends at 0.76, before the first
        // beep at 0.85, although one loop lays both.
        for (var i = 0; i < 3; i++)
            tape.Add(whoop, at: i * 0.26f, gain: 0.7f).Add(beep, at: 0.85f + i * 0.22f);
        tape.LowPass(3000).InRoom(0.2f);
    }

    public static void Siren(Wave tape) => tape
        .Add(Pulse(2.3f, Curve.Settling(700, 860, 0.4f).Wavering(1.7f, 0.27f), 0.42f).LowPass(2200).Swell(0.35f, 0.9f))
        .InRoom(0.35f);

    /// <summary>Each push of the lever strikes the dome several times.</summary>
    public static void BicycleBell(Wave tape)
    {
        float[] strikes = [0, 0.047f, 0.091f, 0.142f, 0.4f, 0.444f, 0.493f, 0.538f, 0.59f];

        var dome = Ring((2110, 1, 1), (2123, 0.9f, 0.5f), (3490, 0.6f, 0.5f), (5230, 0.35f, 0.4f))
            .Add(Burst(0.012f, 5000), gain: 1.5f);
        foreach (var strike in strikes)
            tape.Add(dome, strike);
        tape.InRoom(0.15f);
    }

    /// <summary>
    /// One curve scales all three notes, so the chord keeps its intervals as it drops: at 0.94 the
    /// 311 becomes about 292.
    /// </summary>
    static Wave AirHorn(float seconds, Curve passing) =>
        Saw(seconds, passing * 311).Add(Saw(seconds, passing * 392)).Add(Saw(seconds, passing * 466), gain: 0.5f)
            .Resonant(1100, 1.5f, 2).LowPass(2400).Swell(0.04f, 0.14f);
}
