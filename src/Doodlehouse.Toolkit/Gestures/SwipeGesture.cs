/*
 * Follows one finger from its touch on the host to its release, and turns its movement into steps
 * and a smoothed speed. A touch becomes a swipe only once it is Dragger.Sensitivity away from its
 * start; Began then comes just before the first Moved, and a touch that never got so far ends
 * without Ended. Scroller reads Delta in Moved and Velocity in Ended.
 */
namespace Doodlehouse.Toolkit;

/// <summary>One finger moving across a widget, and how fast it was going when it left.</summary>
public sealed class SwipeGesture : IDisposable
{
    /// <summary>The speed is averaged over about this many seconds; a finger that rests as long has stopped.</summary>
    private const float Memory = 0.1f;

    /// <summary>
    /// Keeps the division by elapsed time finite when two moves share one clock reading.
    /// </summary>
    private const float ShortestStep = 1 / 120f;

    private readonly Widget _host;
    private Finger? _finger;
    private Vector2 _lastPosition;
    private double _lastTime;

    public SwipeGesture(Widget host)
    {
        _host = host;
        host.TouchBegan += OnTouchBegan;
        host.TouchMoved += OnTouchMoved;
        host.TouchEnded += OnTouchEnded;
    }

    public event Action<TouchEvent>? Began;
    public event Action<TouchEvent>? Moved;
    public event Action<TouchEvent>? Ended;

    public bool IsSwiping { get; private set; }

    /// <summary>The latest movement, in the host's local units.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Local units a second.</summary>
    public Vector2 Velocity { get; private set; }

    public void Dispose()
    {
        _host.TouchBegan -= OnTouchBegan;
        _host.TouchMoved -= OnTouchMoved;
        _host.TouchEnded -= OnTouchEnded;
    }

    private void OnTouchBegan(TouchEvent touch)
    {
        if (_finger is not null)
            return;

        _finger = touch.Finger;
        _lastPosition = touch.Position;
        _lastTime = Clock.RealTime;
        Velocity = Vector2.Zero;
        touch.Capture();
    }

    private void OnTouchMoved(TouchEvent touch)
    {
        if (touch.Finger != _finger)
            return;

        if (!IsSwiping)
        {
            // The last position and time stay those of the touch until here, so the first Delta
            // covers the whole way since then.
            if (Vector2.Distance(touch.Position, touch.Finger.Start) < Dragger.Sensitivity)
                return;

            IsSwiping = true;
            Began?.Invoke(touch);
        }

        var elapsed = Math.Max((float)(Clock.RealTime - _lastTime), ShortestStep);
        Delta = _host.GlobalToLocal(touch.Position) - _host.GlobalToLocal(_lastPosition);
        // A step of 1/60 s weighs a third; from 0.05 s on, it replaces the old speed.
        Velocity = Vector2.Lerp(Velocity, Delta / elapsed, Math.Min(1, 2 * elapsed / Memory));
        _lastPosition = touch.Position;
        _lastTime = Clock.RealTime;
        Moved?.Invoke(touch);
    }

    private void OnTouchEnded(TouchEvent touch)
    {
        if (touch.Finger != _finger)
            return;

        _finger = null;
        if (!IsSwiping)
            return;

        IsSwiping = false;
        // Only moves update Velocity, so the speed from before a rest must be dropped before Ended
        // hands it on.
        if (Clock.RealTime - _lastTime > Memory)
            Velocity = Vector2.Zero;
        Ended?.Invoke(touch);
    }
}
