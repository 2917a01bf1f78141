using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>The C library that the process already runs with.</summary>
internal static class CLibrary
{
    /// <returns>The function's address, or 0 where the C library has no such function.</returns>
    public static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
