namespace TarviCricket.Platform.Audio;

/// <summary>The last steps of every sound, which leave recipes free to ignore their overall level.</summary>
static class Mastering
{
    /// <summary>About the time over which the ear judges loudness.</summary>
    const float MomentSeconds = 0.1f;

    /// <summary>Peaks above the knee are rounded off so that they never reach the mixer's ceiling.</summary>
    const float Knee = 0.5f;

    /// <summary>A loop of the given length, with whatever rang on past its end laid over its beginning.</summary>
    public static Wave WrappedTo(this Wave wave, float seconds)
    {
        var loop = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += wave.Samples[i];
        return loop;
    }

    public static Wave AtLoudness(this Wave wave, float decibels)
    {
        const float headroom = Mixer.Ceiling - Knee;

        var gain = MathF.Pow(10, decibels / 20) / LoudestMoment(wave.Samples);
        foreach (ref var sample in wave.Samples.AsSpan())
        {
            sample *= gain;
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + headroom * MathF.Tanh((Math.Abs(sample) - Knee) / headroom), sample);
        }

        return wave;
    }

    public static short[] ToSamples(this Wave wave) => Array.ConvertAll(wave.Samples, sample => (short)(sample * short.MaxValue));

    static float LoudestMoment(float[] samples)
    {
        var window = Wave.CountOf(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
