using System.Runtime.InteropServices;

namespace Doodlehouse.Probe;

/// <summary>
/// Splits the memory of the process by its owner: the runtime's collector, the C heap (Skia's pictures, and on
/// software OpenGL the driver's textures and compiled shaders), and the mapped files of code.
/// </summary>
internal static unsafe class MemoryShares
{
    private const double Mebibyte = 1024.0 * 1024;

    public static void Report(string name)
    {
        Figures.Report($"{name} managed", GC.GetGCMemoryInfo().TotalCommittedBytes / Mebibyte);
        if (CHeap() is var (inUse, free))
        {
            Figures.Report($"{name} C heap", inUse / Mebibyte);
            Figures.Report($"{name} C heap free", free / Mebibyte);
        }

        if (RenderTexture.Context is { } card)
        {
            card.GetResourceCacheUsage(out _, out var cached);
            Figures.Report($"{name} Skia's textures", cached / Mebibyte);
        }

        Figures.Report($"{name} files", ResidentFileKilobytes() / 1024.0);
    }

    /// <returns>The C library's own count over all its arenas, large blocks included; null with another C library.</returns>
    private static (double InUse, double Free)? CHeap()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var address))
            return null;

        var info = ((delegate* unmanaged<MallInfo>)address)();
        return (info.UsedBytes + info.MappedBytes, info.FreeBytes);
    }

    private static long ResidentFileKilobytes()
    {
        var (total, isFile) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields[0].Contains('-'))
                isFile = fields.Length > 5 && fields[5].StartsWith('/');
            else if (isFile && fields[0] == "Rss:")
                total += long.Parse(fields[1]);
        }

        return total;
    }

    /// <summary>The C library's `mallinfo2`, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FreeFastBytes;
        public readonly nuint UsedBytes;
        public readonly nuint FreeBytes;
        public readonly nuint Releasable;
    }
}
