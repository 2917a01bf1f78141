namespace Doodlehouse.Game.Framework.UI;

/// <summary>Reports quick taps on a widget: shorter and stiller than the toolkit's own click, and with one finger only.</summary>
public sealed class AgileClickProxy : IDisposable
{
    /// <summary>The longest tap, in seconds.</summary>
    public const float IVT_CLICK = 0.3f;

    /// <summary>A finger that strays this far on either axis has not tapped.</summary>
    public const float MAX_RANGE = 20;

    // Frame times do not add up exactly.
    private const float Tolerance = 1e-4f;

    private readonly Widget objTgt;
    private readonly Action<TouchEvent> _onTap;
    private double lastSecDown = double.NegativeInfinity;
    private Vector2 lastPosDown;

    /// <param name="obj">The widget to watch.</param>
    /// <param name="calleeClicked">Gets the tap's position in the widget's own space.</param>
    public AgileClickProxy(Widget obj, Action<Vector2> calleeClicked)
        : this(obj, onClick: touch => calleeClicked(obj.GlobalToLocal(touch.Position))) { }

    /// <param name="obj">The widget to watch.</param>
    /// <param name="onClick">Gets the end of the touch.</param>
    public AgileClickProxy(Widget obj, Action<TouchEvent> onClick)
    {
        objTgt = obj;
        _onTap = onClick;
        obj.TouchBegan += OnTouchBegin;
        obj.TouchEnded += OnTouchEnd;
    }

    public void Dispose()
    {
        objTgt.TouchBegan -= OnTouchBegin;
        objTgt.TouchEnded -= OnTouchEnd;
    }

    private void OnTouchBegin(TouchEvent touch)
    {
        if (Stage.TouchCount <= 1 && objTgt.Touchable)
            (lastSecDown, lastPosDown) = (Clock.Time, touch.Position);
    }

    private void OnTouchEnd(TouchEvent touch)
    {
        var strayed = Vector2.Abs(touch.Position - lastPosDown);
        if (Clock.Time - lastSecDown <= IVT_CLICK + Tolerance && strayed.X < MAX_RANGE && strayed.Y < MAX_RANGE)
            _onTap(touch);
    }
}
