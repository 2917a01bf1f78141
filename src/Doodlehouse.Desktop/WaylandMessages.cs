using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>
/// Linux's Wayland library prints to the terminal whenever it finds no compositor, even when the game goes on to open
/// its window on X11.
/// </summary>
internal static unsafe class WaylandMessages
{
    /// <summary>Its lines are short; a longer one is cut.</summary>
    private const int LongestLine = 1024;

    private static delegate* unmanaged[Cdecl]<byte*, nuint, byte*, nint, int> _format;

    /// <summary>Sends what it says to the log instead, where a real fault is still found.</summary>
    public static void SendToLog()
    {
        // The libraries are never freed: Wayland would forget its handler.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libwayland-client.so.0", out var wayland)
            && NativeLibrary.TryGetExport(wayland, "wl_log_set_handler_client", out var setHandler)
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "vsnprintf", out var format)
        )
        {
            _format = (delegate* unmanaged[Cdecl]<byte*, nuint, byte*, nint, int>)format;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, nint, void>, void>)setHandler)(&Write);
        }
    }

    // The handler is given a format and its arguments as a va_list. On Linux a va_list that is passed on reaches the
    // callee as a pointer, on x86-64 and on ARM alike, so it can be handed to the C library's formatter as it came.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(byte* format, nint arguments)
    {
        var line = stackalloc byte[LongestLine];
        if (_format(line, LongestLine, format, arguments) >= 0)
            Log.Warn($"Wayland: {Marshal.PtrToStringUTF8((nint)line)?.Trim()}");
    }
}
