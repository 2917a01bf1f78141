namespace Doodlehouse.Game.Framework.UI;

/// <summary>Lets one finger drag a widget, which keeps covering a frame if it is given one.</summary>
public abstract class DragProxyBase : IDisposable
{
    private readonly Action<Vector2> onDragged;
    private Vector2 lastPosDown;
    private Rect rectLocalBorder;

    protected DragProxyBase(Widget obj, Action<Vector2> onDragged)
    {
        objTgt = obj;
        this.onDragged = onDragged;
        obj.TouchBegan += OnTouchBegin;
        obj.TouchMoved += OnTouchMove;
        obj.TouchEnded += OnTouchEnd;
    }

    public bool isDragging { get; private set; }

    /// <summary>The finger's latest movement.</summary>
    public Vector2 deltaPosMove { get; private set; }

    protected Widget objTgt { get; }

    /// <summary>Sets the frame, in the space of the widget's parent. All zero means none.</summary>
    public void UpdateDragBorder(Rect rect) => rectLocalBorder = rect;

    /// <summary>Brings the widget back over its frame, as is needed after rescaling it.</summary>
    public void ValidatePos() => MoveTo(objTgt.Position);

    public void Dispose()
    {
        isDragging = false;
        objTgt.TouchBegan -= OnTouchBegin;
        objTgt.TouchMoved -= OnTouchMove;
        objTgt.TouchEnded -= OnTouchEnd;
    }

    /// <summary>The nearest position at which the widget covers the border.</summary>
    protected abstract Vector2 Confine(Vector2 position, Rect border);

    private bool TakesFinger => Stage.TouchCount <= 1 && objTgt.Touchable;

    private void OnTouchBegin(TouchEvent touch)
    {
        if (!TakesFinger)
            return;

        lastPosDown = touch.Position;
        isDragging = true;
        touch.Capture();
    }

    private void OnTouchMove(TouchEvent touch)
    {
        // The finger is followed during a pinch too, or the widget would jump when the other finger lifts.
        var step = touch.Position - lastPosDown;
        lastPosDown = touch.Position;
        if (!isDragging || !TakesFinger || step == Vector2.Zero)
            return;

        deltaPosMove = step;
        MoveTo(objTgt.Position + step);
    }

    private void OnTouchEnd(TouchEvent touch) => isDragging = false;

    private void MoveTo(Vector2 position)
    {
        objTgt.Position = rectLocalBorder == default ? position : Confine(position, rectLocalBorder);
        onDragged(objTgt.Position);
    }
}
