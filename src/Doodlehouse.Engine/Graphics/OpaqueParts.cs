using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>
/// The large rectangles in which a picture is opaque throughout: a drawing that lies under one of them need not be drawn
/// there. A building with windows in its walls is opaque in a few large pieces, not in one.
/// </summary>
public static class OpaqueParts
{
    /// <summary>
    /// Pixels are looked at in square cells of this side, and a cell counts only if all of it is opaque: the search then
    /// costs a sixteenth, and a part loses at most three pixels at an edge.
    /// </summary>
    private const int Cell = 4;

    /// <summary>
    /// Finds rectangles that do not overlap and hold only opaque pixels, largest first, as many as
    /// <paramref name="into"/> holds, none smaller than <paramref name="leastArea"/> pixels.
    /// </summary>
    /// <param name="opacity">Each pixel's opacity, row by row.</param>
    /// <returns>How many were found.</returns>
    public static int Find(ReadOnlySpan<byte> opacity, int width, int height, Span<SKRectI> into, int leastArea)
    {
        var (columns, rows) = (width / Cell, height / Cell);
        if (columns == 0 || rows == 0)
            return 0;

        var opaque = new bool[columns * rows];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                opaque[row * columns + column] = IsOpaque(opacity, width, column * Cell, row * Cell);
        }

        var found = 0;
        var heights = new int[columns];
        var starts = new int[columns + 1];
        while (found < into.Length && Largest(opaque, columns, rows, heights, starts) is { IsVoid: false } cells)
        {
            var part = new SKRectI(cells.Left * Cell, cells.Top * Cell, cells.Right * Cell, cells.Bottom * Cell);
            if (part.Area < leastArea)
                break;

            into[found++] = part;
            for (var row = cells.Top; row < cells.Bottom; row++)
                opaque.AsSpan(row * columns + cells.Left, cells.Width).Clear();
        }

        return found;
    }

    private static bool IsOpaque(ReadOnlySpan<byte> opacity, int width, int left, int top)
    {
        for (var y = top; y < top + Cell; y++)
        {
            if (opacity.Slice(y * width + left, Cell).ContainsAnyExcept(byte.MaxValue))
                return false;
        }

        return true;
    }

    /// <summary>The largest rectangle of opaque cells: for each row, the tallest bars that end in it, read as a skyline.</summary>
    private static SKRectI Largest(bool[] opaque, int columns, int rows, int[] heights, int[] starts)
    {
        Array.Clear(heights);
        var best = default(SKRectI);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                heights[column] = opaque[row * columns + column] ? heights[column] + 1 : 0;

            // The bars that are still rising, left to right; a lower bar ends each higher one before it.
            var rising = 0;
            for (var column = 0; column <= columns; column++)
            {
                var height = column < columns ? heights[column] : 0;
                while (rising > 0 && heights[starts[rising - 1]] >= height)
                {
                    var bar = starts[--rising];
                    var left = rising > 0 ? starts[rising - 1] + 1 : 0;
                    var area = heights[bar] * (column - left);
                    if (area > best.Area)
                        best = new SKRectI(left, row + 1 - heights[bar], column, row + 1);
                }

                starts[rising++] = column;
            }
        }

        return best;
    }
}
