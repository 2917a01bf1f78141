using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>The C library's heap, in which Skia and the graphics driver keep pixels.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself the GNU C library learns to keep
    /// them, and the process stays as large as it was when it last unpacked a level's pictures.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
    }
}
