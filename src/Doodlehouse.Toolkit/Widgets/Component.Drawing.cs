using SkiaSharp;

namespace Doodlehouse.Toolkit;

public partial class Component
{
    private static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint KeepOutside = new() { BlendMode = SKBlendMode.DstOut };

    /// <summary>A wall with a window cut out of it hides what lies behind it in four parts, and a floor below it in one.</summary>
    private const int MostSolidParts = 5;

    private bool _clip;
    private Widget? _mask;
    private SKRectI[]? _moreSolidPixels;
    private bool _reverseMask;

    /// <summary>Whether what lies beyond its edges is cut off, for the eye and for touches.</summary>
    public bool Clip
    {
        get => _clip;
        set => Change(ref _clip, value);
    }

    /// <summary>A child that is not drawn itself: the others show only where it is, as long as it is shown.</summary>
    public Widget? Mask
    {
        get => _mask;
        set => Change(ref _mask, value);
    }

    /// <summary>Makes the mask a hole.</summary>
    public bool ReverseMask
    {
        get => _reverseMask;
        set => Change(ref _reverseMask, value);
    }

    private protected override Matrix3x2 ChildSpace => Matrix3x2.CreateTranslation(-Scrolled) * GlobalTransform;

    // The bounds of a button also hold its picture while that is shrunk towards the middle.
    private protected override Rect? ContentBounds => _clip ? LocalBounds : ChildBounds?.Union(LocalBounds);

    // Unlike its content bounds, these leave out the component's own empty area.
    internal override Rect? InkBounds =>
        _clip ? LocalBounds
        : ChildBounds is { } children ? children with { X = children.X - Scrolled.X, Y = children.Y - Scrolled.Y }
        : null;

    // A wall with a window cut out of it still hides most of what lies behind.
    private protected override Rect SolidBounds
    {
        get
        {
            Span<SKRectI> parts = stackalloc SKRectI[MostSolidParts];
            return FindSolidParts(parts) > 0 ? AsRect(parts[0]) : default;
        }
    }

    // The rest of the wall around its window: above, beside and below it, and any other opaque child.
    private protected override ArraySegment<SKRectI> MoreSolidPixelsDrawn(in Pose pose)
    {
        Span<SKRectI> parts = stackalloc SKRectI[MostSolidParts];
        var count = FindSolidParts(parts);
        if (count < 2)
            return default;

        _moreSolidPixels ??= new SKRectI[MostSolidParts - 1];
        var found = 0;
        foreach (var part in parts[1..count])
        {
            if (pose.Inside(AsRect(part)) is { IsVoid: false } pixels)
                _moreSolidPixels[found++] = pixels;
        }

        return new ArraySegment<SKRectI>(_moreSolidPixels, 0, found);
    }

    /// <summary>What its children draw, in their own space.</summary>
    private Rect? ChildBounds
    {
        get
        {
            Rect? all = null;
            foreach (var child in _children)
            {
                if (!child.IsDrawn || child == _mask)
                    continue;
                if (child.DrawnBounds is not { } bounds)
                    return null;
                all = all?.Union(bounds) ?? bounds;
            }

            return all ?? default(Rect);
        }
    }

    /// <summary>
    /// The largest parts of its local space, around the hole, that its children cover with opaque colour, largest first,
    /// as many as fit; how many there are. Parts of two children may overlap.
    /// </summary>
    private int FindSolidParts(Span<SKRectI> into)
    {
        if (!_reverseMask || _clip || ActiveMask?.DrawnBounds is not { } hole)
            return 0;

        var count = 0;
        var cut = SKRectI.Ceiling(hole.ToSkia(), outwards: true);
        foreach (var child in _children)
        {
            if (!child.IsDrawn || child.Alpha < 1 || child == _mask)
                continue;

            var solid = child.SolidPixels(
                new Pose(child.LocalTransform, Alpha: 1, SKRectI.Round(LocalBounds.ToSkia()))
            );
            foreach (var part in solid.Around(cut))
                count = KeepLarger(into, count, part.Within(solid));
        }

        return count;
    }

    /// <summary>Puts a part among the larger ones that come before it, and lets the smallest go once all places are taken.</summary>
    private static int KeepLarger(Span<SKRectI> parts, int count, SKRectI part)
    {
        var at = count;
        while (at > 0 && parts[at - 1].Area < part.Area)
            at--;
        if (part.IsVoid || at == parts.Length)
            return count;

        for (var i = Math.Min(count, parts.Length - 1); i > at; i--)
            parts[i] = parts[i - 1];
        parts[at] = part;
        return Math.Min(count + 1, parts.Length);
    }

    private static Rect AsRect(SKRectI part) => new(part.Left, part.Top, part.Width, part.Height);

    private Vector2 Scrolled => Scroller?.Shown ?? Vector2.Zero;
    private Widget? ActiveMask => _mask is { IsShown: true } ? _mask : null;

    internal override void DrawContent(SKCanvas canvas, float alpha)
    {
        var saved = canvas.Save();
        if (_clip)
            canvas.ClipRect(LocalBounds.ToSkia());
        canvas.Translate(-Scrolled.X, -Scrolled.Y);

        // A shape can mask by clipping; any other widget needs a layer to be cut out of.
        var mask = ActiveMask;
        if (mask is Graph shape)
            shape.ClipTo(canvas, _reverseMask);
        else if (mask is not null)
            canvas.BeginLayer(ChildBounds);

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] != _mask)
                _children[i].Draw(canvas, alpha);
        }

        if (mask is not (null or Graph))
        {
            canvas.SaveLayer(_reverseMask ? KeepOutside : KeepInside);
            mask.Draw(canvas, 1);
        }

        canvas.RestoreToCount(saved);
    }

    private protected override bool TryEnlistParts(DisplayList list, Pose pose)
    {
        if (ActiveMask is not null || (_clip && !pose.IsUpright))
            return false;

        var inside = (_clip ? pose.ClippedTo(LocalBounds) : pose).Then(Matrix3x2.CreateTranslation(-Scrolled));
        foreach (var child in _children)
            child.Enlist(list, inside);
        return true;
    }

    private protected override Widget? HitLocal(Vector2 point)
    {
        var inside = Contains(point);
        var scrolled = point + Scrolled;
        if ((_clip && !inside) || ActiveMask?.Covers(scrolled) == _reverseMask)
            return null;

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i] != _mask && _children[i].HitTest(scrolled) is { } hit)
                return hit;
        }

        return Opaque && inside ? this : null;
    }
}
