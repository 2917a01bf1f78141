using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A picture stretched, sliced or tiled to the widget's size; without one, a plain sheet of its colour.</summary>
public class Image : PictureWidget
{
    private Vector4? _slice;
    private bool _tile;
    private bool _isSheet = true;
    private StillBeneath? _still;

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
    /// Whether a sheet of colour that dims the windows under it shows them, while it is fully opaque, from a picture
    /// taken when they were last drawn, instead of drawing them anew in every frame.
    /// </summary>
    public bool HoldsBeneathStill
    {
        get => _still is not null;
        set
        {
            if (value == HoldsBeneathStill)
                return;

            _still?.Dispose();
            _still = value ? new StillBeneath() : null;

            // The picture is taken when the sheet is next drawn, of what is on the screen then, so only letting it go
            // changes the look: what it held still moves again.
            if (!value)
                Invalidate();
        }
    }

    public override void Dispose()
    {
        HoldsBeneathStill = false;
        base.Dispose();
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

    // The picture under a still sheet is opaque, though the sheet is not.
    private protected override Rect SolidBounds =>
        _still is not null
        && _isSheet
        && Sprite is null
        && Blend is Blend.Normal
        && Amount >= 1
        && StillBeneath.CanShow(this)
            ? LocalBounds
            : base.SolidBounds;

    private protected override Rect SolidPart(Sprite? sprite, Rect bounds) =>
        sprite is null ? (_isSheet ? bounds : default)
        : _slice is { } insets ? sprite.SolidPartSliced(bounds, insets)
        : _tile ? default
        : sprite.SolidPart(bounds);

    private protected override Rect InkPart(Sprite sprite, Rect bounds) =>
        _slice is null && !_tile ? sprite.InkPart(bounds) : bounds;

    private protected override Rect HollowPart(Sprite sprite, Rect bounds) =>
        _slice is { } insets ? sprite.HollowPartSliced(bounds, insets)
        : _tile ? default
        : sprite.HollowPart(bounds);

    private protected override void DrawWithoutPicture(SKCanvas canvas, float alpha)
    {
        if (!_isSheet || (alpha >= 1 && Blend is Blend.Normal && _still?.TryDraw(canvas, this) == true))
            return;

        canvas.DrawRect(LocalBounds.ToSkia(), Paints.Fill(Color, alpha, Blend, smooth: Rotation != 0));
    }
}
