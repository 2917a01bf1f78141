namespace Doodlehouse.Game.UI.FindDiff;

/// <summary>The window through which one picture is seen. Its pinches and drags move both pictures.</summary>
public partial class UIPinchPictureCom
{
    private PinchGesture? _finger;
    private OldDragProxy? _proxyDrag;

    /// <summary>Brings the picture back over the whole window.</summary>
    public void ValidatePos() => _proxyDrag?.ValidatePos();

    public override void Dispose()
    {
        _proxyDrag?.Dispose();
        _finger?.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        _finger = new PinchGesture(this);
        _finger.Began += _ => UIFindDiffItem.UpdatePinchState(isPinching: true);
        _finger.Moved += _ => UIFindDiffItem.OnPinchScale(_finger.Delta, slience: false);
        _finger.Ended += _ => UIFindDiffItem.UpdatePinchState(isPinching: false);
        _proxyDrag = new OldDragProxy(holderPicture, UIFindDiffItem.OnPictureDrag);
        SizeChanged += OnSizeChange;
        OnSizeChange();
    }

    private void OnSizeChange()
    {
        _proxyDrag!.UpdateDragBorder(LocalBounds);
        ValidatePos();
    }
}
