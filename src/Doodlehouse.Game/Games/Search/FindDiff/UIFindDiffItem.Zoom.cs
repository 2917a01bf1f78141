namespace Doodlehouse.Game.UI.FindDiff;

// The pictures zoom and pan as one.
public partial class UIFindDiffItem
{
    private const float LeastZoom = 1;
    private const float MostZoom = 2;

    /// <summary>The fingers of a pinch seldom lift together, and the later one must not tap.</summary>
    private const float PinchAftermath = 0.1f;

    private static bool _pinchScaleable = true;

    public static float _scalePicture { get; private set; } = LeastZoom;
    public static bool IsOnPinch { get; private set; }

    /// <summary>Allows or forbids zooming.</summary>
    public static void PinchScaleable(bool value) => _pinchScaleable = value;

    /// <param name="deltaValue">What to add to the zoom.</param>
    /// <param name="slience">Whether to leave the zoom's label hidden.</param>
    public static void OnPinchScale(float deltaValue, bool slience)
    {
        if (!_pinchScaleable)
            return;

        _scalePicture = Math.Clamp(_scalePicture + deltaValue, LeastZoom, MostZoom);
        foreach (var item in Pair)
            item.UpdatePictureScale(_scalePicture);
        if (!slience)
            UIZoomingPopCom.inst?.UpdateValue(_scalePicture);
    }

    public static void ResetScale() => OnPinchScale(LeastZoom - _scalePicture, slience: true);

    public static void UpdatePinchState(bool isPinching)
    {
        IsOnPinch = isPinching;
        foreach (var item in Pair)
        {
            Timers.Cancel(item.TakeTouches);
            if (isPinching)
                item.Holder.Touchable = false;
            else
                Timers.After(item, PinchAftermath, item.TakeTouches);
        }
    }

    public static void OnPictureDrag(Vector2 posLocal)
    {
        foreach (var item in Pair)
            item.OnProcessDragMove(posLocal);
    }

    private void UpdatePictureScale(float value)
    {
        Holder.Scale = new Vector2(value);
        imgPicture.ValidatePos();
    }

    private void OnProcessDragMove(Vector2 localPos) => Holder.Position = localPos;

    private void TakeTouches() => Holder.Touchable = true;
}
