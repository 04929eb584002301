using static TarviCricket.Platform.Audio.Oscillators;

namespace TarviCricket.Platform.Audio;

/// <summary>A voice: a buzz and some breath, shaped by a mouth that glides from vowel to vowel.</summary>
/// <param name="Hertz">The pitch at which it calls out.</param>
/// <param name="Smallness">How much higher its mouth resonates than a grown man's.</param>
/// <param name="Breath">From 0 for a clear voice to 1 for a hoarse one.</param>
public sealed record Throat(float Hertz, float Smallness, float Breath)
{
    /// <param name="tune">The pitch through the syllable, as multiples of the voice's own.</param>
    /// <param name="vowels">The mouth's shapes, evenly spaced through the syllable.</param>
    public Wave Say(float seconds, float[] tune, params Vowel[] vowels)
    {
        // Two unrelated wobbles stand in for the unsteadiness of a real voice.
        var pitch = (Spread(seconds, tune) * Hertz).Wavering(5 + Hertz % 2, 0.014f).Wavering(23 + Hertz % 11, 0.012f);
        var source = Saw(seconds, pitch).Add(Noise(seconds, seed: (int)Hertz), gain: Breath);

        Wave Resonance(Func<Vowel, float> hertz, float sharpness) =>
            new Wave(seconds).Add(source).BandPass(Spread(seconds, [.. vowels.Select(hertz)]) * Smallness, sharpness);

        // Neighbouring resonances take opposite signs, or they would cancel in between.
        return Resonance(vowel => vowel.First, 4)
            .Add(Resonance(vowel => vowel.Second, 7), gain: -1.2f)
            .Add(Resonance(vowel => vowel.Third, 9), gain: 0.7f)
            .LowPass(4500)
            .Swell(Math.Min(0.04f, seconds / 8), seconds / 3);
    }

    static Curve Spread(float seconds, float[] values) =>
        Curve.Through([.. values.Select((value, i) => (seconds * i / Math.Max(1, values.Length - 1), value))]);
}
