namespace TarviCricket.Platform.Audio;

/// <summary>Samples being worked on. Every step changes the wave in place and returns it, so a recipe reads as a chain.</summary>
public sealed class Wave(float seconds)
{
    public const float SecondsPerSample = 1f / Sound.Rate;

    /// <summary>Added inside feedback loops, which would otherwise decay into numbers so tiny that they are slow.</summary>
    internal const float Hush = 1e-12f;

    internal float[] Samples { get; } = new float[CountOf(seconds)];

    public float Seconds => seconds;

    /// <summary>Mixes another wave in. What does not fit is left out.</summary>
    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        var into = Samples.AsSpan(Math.Min(CountOf(at), Samples.Length));
        var from = other.Samples;
        for (var i = 0; i < from.Length && i < into.Length; i++)
            into[i] += from[i] * gain;
        return this;
    }

    /// <summary>Multiplies by an envelope.</summary>
    public Wave Shaped(Curve gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain.At(i * SecondsPerSample);
        return this;
    }

    /// <summary>Rises from silence at the start and falls to silence at the end.</summary>
    public Wave Swell(float attack, float release) =>
        Shaped(new Curve(time => Math.Min(1, Math.Min(time / attack, (seconds - time) / release))));

    /// <summary>Dies away over its whole length, like something struck.</summary>
    public Wave Struck()
    {
        var (gain, fall) = (1f, Oscillators.FallPerSample(seconds));
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain *= fall;
        return this;
    }

    /// <summary>Overdrives, which adds the overtones that let a low sound carry on small speakers.</summary>
    public Wave Driven(float amount)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    internal static int CountOf(float seconds) => (int)MathF.Round(seconds * Sound.Rate);
}
