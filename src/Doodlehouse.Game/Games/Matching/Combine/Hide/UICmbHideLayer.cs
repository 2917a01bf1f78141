namespace Doodlehouse.Game.UI.Combiner;

/// <summary>
/// A sheet over the level that is seen only through the shape of the item in play. That shape is the shadow which the
/// player drags; the item is painted on the sheet where it belongs, so it shines through as the shadow comes near.
/// </summary>
public partial class UICmbHideLayer
{
    private const float _mixCrtDist = 20;
    private const float SnapSeconds = 0.8f;

    private readonly ObjectAlphaMaskFilter _filter = new();
    private UICmbHideItem? _itemHide;
    private Vector2 _posLastTouch;
    private bool _isTouchBegin;

    public static UICmbHideLayer? inst => Newest.Of<UICmbHideLayer>();

    /// <summary>How near its item's place, in the sheet's units, the shadow must come to fly there.</summary>
    public static float SnapReach => _mixCrtDist;

    /// <summary>False while the shadow flies to its place.</summary>
    public bool IsDraggable { get; private set; }

    /// <summary>Puts an item's shadow at its start.</summary>
    /// <param name="item">The item.</param>
    /// <param name="imgCustom">The picture to show through the shadow instead of the item alone, or null.</param>
    public void UpdateItem(UICmbHideItem item, Loader? imgCustom)
    {
        _itemHide = item;
        imgBg.Color = item.colBg;
        CustomBg(imgCustom);
        Lay(imgItem, item.FetchEndRectInGlobal());
        Lay(imgMask, item.FetchBeginRectInGlobal());
        IsDraggable = true;
        tlAppear.Play();

        void Lay(UICmbHideLayerItem picture, Rect global)
        {
            var place = GlobalToLocal(global);
            picture.icon.Icon = item.Icon;
            (picture.Size, picture.Position) = (place.Size, place.Position);
        }
    }

    /// <summary>Flies the shadow to its place and reveals the item there, unless it is already on its way.</summary>
    public void Fly2End(float dur)
    {
        if (!IsDraggable || _itemHide is not { } item)
            return;

        IsDraggable = false;
        tlSnap.Play();
        imgMask.TweenPosition(imgItem.Position, dur).Eased(Ease.QuadOut).Then(() => UICmbHideItem.OnCurrectFind(item));
    }

    public override void Dispose()
    {
        _filter.Dispose();
        _itemHide = null;
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        TouchBegan += OnTouchBegin;
        TouchMoved += OnTouchMove;
        TouchEnded += OnTouchEnd;
        imgMask.PositionChanged += OnMaskMove;
    }

    protected override void OnAfterAdded()
    {
        _filter.BlitMask(this, imgMask);
        _filter.isReverse = true;
    }

    private void CustomBg(Loader? imgCustom)
    {
        imgCustomBg.Visible = imgCustom is not null;
        imgItem.Visible = imgCustom is null;
        if (imgCustom is null)
            return;

        (imgCustomBg.Fit, imgCustomBg.Align, imgCustomBg.VAlign) = (imgCustom.Fit, imgCustom.Align, imgCustom.VAlign);
        (imgCustomBg.Icon, imgCustomBg.Color) = (imgCustom.Icon, imgCustom.Color);
    }

    private void OnTouchBegin(TouchEvent touch)
    {
        touch.Capture();
        _isTouchBegin = true;
        _posLastTouch = GlobalToLocal(touch.Position);
        if (IsDraggable)
            tlPick.Play();
    }

    private void OnTouchMove(TouchEvent touch)
    {
        if (!_isTouchBegin)
            return;

        var position = GlobalToLocal(touch.Position);
        var delta = position - _posLastTouch;
        _posLastTouch = position;

        // Beyond the sheet the shadow would be out of sight, with nothing to tell the player where it went.
        if (IsDraggable)
            imgMask.Position = Vector2.Clamp(imgMask.Position + delta, -imgMask.Size / 2, Size - imgMask.Size / 2);
    }

    private void OnTouchEnd(TouchEvent touch)
    {
        OnTouchMove(touch);
        _isTouchBegin = false;
    }

    private void OnMaskMove()
    {
        if (Vector2.Distance(imgMask.Position, imgItem.Position) <= _mixCrtDist)
            Fly2End(SnapSeconds);
    }
}
