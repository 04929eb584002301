namespace TarviCricket.Platform.Audio;

/// <summary>The sound of walls nearby.</summary>
public static class Room
{
    const float EchoCutoffHertz = 3200;

    /// <summary>Round trips in seconds. None is a multiple of another, so their echoes never pile up into a pitch.</summary>
    static readonly IReadOnlyList<float> walls = [0.0313f, 0.0379f, 0.0431f, 0.0533f, 0.0617f, 0.0719f];

    static readonly IReadOnlyList<float> smears = [0.0071f, 0.0023f];

    /// <summary>Adds echoes that die away in <paramref name="seconds"/>.</summary>
    public static Wave InRoom(this Wave wave, float amount, float seconds = 0.7f)
    {
        var echoes = new Wave(wave.Seconds);
        foreach (var wall in walls)
            Bounce(wave.Samples, echoes.Samples, Wave.CountOf(wall), MathF.Pow(0.001f, wall / seconds));
        foreach (var smear in smears)
            Smear(echoes.Samples, Wave.CountOf(smear));
        return wave.Add(echoes.LowPass(EchoCutoffHertz), gain: amount / MathF.Sqrt(walls.Count));
    }

    static void Bounce(float[] source, float[] echoes, int delay, float feedback)
    {
        var air = new float[delay];
        for (var i = 0; i < source.Length; i++)
        {
            ref var returning = ref air[i % delay];
            echoes[i] += returning;
            returning = (source[i] + returning) * feedback + Wave.Hush;
        }
    }

    /// <summary>Spreads each echo out in time without colouring it.</summary>
    static void Smear(float[] samples, int delay)
    {
        const float spread = 0.6f;

        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = samples[i] + spread * delayed + Wave.Hush;
            samples[i] = delayed - spread * fed;
        }
    }
}
