namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>An alpha mask that is another widget, which it follows as that moves and changes.</summary>
public sealed class ObjectAlphaMaskFilter : AlphaMaskFilter
{
    // The mask's edge pixels reach outward for ever, so they must be clear ones.
    private const float MaskMargin = 1;

    private Widget? _mask;

    public ObjectAlphaMaskFilter() => reqPaintingId = MatBlitFilterPaintingId.ObjectMaskHolderId;

    // No rule reads the result, so it is only made when it is drawn.
    protected override bool IsEager => false;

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
        _mask = null;
    }

    private void FollowMask()
    {
        if (_mask?.Painting is not { } painting)
            return;

        OrvTexSTUtils.CalSubObjCor2ST(
            PaintedArea,
            new Rect(_mask.TopLeft + painting.Area.Position, painting.Area.Size),
            out var maskOffset,
            out var maskTiling
        );
        (texAlpha, offset, tiling) = (painting.Texture, maskOffset, maskTiling);
    }
}
