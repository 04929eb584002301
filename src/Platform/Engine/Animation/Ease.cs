namespace TarviCricket.Platform.Engine;

/// <summary>How a value travels to a keyframe.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly, like something falling.</summary>
    In,

    /// <summary>Ends slowly, like something thrown upwards.</summary>
    Out,
    InOut,

    /// <summary>Runs a little past the end and settles.</summary>
    Overshoot,

    /// <summary>Stays put, then jumps.</summary>
    Step,
}

public static class Easing
{
    const float OvershootPull = 1.7f;

    public static float Apply(this Ease ease, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        var left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Overshoot => 1 - left * left * ((OvershootPull + 1) * left - OvershootPull),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
    }
}
