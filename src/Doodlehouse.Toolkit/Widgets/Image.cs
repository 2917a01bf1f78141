using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A picture stretched, sliced or tiled to the widget's size; without one, a plain sheet of its colour.</summary>
public class Image : PictureWidget
{
    private Vector4? _slice;
    private bool _tile;
    private bool _isSheet = true;
    private StillBeneath? _still;
    private bool _keeps;
    private bool _holds;
    private bool _isHeld;

    public Image() => Touchable = false;

    public override string? Icon
    {
        get => base.Icon;
        set
        {
            // An image whose picture is taken away shows nothing, rather than turning into a sheet.
            _isSheet = false;
            base.Icon = value;
        }
    }

    /// <summary>
    /// Whether a sheet of colour that dims the windows under it shows them from a picture of them, at whatever opacity
    /// it fades through, instead of drawing them anew: in each frame the picture is drawn again only where something in
    /// them has changed.
    /// </summary>
    public bool KeepsBeneath
    {
        get => _keeps;
        set
        {
            _keeps = value;
            KeepPicture();
        }
    }

    /// <summary>
    /// Whether a sheet of colour that dims the windows under it shows them from its picture of them without bringing it
    /// up to date where something in them changes, so that they stand still under it. The picture is taken when the
    /// sheet is next drawn, unless it is up to date.
    /// </summary>
    public bool HoldsBeneathStill
    {
        get => _holds;
        set
        {
            if (value == _holds)
                return;

            (_holds, _isHeld) = (value, false);
            KeepPicture();

            // Only letting it go changes the look: what it held still moves again.
            if (!value)
            {
                _still?.MarkStale();
                Invalidate();
            }
        }
    }

    public override void Dispose()
    {
        (_keeps, _holds) = (false, false);
        KeepPicture();
        base.Dispose();
    }

    internal override bool KeepsWhatLiesBelow => _still is not null;

    internal override bool HidesChangesBelow => _isHeld && ShowsStill && _still!.StaysAsTaken(this);

    internal override void SeeBelow(DisplayList list, int below, ReadOnlySpan<SKRectI> changed)
    {
        // What changes in the frame in which holding begins is still drawn, so they stand as they were in that frame,
        // also where the picture is covered.
        _still?.NoteChanges(list, below, _isHeld ? default : changed, settles: _holds && !_isHeld);
        _isHeld = _holds;
    }

    internal override void Configure(PackageNode node)
    {
        if (node.Text("art") is { } art)
            Icon = art;
        base.Configure(node);
        _slice = node.Numbers("slice") is { } slice ? new Vector4(slice) : null;
        _tile = node.Flag("tile") ?? false;
    }

    private protected override void DrawPicture(SKCanvas canvas, Sprite sprite, Rect bounds, SKPaint paint)
    {
        if (_slice is { } insets)
            sprite.DrawSliced(canvas, bounds, insets, paint);
        else if (_tile)
            sprite.DrawTiled(canvas, bounds, paint);
        else
            sprite.Draw(canvas, bounds, paint);
    }

    // The picture under a still sheet is opaque, though the sheet is not, and stays so while the sheet fades.
    private protected override Rect SolidBounds => ShowsStill ? LocalBounds : base.SolidBounds;

    private protected override bool IsSolidWhenFaded => ShowsStill;

    private bool ShowsStill =>
        _still is not null
        && _isSheet
        && Sprite is null
        && Blend is Blend.Normal
        && Amount >= 1
        && StillBeneath.CanShow(this);

    private protected override Rect SolidPart(Sprite? sprite, Rect bounds) =>
        sprite is null ? (_isSheet ? bounds : default)
        : _slice is { } insets ? sprite.SolidPartSliced(bounds, insets)
        : _tile ? default
        : sprite.SolidPart(bounds);

    internal override Rect? LocalDrawnBoundsAt(in Pose pose) =>
        _slice is null
        && !_tile
        && IsDrawnDirectly
        && Blend == Blend.Normal
        && Sprite is { Texture: { IsDisposed: false, AwaitsDecoding: false } } sprite
            ? AsFlipped(sprite.InkPartAt(PictureBounds, pose.Transform.ToSkia()))
            : LocalDrawnBounds;

    private protected override Rect InkPart(Sprite sprite, Rect bounds) =>
        _slice is null && !_tile ? sprite.InkPart(bounds) : bounds;

    private protected override Rect HollowPart(Sprite sprite, Rect bounds) =>
        _slice is { } insets ? sprite.HollowPartSliced(bounds, insets)
        : _tile ? default
        : sprite.HollowPart(bounds);

    private protected override void DrawWithoutPicture(SKCanvas canvas, float alpha)
    {
        if (!_isSheet || (ShowsStill && _still!.TryDraw(canvas, this, alpha)))
            return;

        canvas.DrawRect(LocalBounds.ToSkia(), StillBeneath.SheetPaint(this, alpha));
    }

    /// <summary>Makes room for the picture as soon as it may be wanted, and gives it back when it is not.</summary>
    private void KeepPicture()
    {
        if (_keeps || _holds)
            _still ??= new StillBeneath();
        else
        {
            _still?.Dispose();
            _still = null;
        }
    }
}
