using System.Runtime.InteropServices;
using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>The parts of the window that must be drawn again: a few rectangles of pixels that do not overlap.</summary>
public sealed class Damage
{
    /// <summary>Each rectangle is a pass over the stage. Drawing this many pixels in vain costs about as much.</summary>
    private const int PixelsWorthAPass = 96 * 96;

    private const int MostRectangles = 12;

    private readonly List<SKRectI> _rectangles = [];

    internal ReadOnlySpan<SKRectI> Rectangles => CollectionsMarshal.AsSpan(_rectangles);

    public void Add(SKRectI area)
    {
        if (area.IsVoid)
            return;

        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var other = _rectangles[i];
            var waste = other.IntersectsWith(area) ? 0 : SKRectI.Union(other, area).Area - other.Area - area.Area;
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }

        if (leastWaste > PixelsWorthAPass && _rectangles.Count < MostRectangles)
        {
            _rectangles.Add(area);
            return;
        }

        // The two together may reach a third.
        var merged = SKRectI.Union(_rectangles[nearest], area);
        _rectangles.RemoveAt(nearest);
        Add(merged);
    }

    internal void Clear() => _rectangles.Clear();
}
