using SkiaSharp;

namespace Doodlehouse.Toolkit;

public abstract partial class Widget
{
    private LayerFilter? _filter;
    private Blend _blend;

    /// <summary>Its off-screen picture while it is in painting mode, else null.</summary>
    public Painting? Painting { get; private set; }

    /// <summary>How a picture combines with what lies under it. On other widgets it is only a flag for code.</summary>
    public Blend Blend
    {
        get => _blend;
        set => Change(ref _blend, value);
    }

    public bool Grayed
    {
        get => _filter?.Grayed ?? false;
        set => SetFilter(value, Blur, Brightness);
    }

    /// <summary>The radius of a blur over it, in design units.</summary>
    public float Blur
    {
        get => _filter?.Blur ?? 0;
        set => SetFilter(Grayed, value, Brightness);
    }

    /// <summary>From -1 (black) through 0 (unchanged) to 1 (white).</summary>
    public float Brightness
    {
        get => _filter?.Brightness ?? 0;
        set => SetFilter(Grayed, Blur, value);
    }

    /// <summary>An area of its parent's space that holds all it draws; null when that may be anywhere.</summary>
    internal Rect? DrawnBounds => LocalDrawnBounds?.Transformed(LocalTransform);

    /// <summary>The same in its local space.</summary>
    internal Rect? LocalDrawnBounds => (DrawnPainting?.InkedArea ?? ContentBounds)?.Inflate(_filter?.Reach ?? 0);

    /// <summary>The same, for the pixels that drawing it through a pose may change; it may be smaller.</summary>
    internal virtual Rect? LocalDrawnBoundsAt(in Pose pose) => LocalDrawnBounds;

    /// <summary>An area of its local space that holds every pixel that <see cref="DrawContent"/> does not leave clear.</summary>
    internal virtual Rect? InkBounds => ContentBounds;

    /// <summary>Whether its own picture has changed since the display list last had it.</summary>
    internal bool LooksDifferent { get; set; }

    /// <summary>Its index in the display list that last had it.</summary>
    internal int PlaceInList { get; set; }

    /// <summary>An area of its local space that holds all <see cref="DrawContent"/> draws, or null.</summary>
    private protected virtual Rect? ContentBounds => null;

    /// <summary>An area of its local space that <see cref="DrawContent"/> covers with opaque colour; it may be empty.</summary>
    private protected virtual Rect SolidBounds => default;

    /// <summary>Whether <see cref="SolidBounds"/> hides what lies under it also when it is drawn translucent.</summary>
    private protected virtual bool IsSolidWhenFaded => false;

    /// <summary>
    /// The pixels of more areas than <see cref="SolidBounds"/> that <see cref="DrawContent"/>, drawn opaque through the
    /// pose, covers with opaque colour; valid in the frame of the survey.
    /// </summary>
    private protected virtual ArraySegment<SKRectI> MoreSolidPixelsDrawn(in Pose pose) => default;

    /// <summary>An area of its local space in which <see cref="DrawContent"/> draws nothing; it may be empty.</summary>
    private protected virtual Rect HollowBounds => default;

    internal bool IsDrawn => IsShown && _alpha > 0;

    private protected bool IsDrawnDirectly => DrawnPainting is null && _filter is null;

    /// <summary>The painting that it is drawn through, unless it is set aside.</summary>
    private Painting? DrawnPainting => Painting is { IsSetAside: false } painting ? painting : null;

    /// <summary>Draws the widget through an off-screen texture until every requester has ended its request.</summary>
    /// <param name="requester">Any number that the caller ends its request with.</param>
    /// <param name="margin">Units painted beyond each of its edges.</param>
    /// <param name="eager">Paint each change in its own frame, seen or not, because game rules read the pixels.</param>
    public Painting BeginPainting(int requester, float margin = 0, bool eager = false)
    {
        Painting ??= new Painting(this);
        Painting.Request(requester, margin, eager);
        return Painting;
    }

    public void EndPainting(int requester)
    {
        if (Painting is null || Painting.Withdraw(requester))
            return;

        Painting.Release();
        Painting = null;
        Invalidate();
    }

    /// <summary>Notes that its own picture changed, for every painting and screen that shows it.</summary>
    internal void Invalidate()
    {
        Painting?.MarkStale();
        InvalidateLook();
    }

    /// <summary>Notes that it looks different on the screen while its own picture is the same, as a filter's change does.</summary>
    internal void InvalidateLook()
    {
        LooksDifferent = true;
        if (!IsDrawn)
            return;

        if (Holder is not null)
            Holder.Invalidate();
        else if (IsOnStage)
            Screen.NoteChange();
    }

    /// <summary>Draws it on a canvas that is in its parent's space.</summary>
    internal void Draw(SKCanvas canvas, float alpha)
    {
        if (!IsDrawn)
            return;

        var saved = canvas.Save();
        canvas.Concat(LocalTransform.ToSkia());
        DrawLocally(canvas, alpha * _alpha);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws it, filtered or painted, on a canvas that is in its local space and is restored afterwards.</summary>
    internal void DrawLocally(SKCanvas canvas, float alpha)
    {
        _filter?.BeginLayer(canvas, DrawnPainting?.Area ?? ContentBounds);
        if (DrawnPainting is { } painting)
            painting.Draw(canvas, alpha);
        else
            DrawContent(canvas, alpha);
    }

    /// <summary>Draws it on a canvas that is in its own local space.</summary>
    internal abstract void DrawContent(SKCanvas canvas, float alpha);

    /// <summary>Adds it to the list, or else the widgets that it is made of.</summary>
    internal void Enlist(DisplayList list, in Pose parent)
    {
        if (!IsDrawn)
            return;

        var pose = parent.Then(LocalTransform) with { Alpha = parent.Alpha * _alpha };
        if (!IsDrawnDirectly || !TryEnlistParts(list, pose))
            list.Add(this, pose);
    }

    /// <summary>Pixels in which it hides what lies under it, drawn at the pose's opacity.</summary>
    internal SKRectI SolidPixels(in Pose pose)
    {
        if (_filter is not null || _blend is not (Blend.Normal or Blend.None))
            return default;
        if (DrawnPainting is { } painting)
            return pose.Alpha >= 1 ? painting.SolidPixels(pose) : default;

        return (pose.Alpha >= 1 || IsSolidWhenFaded) && SolidBounds is { Width: > 0, Height: > 0 } solid
            ? pose.Inside(solid)
            : default;
    }

    /// <summary>More pixels in which it hides what lies under it, beside those of <see cref="SolidPixels"/>.</summary>
    internal ArraySegment<SKRectI> MoreSolidPixels(in Pose pose)
    {
        if (_filter is not null || _blend is not (Blend.Normal or Blend.None) || pose.Alpha < 1)
            return default;

        return DrawnPainting is { } painting ? painting.MoreSolidPixels(pose) : MoreSolidPixelsDrawn(pose);
    }

    /// <summary>Pixels that it leaves as they are, as a frame does its middle.</summary>
    internal SKRectI HollowPixels(in Pose pose) =>
        IsDrawnDirectly && _blend is not Blend.None && HollowBounds is { Width: > 0, Height: > 0 } hollow
            ? SKRectI.Inflate(pose.Inside(hollow), -1, -1)
            : default;

    /// <summary>Whether it keeps a picture of what is drawn under it, and so wants to hear where that has changed.</summary>
    internal virtual bool KeepsWhatLiesBelow => false;

    /// <summary>Whether, keeping what lies below it, it shows that as it was, whatever changes there in this frame.</summary>
    internal virtual bool HidesChangesBelow => false;

    /// <summary>
    /// Hears, from the display list, the pixels of the window in which what is drawn under it, the lowest
    /// <paramref name="below"/> entries, has changed since the previous frame.
    /// </summary>
    internal virtual void SeeBelow(DisplayList list, int below, ReadOnlySpan<SKRectI> changed) { }

    /// <summary>Adds the widgets that it holds, if drawing them one by one is all that <see cref="DrawContent"/> does.</summary>
    private protected virtual bool TryEnlistParts(DisplayList list, Pose pose) => false;

    /// <summary>Sets a field that its picture depends on.</summary>
    private protected bool Change<T>(ref T field, T value)
    {
        if (Same.Values(field, value))
            return false;

        field = value;
        Invalidate();
        return true;
    }

    private void SetFilter(bool grayed, float blur, float brightness)
    {
        if (grayed == Grayed && blur == Blur && brightness == Brightness)
            return;

        _filter?.Dispose();
        _filter = grayed || blur > 0 || brightness != 0 ? new LayerFilter(grayed, blur, brightness) : null;
        LooksDifferent = true;
        Holder?.Invalidate();
    }

    private void ReleaseDrawing()
    {
        Painting?.Release();
        Painting = null;
        _filter?.Dispose();
        _filter = null;
    }
}
