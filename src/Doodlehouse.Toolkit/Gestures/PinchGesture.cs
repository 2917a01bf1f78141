namespace Doodlehouse.Toolkit;

/// <summary>Two fingers moving apart or together on a widget. A turn of the wheel is a whole pinch about the pointer.</summary>
public class PinchGesture : IDisposable
{
    private const float ScalePerNotch = 0.1f;

    private readonly Widget _host;
    private (Finger First, Finger Second)? _fingers;
    private float _startDistance;
    private bool _pinching;

    public PinchGesture(Widget host)
    {
        _host = host;
        host.TouchBegan += OnTouchBegan;
        host.Wheeled += OnWheeled;
        Stage.TouchMoved += OnTouchMoved;
        Stage.TouchEnded += OnTouchEnded;
    }

    public event Action<TouchEvent>? Began;
    public event Action<TouchEvent>? Moved;
    public event Action<TouchEvent>? Ended;

    /// <summary>The distance between the fingers over the distance they started at.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The change of <see cref="Scale"/> in the latest move.</summary>
    public float Delta { get; private set; }

    public void Dispose()
    {
        _host.TouchBegan -= OnTouchBegan;
        _host.Wheeled -= OnWheeled;
        Stage.TouchMoved -= OnTouchMoved;
        Stage.TouchEnded -= OnTouchEnded;
    }

    /// <summary>Called when the second finger comes down, with both in the host's local space.</summary>
    protected virtual void OnFingersDown(Vector2 first, Vector2 second) { }

    private void OnTouchBegan(TouchEvent touch)
    {
        if (Stage.Fingers is not [var first, var second])
            return;

        _fingers = (first, second);
        _startDistance = Math.Max(1, Vector2.Distance(first.Position, second.Position));
        first.ClickCancelled = second.ClickCancelled = true;
        Scale = 1;
        OnFingersDown(_host.GlobalToLocal(first.Position), _host.GlobalToLocal(second.Position));
    }

    private void OnTouchMoved(TouchEvent touch)
    {
        if (_fingers is not var (first, second) || _host.IsDisposed)
            return;

        var distance = Vector2.Distance(first.Position, second.Position);
        if (!_pinching && Math.Abs(distance - _startDistance) > Dragger.Sensitivity)
        {
            _pinching = true;
            Began?.Invoke(touch);
        }

        if (_pinching)
            MoveTo(distance / _startDistance, touch);
    }

    private void OnTouchEnded(TouchEvent touch)
    {
        // The stage's events would keep a gesture that nobody disposed, and its host, for ever.
        if (_host.IsDisposed)
        {
            Dispose();
            return;
        }

        if (_fingers is not var (first, second) || (touch.Finger != first && touch.Finger != second))
            return;

        _fingers = null;
        if (_pinching)
        {
            _pinching = false;
            Ended?.Invoke(touch);
        }
    }

    private void OnWheeled(TouchEvent wheel)
    {
        if (!Input.MultiTouch || _fingers is not null)
            return;

        wheel.StopPropagation();
        var pointer = _host.GlobalToLocal(wheel.Position);
        Scale = 1;
        OnFingersDown(pointer, pointer);
        Began?.Invoke(wheel);
        MoveTo(Math.Max(ScalePerNotch, 1 + wheel.Notches * ScalePerNotch), wheel);
        Ended?.Invoke(wheel);
    }

    private void MoveTo(float scale, TouchEvent touch)
    {
        Delta = scale - Scale;
        Scale = scale;
        Moved?.Invoke(touch);
    }
}
