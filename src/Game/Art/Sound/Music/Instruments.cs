using static TarviCricket.Platform.Audio.Oscillators;

namespace TarviCricket.Game.Art;

/// <summary>One note of each melodic instrument.</summary>
static class Instruments
{
    /// <summary>Two reeds tuned a hair apart and a third an octave down.</summary>
    public static Wave Harmonium(float hertz, float seconds) =>
        Pulse(seconds, hertz * 0.998f, 0.3f)
            .Add(Saw(seconds, hertz * 1.003f), gain: 0.6f)
            .Add(Pulse(seconds, hertz / 2, 0.4f), gain: 0.35f)
            .LowPass(2600).Swell(0.014f, 0.04f);

    /// <summary>A nasal double reed that slides up into each note.</summary>
    public static Wave Shehnai(float hertz, float seconds) =>
        Pulse(seconds, Curve.Settling(hertz * 0.945f, hertz, 0.06f).Wavering(5.8f, 0.008f), 0.18f)
            .Resonant(1350, 2.5f, 2.2f).LowPass(3600).Swell(0.02f, 0.05f);

    public static Wave Flute(float hertz, float seconds)
    {
        var pitch = Curve.Settling(hertz * 0.97f, hertz, 0.08f).Wavering(5, 0.006f);
        return Sine(seconds, pitch)
            .Add(Sine(seconds, pitch * 2), gain: 0.22f)
            .Add(Sine(seconds, pitch * 3), gain: 0.1f)
            .Add(Noise(seconds).BandPass(hertz * 2, 4), gain: 0.3f)
            .Swell(0.04f, 0.07f);
    }

    /// <summary>A plucked wire, which rings on after its note is up.</summary>
    public static Wave Pluck(float hertz, float seconds) =>
        Pulse(seconds + 0.55f, hertz, 0.2f).LowPass(Curve.Settling(5200, hertz * 2, 0.3f)).Struck().Swell(0.002f, 0.02f);

    public static Wave Bass(float hertz, float seconds) =>
        Saw(seconds, hertz).LowPass(Curve.Settling(1100, 330, 0.15f)).Shaped(Curve.Settling(1, 0.55f, 0.3f)).Swell(0.005f, 0.04f);
}
