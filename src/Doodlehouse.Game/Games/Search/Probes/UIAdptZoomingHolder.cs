using Doodlehouse.Game.Games.Search.Probes;

namespace Doodlehouse.Game.UI.RiddleBase;

/// <summary>Adopts the sibling that its data names, keeps itself covered with it, and lets the player zoom and drag it.</summary>
public partial class UIAdptZoomingHolder
{
    private Widget? _tgt4Zooming;
    private Vector2 _scaleStand;
    private (float Min, float Max) _scaleRange = (0, 1);
    private float _scaleValue = 1;
    private bool _pinchScaleable;
    private OrvPinchGesture? _finger;
    private DragProxy? _proxyDrag;
    private AgileClickProxy? _proxyClick;

    /// <summary>A quick tap on the picture that no probe took, with its place on the stage.</summary>
    public static event DelegateDef.calleePos2Void? onMeaninglessClick;

    /// <summary>Ends any pinch and shows as much of the picture as covers the holder.</summary>
    public void Revert2Stand()
    {
        HandlePinchEnd();
        _tgt4Zooming?.Scale = _scaleStand;
        _proxyDrag?.ValidatePos();
    }

    /// <summary>Zooms about a point of the picture, given as fractions of its size.</summary>
    /// <param name="scale">Negative for the zoom that was asked for last.</param>
    public void Focus2(Vector2 pvt, float scale, bool autoRevert)
    {
        if (autoRevert)
            Revert2Stand();

        MovePivot(pvt);
        ZoomTo(scale < 0 ? _scaleValue : scale);
    }

    /// <summary>Zooms to a probe as its hint asks, and brings it into view.</summary>
    public void FocusOn(ITipsProbe probe)
    {
        if (_tgt4Zooming is not { } target)
            return;

        Revert2Stand();
        Focus2(target.GlobalToLocal(probe.FetchTipPos()) / target.Size, probe.FetchTipScale(), autoRevert: false);

        // Even at the cover fit a part of the picture lies outside the holder, and the probe may be there.
        target.Position += Size / 2 - GlobalToLocal(probe.FetchTipPos());
        _proxyDrag!.ValidatePos();
    }

    public override void Dispose()
    {
        _proxyClick?.Dispose();
        _proxyDrag?.Dispose();
        _finger?.Dispose();
        (_proxyClick, _proxyDrag, _finger) = (null, null, null);
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        Parent!.AddedToStage += OnParentInit;
        _finger = new OrvPinchGesture(this);
        _finger.Began += OnPinchBegin;
        _finger.Moved += OnPinch;
        _finger.Ended += OnPinchEnd;
        _proxyClick = new AgileClickProxy(this, (Vector2 _) => onMeaninglessClick?.Invoke(Stage.TouchPosition));
        SizeChanged += AdaptTgt;
    }

    private void OnParentInit()
    {
        if (_tgt4Zooming is not null || string.IsNullOrEmpty(Data) || Parent!.Find(Data) is not { } target)
            return;

        _tgt4Zooming = Insert(0, target);
        _proxyDrag = new DragProxy(target, position => target.Position = position);
        AdaptTgt();
    }

    private void AdaptTgt()
    {
        if (_tgt4Zooming is not { } target)
            return;

        _scaleStand = Fit.Cover.ScaleFor(target.Size, Size);
        _scaleRange = (_scaleStand.X, Math.Max(_scaleStand.X, 1));
        target.Pivot = Vector2.Zero;
        target.PivotIsAnchor = true;
        target.Position = Fit.Cover.Place(target.Size, Size, Align.Center, VAlign.Middle).Position;
        _proxyDrag!.UpdateDragBorder(LocalBounds);
        ZoomTo(_scaleStand.X);
    }

    private void OnPinchBegin(TouchEvent touch)
    {
        _pinchScaleable = true;
        if (_tgt4Zooming is not { } target)
            return;

        target.Touchable = false;
        MovePivot(target.GlobalToLocal(LocalToGlobal(_finger!.posMid)) / target.Size);
    }

    private void OnPinch(TouchEvent touch)
    {
        if (_pinchScaleable)
            ZoomTo(_scaleValue + _finger!.Delta);
    }

    private void OnPinchEnd(TouchEvent touch)
    {
        touch.StopPropagation();
        if (_pinchScaleable)
            HandlePinchEnd();
    }

    private void HandlePinchEnd()
    {
        _pinchScaleable = false;
        _tgt4Zooming?.Touchable = true;
        MovePivot(Vector2.Zero);
    }

    private void MovePivot(Vector2 pivot)
    {
        if (_tgt4Zooming is not null)
            UnitCvtUtil.SilenceChangePivot(_tgt4Zooming, Vector2.Clamp(pivot, Vector2.Zero, Vector2.One));
        _proxyDrag?.ValidatePos();
    }

    private void ZoomTo(float scale)
    {
        _scaleValue = Math.Clamp(scale, _scaleRange.Min, _scaleRange.Max);
        _tgt4Zooming?.Scale = new Vector2(_scaleValue);
        _proxyDrag?.ValidatePos();
    }
}
