using System.Runtime.InteropServices;
using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>
/// The parts of the window, or of a picture of it, that must be drawn again: a few rectangles of pixels that do not
/// overlap.
/// </summary>
public sealed class Damage
{
    /// <summary>Each rectangle is a pass over the stage. Drawing this many pixels in vain costs about as much.</summary>
    private const int PixelsWorthAPass = 96 * 96;

    private const int MostRectangles = 12;

    private readonly List<SKRectI> _rectangles = [];

    public ReadOnlySpan<SKRectI> Rectangles => CollectionsMarshal.AsSpan(_rectangles);

    public void Add(SKRectI area)
    {
        if (area.IsVoid)
            return;

        foreach (var other in _rectangles)
        {
            // Of two that only cross, the box around both would be mostly waste.
            if (!other.IntersectsWith(area) || Waste(area, other) <= PixelsWorthAPass)
                continue;

            foreach (var part in area.Around(area.Within(other)))
                Add(part);
            return;
        }

        Merge(area);
    }

    public void Clear() => _rectangles.Clear();

    /// <summary>The pixels of the box around two areas that belong to neither.</summary>
    private static int Waste(SKRectI a, SKRectI b) => SKRectI.Union(a, b).Area - a.Area - b.Area + a.Within(b).Area;

    /// <summary>Joins an area to every rectangle that it overlaps or lies close to.</summary>
    private void Merge(SKRectI area)
    {
        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var waste = _rectangles[i].IntersectsWith(area) ? 0 : Waste(area, _rectangles[i]);
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }

        if (leastWaste > PixelsWorthAPass && _rectangles.Count < MostRectangles)
        {
            _rectangles.Add(area);
            return;
        }

        var merged = SKRectI.Union(_rectangles[nearest], area);
        _rectangles.RemoveAt(nearest);
        Merge(merged);
    }
}
