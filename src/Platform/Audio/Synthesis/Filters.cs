namespace TarviCricket.Platform.Audio;

/// <summary>Two-pole filters that stay stable while their pitch sweeps.</summary>
public static class Filters
{
    /// <summary>The sharpness at which a filter has no peak of its own.</summary>
    const float Flat = 0.707f;

    public static Wave LowPass(this Wave wave, Curve hertz) => Filter(wave, hertz, Flat, (Low: 1, Band: 0, High: 0));

    public static Wave HighPass(this Wave wave, Curve hertz) => Filter(wave, hertz, Flat, (Low: 0, Band: 0, High: 1));

    public static Wave BandPass(this Wave wave, Curve hertz, float sharpness) =>
        Filter(wave, hertz, sharpness, (Low: 0, Band: 1, High: 0));

    /// <summary>Lifts one band and keeps the rest, as the body of an instrument does.</summary>
    public static Wave Resonant(this Wave wave, Curve hertz, float sharpness, float gain) =>
        Filter(wave, hertz, sharpness, (Low: 1, Band: gain, High: 1));

    static Wave Filter(Wave wave, Curve hertz, float sharpness, (float Low, float Band, float High) mix)
    {
        var samples = wave.Samples;
        var damping = 1 / sharpness;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Oscillators.ControlInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * hertz.At(i * Wave.SecondsPerSample) / Sound.Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var high = (samples[i] + Wave.Hush - (tuning + damping) * bandState - lowState) * scale;
            var band = bandState + tuning * high;
            var low = lowState + tuning * band;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            samples[i] = mix.Low * low + mix.Band * damping * band + mix.High * high;
        }

        return wave;
    }
}
