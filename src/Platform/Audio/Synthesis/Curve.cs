namespace TarviCricket.Platform.Audio;

/// <summary>A pitch or a level that changes with the seconds since a wave began. A plain number is a curve too.</summary>
public readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve curve, float factor) => new(time => curve.At(time) * factor);

    /// <summary>Straight lines from point to point, level after the last one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }

        return points[^1].Value;
    });

    /// <summary>Moves fast at first and has all but arrived after <paramref name="seconds"/>.</summary>
    public static Curve Settling(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-3 * Math.Min(time / seconds, 5)));

    /// <summary>Vibrato on a pitch, tremolo on a level. The depth is a fraction of the value.</summary>
    public Curve Wavering(float hertz, float depth)
    {
        var steady = At;
        return new(time => steady(time) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time)));
    }
}
