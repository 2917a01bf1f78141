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
    internal Rect? DrawnBounds =>
        (Painting?.Area ?? ContentBounds) is { } area
            ? Enclose(area.Inflate(_filter?.Reach ?? 0), LocalTransform)
            : null;

    /// <summary>An area of its local space that holds all <see cref="DrawContent"/> draws, or null.</summary>
    private protected virtual Rect? ContentBounds => null;

    internal bool IsDrawn => IsShown && _alpha > 0;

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
        if (!IsDrawn)
            return;

        if (Holder is not null)
            Holder.Invalidate();
        else if (IsOnStage)
            Screen.Invalidate();
    }

    /// <summary>Draws it on a canvas that is in its parent's space.</summary>
    internal void Draw(SKCanvas canvas, float alpha)
    {
        if (!IsDrawn)
            return;

        var saved = canvas.Save();
        canvas.Concat(LocalTransform.ToSkia());
        _filter?.BeginLayer(canvas, Painting?.Area ?? ContentBounds);
        if (Painting is null)
            DrawContent(canvas, alpha * _alpha);
        else
            Painting.Draw(canvas, alpha * _alpha);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws it on a canvas that is in its own local space.</summary>
    internal abstract void DrawContent(SKCanvas canvas, float alpha);

    /// <summary>Sets a field that its picture depends on.</summary>
    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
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
