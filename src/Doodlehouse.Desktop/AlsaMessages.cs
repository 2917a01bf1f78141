using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>Linux's sound library prints to the terminal for every card that it fails to find.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>Keeps it quiet. SDL still tells why there is no sound, and that goes to the log.</summary>
    public static void Silence()
    {
        // The library is never freed: it would forget its handler.
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // In this calling convention the caller clears its arguments away, so a handler need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
