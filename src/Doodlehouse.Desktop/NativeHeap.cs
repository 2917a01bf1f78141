namespace Doodlehouse.Desktop;

/// <summary>The C library's heap, in which Skia and the graphics driver keep pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself the GNU C library learns to keep
    /// them, and the process stays as large as it was when it last unpacked a level's pictures.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (CLibrary.Find("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
    }

    /// <summary>Gives the free pages between the small blocks back too. It takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (CLibrary.Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
