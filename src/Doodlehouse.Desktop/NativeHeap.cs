using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>The C library's heap, in which Skia and the graphics driver keep pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>The C library's own trim threshold, which it keeps once the mmap threshold has been set.</summary>
    private const int UsualTrimBytes = 128 << 10;

    /// <summary>The most that the GNU C library takes as an mmap threshold on a 64-bit machine.</summary>
    private const int LaunchMmapThreshold = 32 << 20;

    /// <summary>
    /// About what the main thread's heap grows by in the two first pictures, most of it the driver's storage for their
    /// textures, in blocks under the threshold.
    /// </summary>
    private const int LaunchBlockBytes = 24 << 20;

    private const int LaunchBlocks = 2;
    private const int PageBytes = 4096;

    /// <summary>Has the system map the pages of a range for writing, as the first write to each would.</summary>
    private const int PopulateWrite = 23;

    private static (nint[] Blocks, Task Populated)? _launchRoom;

    /// <summary>Keeps large blocks in the heap until <see cref="ReturnLargeBlocks"/>, where the room made ahead is.</summary>
    public static void KeepLargeBlocks()
    {
        SetOption(MmapThreshold, LaunchMmapThreshold);
        SetOption(TrimThreshold, int.MaxValue);
    }

    /// <summary>
    /// Has a worker map room on the heap of the main thread while the window opens, for the two first pictures. Each
    /// fresh page of the heap costs the thread that first writes to it a fault, in which the system clears the page, and
    /// the driver clears every new texture: so the main thread met a fault on each page of the textures of launch.
    /// </summary>
    /// <remarks>
    /// Call it after the video has started: that forks a helper, after which every page written before it faults again
    /// when it is next written. Where the system cannot map a range ahead, launch goes as it did.
    /// </remarks>
    public static void MapAhead()
    {
        if (CLibrary.Find("madvise") is not 0 and var advise)
        {
            // Allocated here, so that the room is the main thread's; a worker's blocks lie in a heap of its own.
            var blocks = new nint[LaunchBlocks];
            for (var i = 0; i < blocks.Length; i++)
                blocks[i] = (nint)NativeMemory.Alloc(LaunchBlockBytes);
            _launchRoom = (blocks, Task.Run(() => Populate(blocks, advise)));
        }
    }

    /// <summary>Frees the room mapped ahead, for the driver to take, once the worker is done with it.</summary>
    public static void HandOver()
    {
        if (_launchRoom is not var (blocks, populated))
            return;

        _launchRoom = null;
        populated.Wait();
        foreach (var block in blocks)
            NativeMemory.Free((void*)block);
    }

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself the GNU C library learns to keep
    /// them, and the process stays as large as it was when it last unpacked a level's pictures.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        SetOption(MmapThreshold, LargeBlockBytes);
        SetOption(TrimThreshold, UsualTrimBytes);
    }

    /// <summary>Gives the free pages between the small blocks back too. It takes a few milliseconds.</summary>
    public static void Trim()
    {
        if (CLibrary.Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static void SetOption(int option, int value)
    {
        if (CLibrary.Find("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(option, value);
    }

    private static void Populate(nint[] blocks, nint advise)
    {
        foreach (var block in blocks)
        {
            // The whole pages inside the block; the system maps only those.
            var start = (block + PageBytes - 1) & ~(nint)(PageBytes - 1);
            var end = (block + LaunchBlockBytes) & ~(nint)(PageBytes - 1);
            _ = ((delegate* unmanaged<nint, nuint, int, int>)advise)(start, (nuint)(end - start), PopulateWrite);
        }
    }
}
