namespace Doodlehouse.Toolkit;

/// <summary>Moves a draggable widget with the finger.</summary>
public sealed class Dragger
{
    /// <summary>How far a finger must travel before any gesture takes it for a movement.</summary>
    public const float Sensitivity = 10;

    private readonly Widget _widget;
    private Finger? _finger;
    private Vector2 _grip;

    internal Dragger(Widget widget)
    {
        _widget = widget;
        widget.TouchBegan += OnTouchBegan;
        widget.TouchMoved += OnTouchMoved;
        widget.TouchEnded += OnTouchEnded;
    }

    public event Action<TouchEvent>? Started;
    public event Action<TouchEvent>? Ended;

    public bool IsDragging { get; private set; }

    /// <summary>The area of the stage that the widget's position is kept in; null for anywhere.</summary>
    public Rect? Bounds { get; set; }

    internal bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    }

    /// <summary>Lets go of the widget without raising <see cref="Ended"/>.</summary>
    public void Stop()
    {
        _finger = null;
        IsDragging = false;
    }

    private void OnTouchBegan(TouchEvent touch)
    {
        if (!Enabled || _finger is not null)
            return;

        _finger = touch.Finger;
        _grip = _widget.GlobalPosition - touch.Position;
        touch.Capture();
    }

    private void OnTouchMoved(TouchEvent touch)
    {
        if (touch.Finger != _finger)
            return;

        if (!IsDragging && Vector2.Distance(touch.Position, touch.Finger.Start) >= Sensitivity)
        {
            IsDragging = true;
            touch.CancelClick();
            Started?.Invoke(touch);
        }

        if (!IsDragging)
            return;

        var position = touch.Position + _grip;
        _widget.GlobalPosition = Bounds is { } area
            ? Vector2.Clamp(position, area.Position, area.Position + area.Size)
            : position;
    }

    private void OnTouchEnded(TouchEvent touch)
    {
        if (touch.Finger != _finger)
            return;

        var dragged = IsDragging;
        Stop();
        if (dragged)
            Ended?.Invoke(touch);
    }
}
