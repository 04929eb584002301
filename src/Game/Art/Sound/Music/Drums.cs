using static TarviCricket.Platform.Audio.Oscillators;

namespace TarviCricket.Game.Art;

/// <summary>One stroke of each percussion instrument.</summary>
static class Drums
{
    /// <summary>The dhol's slack side, whose pitch sags after the blow.</summary>
    public static Wave DholBass() =>
        Sine(0.5f, Curve.Settling(150, 68, 0.07f)).Struck()
            .Add(Ring((178, 0.16f, 0.3f))).Add(Burst(0.04f, 700), gain: 0.9f).Driven(2);

    /// <summary>The dhol's tight side, hit with a cane.</summary>
    public static Wave DholTreble() =>
        Ring((440, 0.16f, 0.6f), (702, 0.11f, 0.45f), (1010, 0.08f, 0.35f), (1630, 0.05f, 0.3f))
            .Add(Burst(0.05f, 3400), gain: 1.2f);

    /// <summary>The shallow, rattling kettledrum of a procession.</summary>
    public static Wave Tasha() =>
        Ring((590, 0.09f, 0.5f), (940, 0.07f, 0.4f), (1370, 0.05f, 0.3f)).Add(Burst(0.11f, 2900), gain: 1.7f);

    public static Wave Shaker() => Noise(0.11f).BandPass(7500, 1.2f).Struck().Swell(0.008f, 0.01f);

    public static Wave Cymbals() =>
        Ring((2350, 0.6f, 0.3f), (3170, 0.55f, 0.3f), (3215, 0.5f, 0.2f), (4490, 0.45f, 0.25f), (5830, 0.35f, 0.2f))
            .Add(Burst(0.35f, 6500), gain: 0.8f);

    /// <summary>Two dancers' sticks, never exactly together.</summary>
    public static Wave Sticks() => new Wave(0.1f)
        .Add(Ring((1720, 0.07f, 1), (3950, 0.03f, 0.5f)))
        .Add(Ring((2060, 0.06f, 0.7f), (4600, 0.03f, 0.3f)), at: 0.013f)
        .Add(Burst(0.012f, 4000));

    public static Wave Clap(float hertz) => Burst(0.09f, hertz, sharpness: 1.6f, seed: (int)hertz).Driven(3);

    public static Wave ManyClaps() => new Wave(0.15f)
        .Add(Clap(1100)).Add(Clap(1500), at: 0.009f)
        .Add(Clap(1280), at: 0.021f).Add(Clap(1800), at: 0.034f, gain: 0.6f);
}
