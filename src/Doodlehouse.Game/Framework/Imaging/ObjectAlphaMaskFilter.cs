namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>An alpha mask that is another widget, which it follows as that moves and changes.</summary>
public sealed class ObjectAlphaMaskFilter : AlphaMaskFilter
{
    // The mask's edge pixels reach outward for ever, so they must be clear ones.
    private const float MaskMargin = 1;

    private Widget? _mask;

    /// <summary>Where the mask's picture lies in the holder's space, once it has been painted.</summary>
    private Rect? _laid;

    public ObjectAlphaMaskFilter() => reqPaintingId = MatBlitFilterPaintingId.ObjectMaskHolderId;

    // No rule reads the result, so it is only made when it is drawn.
    protected override bool IsEager => false;

    // Beyond its picture the mask is its clear edge, so a widget shown only through the mask shows nothing there.
    protected override Rect? Confinement => isReverse ? _laid : null;

    /// <param name="holder">The widget to mask.</param>
    /// <param name="mask">The mask, positioned in the holder's space. It works whether or not it is visible.</param>
    public void BlitMask(Component holder, Widget mask)
    {
        DisposeFilter();
        _mask = mask;
        mask.PositionChanged += FollowMask;
        var painting = mask.BeginPainting(MatBlitFilterPaintingId.ObjectMaskId, MaskMargin, eager: true);
        painting.Painted += FollowMask;
        BlitTarget(holder);
    }

    protected override void DisposeFilter()
    {
        _mask?.PositionChanged -= FollowMask;
        _mask?.Painting?.Painted -= FollowMask;
        _mask?.EndPainting(MatBlitFilterPaintingId.ObjectMaskId);
        (_mask, _laid) = (null, null);
    }

    private void FollowMask()
    {
        if (_mask?.Painting is not { } painting)
            return;

        var laid = new Rect(_mask.TopLeft + painting.Area.Position, painting.Area.Size);
        OrvTexSTUtils.CalSubObjCor2ST(PaintedArea, laid, out var maskOffset, out var maskTiling);
        _laid = laid;
        (texAlpha, offset, tiling) = (painting.Texture, maskOffset, maskTiling);
    }
}
