using System.Runtime.InteropServices;

namespace TarviCricket.Platform.Engine;

/// <summary>
/// What Skia frees, such as a scene's sheets and pictures and the art reader's leavings, the C library keeps for its own
/// later use, in a heap for each thread that drew; megabytes of it sit unused. After a scene change it is handed back
/// to the system, on another thread, so that the game holds only what it uses.
/// </summary>
[Cache]
static class FreedMemory
{
    static readonly Lock gate = new();
    static bool isUnsupported = !OperatingSystem.IsLinux();
    static bool isPending;

    public static void GiveBack()
    {
        lock (gate)
        {
            if (isUnsupported || isPending)
                return;
            isPending = true;
        }

        Task.Run(Trim);
    }

    static void Trim()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception refusal) when (refusal is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one keeps no such heaps.
            isUnsupported = true;
        }
        finally
        {
            lock (gate)
                isPending = false;
        }
    }

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keptAtTheTop);
}
