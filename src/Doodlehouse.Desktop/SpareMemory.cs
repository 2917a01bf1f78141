using System.Runtime;

namespace Doodlehouse.Desktop;

/// <summary>What a window that rests gives back to the system, so that the game holds little more than it shows.</summary>
internal static class SpareMemory
{
    /// <summary>
    /// Below this much free room the runtime's heap is left as it is: compacting it takes a few milliseconds, and it
    /// soon grows by as much again.
    /// </summary>
    private const long LeastFreeManagedBytes = 8L << 20;

    public static void GiveBack()
    {
        PixelBuffers.Empty();
        RenderTexture.DropSpares();

        // Layers and filters get new textures from the driver when they are next drawn.
        RenderTexture.Context?.PurgeUnlockedResources(scratchResourcesOnly: false);
        CompactManagedHeap();
        NativeHeap.Trim();
    }

    private static void CompactManagedHeap()
    {
        var heap = GC.GetGCMemoryInfo();
        if (heap.TotalCommittedBytes - heap.HeapSizeBytes < LeastFreeManagedBytes)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
