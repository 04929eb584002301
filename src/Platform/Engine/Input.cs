namespace TarviCricket.Platform.Engine;

/// <summary>The input of this frame that no control took. Positions are canvas units from the top left.</summary>
public static class Input
{
    /// <summary>Where the pointer went down in this frame, if it did.</summary>
    public static Vector2? Press { get; internal set; }

    /// <summary>Where the pointer came up in this frame, if it did.</summary>
    public static Vector2? Release { get; internal set; }

    public static bool BackPressed { get; internal set; }

    public static bool BackReleased { get; internal set; }

    /// <summary>How far, in pixels, a press moves before it counts as a drag of a list.</summary>
    public static int DragThreshold { get; set; } = 10;

    internal static void Clear() => (Press, Release, BackPressed, BackReleased) = (null, null, false, false);
}
