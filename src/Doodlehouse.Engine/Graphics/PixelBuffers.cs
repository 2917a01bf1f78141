using System.Runtime.InteropServices;
using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>
/// Native blocks for whole pictures, kept for reuse once they are freed. A block of a picture's size is larger than the
/// C heap keeps for itself, so each new one would be mapped afresh and every page of it faulted in while it is first
/// written, in the frame that decodes or copies the picture. Any thread may use it.
/// </summary>
internal static class PixelBuffers
{
    /// <summary>What the free blocks may add up to: a few screens' worth of pictures.</summary>
    internal const long MostKeptBytes = 48L << 20;

    private static readonly Dictionary<int, Stack<nint>> Free = [];
    private static readonly Lock Guard = new();
    private static readonly SKDataReleaseDelegate GiveBackData = static (address, length) =>
        GiveBack(address, (int)length!);

    /// <summary>The bytes held in free blocks.</summary>
    internal static long KeptBytes { get; private set; }

    /// <summary>A block of exactly this many bytes, whose content is left over from its last use.</summary>
    public static unsafe nint Take(int bytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bytes);
        lock (Guard)
        {
            if (Free.TryGetValue(bytes, out var kept) && kept.TryPop(out var block))
            {
                KeptBytes -= bytes;
                return block;
            }
        }

        return (nint)NativeMemory.Alloc((nuint)bytes);
    }

    /// <summary>A block that goes back here when Skia lets go of the data.</summary>
    public static SKData TakeData(int bytes) => SKData.Create(Take(bytes), bytes, GiveBackData, bytes);

    /// <summary>Keeps a block from <see cref="Take"/> for the next picture of its size, or frees it when enough are kept.</summary>
    public static unsafe void GiveBack(nint block, int bytes)
    {
        lock (Guard)
        {
            if (KeptBytes + bytes <= MostKeptBytes)
            {
                if (!Free.TryGetValue(bytes, out var kept))
                    Free[bytes] = kept = new Stack<nint>();
                kept.Push(block);
                KeptBytes += bytes;
                return;
            }
        }

        NativeMemory.Free((void*)block);
    }

    /// <summary>Frees every block that is kept, for a host that gives memory back while it rests.</summary>
    public static unsafe void Empty()
    {
        lock (Guard)
        {
            foreach (var block in Free.Values.SelectMany(kept => kept))
                NativeMemory.Free((void*)block);
            Free.Clear();
            KeptBytes = 0;
        }
    }
}
