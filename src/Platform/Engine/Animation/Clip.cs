namespace TarviCricket.Platform.Engine;

public enum ClipEnd
{
    /// <summary>Plays to its end whatever the parameter does, then gives way to a rest clip.</summary>
    Rest,

    /// <summary>Like <see cref="Rest"/>, but stays on its last key for as long as the parameter names it.</summary>
    Hold,

    /// <summary>A rest clip: repeats until something else is asked for.</summary>
    Loop,
}

/// <summary>A named moment of a clip, passed to the animator's listeners when it goes by.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Value = 0);

/// <summary>A pose or a path over time, with its events.</summary>
public sealed record Clip<T>(Track<T> Track, ClipEnd End = ClipEnd.Rest)
{
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Seconds taken to blend over from whatever was showing.</summary>
    public float FadeIn { get; init; }

    public float Length => Track.Length;
}
