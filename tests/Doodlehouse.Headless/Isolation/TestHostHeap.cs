using System.Runtime.InteropServices;

namespace Doodlehouse.Headless;

/// <summary>The C library's heap of the process that runs the scenarios, where Skia keeps their pictures' pixels.</summary>
internal static unsafe class TestHostHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed, as the desktop host does after launch. Left to
    /// itself the GNU C library learns from the first whole picture freed to keep such blocks, and the process then
    /// holds the pictures of every finished scenario in its heaps.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
    }
}
