using System.Diagnostics;

namespace TarviCricket.Platform.Engine;

/// <summary>
/// The spells in which the window waits for its next frame. Work that stops every thread, such as a collection, holds
/// no frame up when it begins as one of them does.
/// </summary>
[Cache]
public static class BetweenFrames
{
    /// <summary>A spell shorter than this would end before a collection of the art's garbage does.</summary>
    static readonly TimeSpan LeastLength = TimeSpan.FromMilliseconds(8);

    /// <summary>Longer than this since the last spell, and nothing is drawing frames to wait for.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromMilliseconds(100);

    /// <summary>Two frames at sixty a second: the longest that a wait holds up the work that waits.</summary>
    const int MostWaitMs = 34;

    static readonly object gate = new();
    static long lastBegan;

    /// <summary>Called by the loop that draws frames when it is about to wait this long for the next.</summary>
    public static void Begin(TimeSpan length)
    {
        if (length < LeastLength)
            return;

        lock (gate)
        {
            lastBegan = Stopwatch.GetTimestamp();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits for the next spell to begin, while frames are drawn at all.</summary>
    public static void Await()
    {
        lock (gate)
        {
            if (Stopwatch.GetElapsedTime(lastBegan) < Idle)
                Monitor.Wait(gate, MostWaitMs);
        }
    }
}
