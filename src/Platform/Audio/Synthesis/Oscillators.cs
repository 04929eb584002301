namespace TarviCricket.Platform.Audio;

/// <summary>The raw waves that every recipe starts from.</summary>
public static class Oscillators
{
    /// <summary>A pitch is read from its curve once in this many samples.</summary>
    internal const int ControlInterval = 16;

    public static Wave Sine(float seconds, Curve hertz) =>
        Cycle(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Every overtone: brass, strings, the human throat.</summary>
    public static Wave Saw(float seconds, Curve hertz) => Cycle(seconds, hertz, Ramp);

    /// <summary>A reed: hollow at a width of one half, and more nasal the narrower it gets.</summary>
    public static Wave Pulse(float seconds, Curve hertz, float width) =>
        Cycle(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp(Wrap(phase + width), step));

    public static Wave Noise(float seconds, int seed = 1)
    {
        var (wave, scatter) = (new Wave(seconds), new Scatter(seed));
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = scatter.Between(-1, 1);
        return wave;
    }

    /// <summary>A short burst of noise around one pitch: the instant at which two things meet.</summary>
    public static Wave Burst(float seconds, float hertz, float sharpness = 0.8f, int seed = 1) =>
        Noise(seconds, seed).BandPass(hertz, sharpness).Struck();

    /// <summary>A struck body. The pitches at which it rings, and for how long, tell the ear what it is made of.</summary>
    public static Wave Ring(params (float Hertz, float Seconds, float Gain)[] modes)
    {
        var wave = new Wave(modes.Max(mode => mode.Seconds));
        foreach (var (hertz, seconds, gain) in modes)
        {
            var turn = Complex.FromPolarCoordinates(FallPerSample(seconds), Math.Tau * hertz / Sound.Rate);
            Complex swing = gain;
            foreach (ref var sample in wave.Samples.AsSpan(0, Wave.CountOf(seconds)))
                sample += (float)(swing *= turn).Imaginary;
        }

        return wave;
    }

    /// <summary>The factor that takes a level down by 60 decibels in the given time.</summary>
    internal static float FallPerSample(float seconds) => MathF.Pow(0.001f, Wave.SecondsPerSample / seconds);

    static Wave Cycle(float seconds, Curve hertz, Func<float, float, float> shape)
    {
        var wave = new Wave(seconds);
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % ControlInterval == 0)
                step = hertz.At(i * Wave.SecondsPerSample) * Wave.SecondsPerSample;
            wave.Samples[i] = shape(phase, step);
            phase = Wrap(phase + step);
        }

        return wave;
    }

    static float Wrap(float phase) => phase < 1 ? phase : phase - 1;

    /// <summary>The drop is rounded over two samples; a sheer one would fold back as tuneless whistles.</summary>
    static float Ramp(float phase, float step)
    {
        var (justAfter, justBefore) = (Math.Max(0, 1 - phase / step), Math.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }
}
