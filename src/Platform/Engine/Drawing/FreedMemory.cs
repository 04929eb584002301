using System.Runtime.InteropServices;

namespace TarviCricket.Platform.Engine;

/// <summary>
/// What Skia frees, such as a scene's sheets and pictures and the art reader's leavings, the C library keeps for its own
/// later use, in a heap for each thread that drew; megabytes of it sit unused. It is handed back to the system as a
/// scene changes: no frame is being drawn then, and the cores that paint it are idle, so none waits for the heaps.
/// </summary>
[Cache]
static class FreedMemory
{
    static bool isUnsupported = !OperatingSystem.IsLinux();

    /// <summary>
    /// Set for a window small enough to be drawn in one piece. A larger one keeps what it frees: its next scene's first
    /// frames would take it straight back, page by page, at a cost that its frames cannot spare.
    /// </summary>
    public static bool IsGivenBack { get; set; }

    public static void GiveBack()
    {
        if (isUnsupported || !IsGivenBack)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception refusal) when (refusal is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one keeps no such heaps.
            isUnsupported = true;
        }
    }

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keptAtTheTop);
}
