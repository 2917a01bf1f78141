using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Where a picture is clear and where it is opaque, in its pixels, so that drawing can skip what will not show.</summary>
/// <param name="Ink">Holds every pixel that is not clear.</param>
/// <param name="Solid">Opaque throughout; empty unless the middle of the picture is opaque.</param>
/// <param name="Hollow">Clear throughout; empty unless the middle of the picture is clear.</param>
public readonly record struct Coverage(SKRectI Ink, SKRectI Solid, SKRectI Hollow)
{
    private const uint LeastOpaque = 0xFF000000;

    /// <summary>Of a picture about which nothing is known.</summary>
    internal static Coverage Unknown(int width, int height) => new(SKRectI.Create(width, height), default, default);

    /// <param name="pixels">Premultiplied RGBA, row by row.</param>
    internal static Coverage Of(ReadOnlySpan<uint> pixels, int width) =>
        new(FindInk(pixels, width), FindCore(pixels, width, LeastOpaque, uint.MaxValue), FindCore(pixels, width, 0, 0));

    private static SKRectI FindInk(ReadOnlySpan<uint> pixels, int width)
    {
        if (pixels.IndexOfAnyExcept(0u) is not (var first and >= 0))
            return default;

        var ink = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row[..ink.Left].IndexOfAnyExcept(0u) is var left and >= 0)
                ink.Left = left;
            ink.Right += row[ink.Right..].LastIndexOfAnyExcept(0u) + 1;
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
                left += row[left..middle].LastIndexOfAnyExceptInRange(least, most) + 1;
                if (row[middle..right].IndexOfAnyExceptInRange(least, most) is var run and >= 0)
                    right = middle + run;
            }

            if ((right - left) * (bottom + 1 - top) > best.Width * best.Height)
                best = new SKRectI(left, top, right, bottom + 1);
        }

        return best;
    }
}
