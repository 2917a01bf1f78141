using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Where a picture is clear and where it is opaque, in its pixels, so that drawing can skip what will not show.</summary>
/// <param name="Ink">Holds every pixel that is not clear.</param>
/// <param name="Solid">Opaque throughout; empty unless the middle of the picture is opaque.</param>
/// <param name="Hollow">Clear throughout; empty unless the middle of the picture is clear.</param>
public readonly record struct Coverage(SKRectI Ink, SKRectI Solid, SKRectI Hollow)
{
    /// <summary>Of RGBA pixels read as numbers, this and all greater ones are opaque.</summary>
    internal const uint LeastOpaque = 0xFF000000;

    /// <summary>Of a picture about which nothing is known.</summary>
    internal static Coverage Unknown(int width, int height) => new(SKRectI.Create(width, height), default, default);

    /// <param name="pixels">Premultiplied RGBA, row by row.</param>
    internal static Coverage Of(ReadOnlySpan<uint> pixels, int width) =>
        new(FindInk(pixels, width), FindCore(pixels, width, LeastOpaque, uint.MaxValue), FindCore(pixels, width, 0, 0));

    private static SKRectI FindInk(ReadOnlySpan<uint> pixels, int width)
    {
        var ink = default(SKRectI);
        for (var y = 0; y < pixels.Length / width; y++)
        {
            var row = pixels.Slice(y * width, width);
            var left = RunLength(row, from: 0, step: 1, 0, 0);
            if (left == width)
                continue;

            var line = new SKRectI(left, y, width - RunLength(row, from: width - 1, step: -1, 0, 0), y + 1);
            ink = ink.IsVoid ? line : SKRectI.Union(ink, line);
        }

        return ink;
    }

    /// <summary>The largest rectangle about the middle whose pixels all lie between two values.</summary>
    private static SKRectI FindCore(ReadOnlySpan<uint> pixels, int width, uint least, uint most)
    {
        var (height, middle) = (pixels.Length / width, width / 2);
        var (left, right, best) = (0, width, default(SKRectI));
        for (int top = (height - 1) / 2, bottom = height / 2; top >= 0 && right > middle; top--, bottom++)
        {
            foreach (var y in (ReadOnlySpan<int>)[top, bottom])
            {
                var row = pixels.Slice(y * width, width);
                left = Math.Max(left, middle - RunLength(row, from: middle - 1, step: -1, least, most));
                right = Math.Min(right, middle + RunLength(row, from: middle, step: 1, least, most));
            }

            if ((right - left) * (bottom + 1 - top) > best.Width * best.Height)
                best = new SKRectI(left, top, right, bottom + 1);
        }

        return best;
    }

    /// <summary>How many pixels in a row lie between two values, counted from one of them to the left or the right.</summary>
    private static int RunLength(ReadOnlySpan<uint> row, int from, int step, uint least, uint most)
    {
        var x = from;
        while ((uint)x < (uint)row.Length && row[x] - least <= most - least)
            x += step;
        return Math.Abs(x - from);
    }
}
