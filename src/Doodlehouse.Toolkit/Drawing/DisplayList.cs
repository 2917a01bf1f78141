using System.Runtime.InteropServices;
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>
/// The stage as a flat list of the widgets that draw, bottom first. Comparing it with the previous frame's list tells
/// where the picture has changed, and drawing from it skips what lies elsewhere or under something opaque.
/// </summary>
internal sealed class DisplayList
{
    /// <summary>Drawing around an opaque area takes more draw calls, which a smaller one than this does not repay.</summary>
    private const int PixelsWorthAvoiding = 200 * 200;

    /// <summary>
    /// An opaque part that hides half of a small region or more is drawn around too, if it is at least this large: each
    /// layer under it then costs up to three more draws, fewer than its hidden pixels cost on a software driver.
    /// </summary>
    private const int PixelsWorthAvoidingInPart = 64 * 64;

    /// <summary>
    /// How far a decoration may drift, in pixels, before it is drawn where it now stands. A slow sway moves by less than
    /// this in most steps, so it is drawn in a few of them, a pixel at a time, which a gentle sway does not show as jumps;
    /// a faster one is drawn in every other step. Each sway drawn costs its pixels through every layer under it, so at
    /// half a pixel a screen at rest whose pictures sway drew two fifths more.
    /// </summary>
    private const float ShiftWorthDrawing = 1;

    /// <summary>A change of opacity that shifts no colour by as much as half a level.</summary>
    private const float SlightestVisibleFade = 0.5f / 255;

    private readonly List<Texture> _undecoded = [];
    private readonly List<SKRectI> _changedBelow = [];
    private List<Entry> _entries = [];
    private List<Entry> _previous = [];

    public void Survey(Widget top, Pose window, Damage damage)
    {
        (_entries, _previous) = (_previous, _entries);
        top.Enlist(this, window);
        Texture.DecodeTogether(_undecoded);
        _undecoded.Clear();
        Compare(damage);
        _previous.Clear();
    }

    /// <summary>Appends a widget that is drawn as one piece.</summary>
    public void Add(Widget widget, Pose pose)
    {
        _entries.Add(new Entry { Widget = widget, Pose = pose });
        if (widget is PictureWidget { Texture: { AwaitsDecoding: true } texture })
            _undecoded.Add(texture);
    }

    public bool Hides(SKRectI region)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (HiddenBy(entry, region) == region)
                return true;
        }

        return false;
    }

    public void Draw(SKCanvas canvas, SKRectI region) => Draw(canvas, region, _entries.Count);

    /// <summary>
    /// The largest part of a region that one opaque entry above the given one hides in this frame, if it is worth drawing
    /// around: nothing under it there shows, whatever it is.
    /// </summary>
    internal SKRectI HiddenAbove(int entry, SKRectI region)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var largest = default(SKRectI);
        for (var i = entry + 1; i < entries.Length; i++)
        {
            if (HiddenBy(entries[i], region) is var hidden && hidden.Area > largest.Area)
                largest = hidden;
        }

        return IsWorthAvoiding(largest, region) ? largest : default;
    }

    private void Compare(Damage damage)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var previous = CollectionsMarshal.AsSpan(_previous);
        var topmostKept = -1;
        var holdsDrift = !Screen.IsDrawingAll && Activity.OnlyDecorationsMove;
        var (keeper, keeperBefore) = (-1, -1);
        _changedBelow.Clear();
        var (hider, hidden) = HiderOf(entries);
        var hiderBefore = hider < 0 ? -1 : entries[hider].Widget.PlaceInList;
        for (var i = 0; i < entries.Length; i++)
        {
            ref var entry = ref entries[i];
            var widget = entry.Widget;
            var before = widget.PlaceInList;
            if (keeper < 0 && widget.KeepsWhatLiesBelow)
                (keeper, keeperBefore) = (i, before);

            // One that now lies over a widget that used to lie over it counts as changed.
            var isKept =
                !widget.LooksDifferent
                && before > topmostKept
                && before < previous.Length
                && previous[before].Widget == widget
                && (
                    previous[before].Pose == entry.Pose
                    || (holdsDrift && IsDrift(widget, previous[before].Pose, entry.Pose))
                );
            if (isKept)
                entry.Pose = previous[before].Pose;

            entry.Solid = widget.SolidPixels(entry.Pose);
            entry.MoreSolid = widget.MoreSolidPixels(entry.Pose);
            entry.Hollow = widget.HollowPixels(entry.Pose);
            if (isKept)
            {
                topmostKept = before;
                (entry.Area, previous[before].Area) = (previous[before].Area, default);
            }
            else
            {
                entry.Area = widget.LocalDrawnBoundsAt(entry.Pose) is { } bounds
                    ? entry.Pose.Around(bounds)
                    : entry.Pose.Clip;
                if (i >= hider || !hidden.Contains(entry.Area))
                    damage.Add(entry.Area);
                if (keeper < 0)
                    _changedBelow.Add(entry.Area);
            }

            (widget.PlaceInList, widget.LooksDifferent) = (i, false);
        }

        // What was not kept has moved, changed or gone.
        for (var i = 0; i < previous.Length; i++)
        {
            if (i >= hiderBefore || !hidden.Contains(previous[i].Area))
                damage.Add(previous[i].Area);
        }

        if (keeper < 0)
            return;

        // A keeper that was not in the list has no picture that the changes could bring up to date.
        var keeperWidget = entries[keeper].Widget;
        if (keeperBefore >= previous.Length || previous[keeperBefore].Widget != keeperWidget)
            _changedBelow.Add(entries[keeper].Pose.Clip);
        for (var i = 0; i < Math.Min(keeperBefore, previous.Length); i++)
        {
            if (!previous[i].Area.IsEmpty)
                _changedBelow.Add(previous[i].Area);
        }

        keeperWidget.SeeBelow(this, keeper, CollectionsMarshal.AsSpan(_changedBelow));
    }

    /// <summary>
    /// The lowest widget that shows a still picture of what lies below it, and the pixels that it covers, if it was in the
    /// same place in the previous frame. Under it, changes that it covers cannot be seen: they need no drawing.
    /// </summary>
    private (int Index, SKRectI Covered) HiderOf(ReadOnlySpan<Entry> entries)
    {
        var previous = CollectionsMarshal.AsSpan(_previous);
        for (var i = 0; i < entries.Length; i++)
        {
            var widget = entries[i].Widget;
            if (!widget.KeepsWhatLiesBelow)
                continue;

            var before = widget.PlaceInList;
            var stayed = before < previous.Length && previous[before].Widget == widget;
            return stayed && widget.HidesChangesBelow ? (i, widget.SolidPixels(entries[i].Pose)) : (-1, default);
        }

        return (-1, default);
    }

    /// <summary>
    /// Whether a widget has moved since it was drawn only by decorations, and by too little to see, so that it can be left
    /// where it was drawn.
    /// </summary>
    private static bool IsDrift(Widget widget, Pose drawn, Pose now)
    {
        if (
            drawn.Clip != now.Clip
            || MathF.Abs(drawn.Alpha - now.Alpha) >= SlightestVisibleFade
            || widget.LocalDrawnBounds is not { } bounds
            || !IsDecorated(widget)
        )
            return false;

        Span<Vector2> corners =
        [
            new(bounds.X, bounds.Y),
            new(bounds.X + bounds.Width, bounds.Y),
            new(bounds.X, bounds.Y + bounds.Height),
            new(bounds.X + bounds.Width, bounds.Y + bounds.Height),
        ];
        foreach (var corner in corners)
        {
            var shift = Vector2.Transform(corner, now.Transform) - Vector2.Transform(corner, drawn.Transform);
            if (shift.LengthSquared() >= ShiftWorthDrawing * ShiftWorthDrawing)
                return false;
        }

        return true;
    }

    /// <summary>Whether the widget, or one that holds it, was last placed by an ambient activity.</summary>
    private static bool IsDecorated(Widget widget)
    {
        for (Widget? holder = widget; holder is not null; holder = holder.Parent)
        {
            if (holder.IsSwayed)
                return true;
        }

        return false;
    }

    /// <summary>Draws a region of the lowest <paramref name="count"/> entries.</summary>
    internal void Draw(SKCanvas canvas, SKRectI region, int count)
    {
        if (region.IsVoid)
            return;

        var entries = CollectionsMarshal.AsSpan(_entries)[..count];
        var cover = count - 1;
        var hidden = default(SKRectI);
        while (cover >= 0 && !IsWorthAvoiding(hidden = HiddenBy(entries[cover], region), region))
            cover--;

        if (cover > 0)
            DrawAround(canvas, region, hidden, cover);

        foreach (ref var entry in entries[Math.Max(0, cover)..])
        {
            if (!entry.Area.IntersectsWith(region) || entry.Hollow.Contains(region))
                continue;

            var saved = canvas.Save();
            canvas.ClipRect(entry.Pose.Clip.Within(region));
            canvas.Concat(entry.Pose.Transform.ToSkia());
            entry.Widget.DrawLocally(canvas, entry.Pose.Alpha);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>
    /// Draws the lowest <paramref name="count"/> entries in a region but for a part of it that the entry above them hides,
    /// and wherever else in it that entry's other opaque parts hide them.
    /// </summary>
    private void DrawAround(SKCanvas canvas, SKRectI region, SKRectI hidden, int count)
    {
        foreach (var uncovered in region.Around(hidden))
        {
            if (uncovered.IsVoid)
                continue;

            if (HiddenBy(_entries[count], uncovered) is var more && IsWorthAvoiding(more, uncovered))
                DrawAround(canvas, uncovered, more, count);
            else
                Draw(canvas, uncovered, count);
        }
    }

    private static bool IsWorthAvoiding(SKRectI hidden, SKRectI region) =>
        hidden.Area >= Math.Min(region.Area, PixelsWorthAvoiding)
        || (hidden.Area >= PixelsWorthAvoidingInPart && 2L * hidden.Area >= region.Area);

    /// <summary>The largest part of a region that one of the entry's opaque parts covers.</summary>
    private static SKRectI HiddenBy(in Entry entry, SKRectI region)
    {
        var largest = entry.Solid.Within(region);
        foreach (var solid in entry.MoreSolid.AsSpan())
        {
            if (solid.Within(region) is var within && within.Area > largest.Area)
                largest = within;
        }

        return largest;
    }

    private struct Entry
    {
        public Widget Widget;
        public Pose Pose;

        /// <summary>The pixels that it may touch.</summary>
        public SKRectI Area;

        /// <summary>Pixels in which nothing under it shows.</summary>
        public SKRectI Solid;

        /// <summary>More such pixels, in a few rectangles; valid in the frame of the survey.</summary>
        public ArraySegment<SKRectI> MoreSolid;

        /// <summary>Pixels that it leaves as they are.</summary>
        public SKRectI Hollow;
    }
}
