using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TarviCricket.Desktop;

/// <summary>On a Linux machine without a sound card, the system's sound library fills the console with complaints.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>In the C calling convention the caller clears up the arguments, so they need not be declared.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
