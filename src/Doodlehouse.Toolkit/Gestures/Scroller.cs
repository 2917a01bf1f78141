namespace Doodlehouse.Toolkit;

/// <summary>Scrolls the children of a component along one axis, by finger, by wheel or from code.</summary>
public sealed class Scroller
{
    private const float UnitsPerNotch = 140;
    private const float GlideSeconds = 0.3f;
    private const float CoastSeconds = 0.7f;

    /// <summary>The share of a finger's movement that shows when it pulls past an end.</summary>
    private const float Give = 0.3f;

    /// <summary>A shift of content, in window pixels, that moves no pixel of it.</summary>
    private const float NoShift = 1f / 1024;

    private readonly Component _owner;
    private readonly Vector2 _axis;
    private readonly SwipeGesture _swipe;
    private readonly Action _settle;
    private float _position;
    private float _least;
    private float _overshoot;
    private Tween? _glide;
    private float _glideEnd;

    /// <summary>The frame in which it last moved, and where it is shown in that frame while it moves on whole pixels.</summary>
    private (long Frame, float Shown) _moved = (-1, 0);

    internal Scroller(Component owner, ScrollAxis axis)
    {
        _owner = owner;
        _axis = axis == ScrollAxis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        _swipe = new SwipeGesture(owner);
        _swipe.Moved += OnSwipeMoved;
        _swipe.Ended += OnSwipeEnded;
        owner.Wheeled += OnWheeled;
        _settle = Settle;
    }

    public event Action? Scrolled;

    /// <summary>Whether the player can scroll it, by finger or wheel.</summary>
    public bool TouchScroll { get; set; } = true;

    /// <summary>Whether it can be pulled past its ends, and springs back.</summary>
    public bool BounceBack { get; set; }

    /// <summary>
    /// Whether the content is shown on whole window pixels in each frame in which it moves, and where it is exactly once
    /// it has stood still for a frame: pictures that lie on whole pixels are copied, where pictures between pixels are
    /// filtered, which costs a software renderer much more. In motion the content lies less than half a pixel from its
    /// position, each scroller's rounded on its own, so that layers which scroll at different speeds keep their speeds.
    /// </summary>
    public bool MovesOnWholePixels { get; set; }

    public float ViewLength => Vector2.Dot(_owner.Size, _axis);

    /// <summary>From the start of the view to the far edge of the furthest child.</summary>
    public float ContentLength
    {
        get
        {
            var (children, length) = (_owner.Children, 0f);
            for (var i = 0; i < children.Count; i++)
                length = Math.Max(length, Vector2.Dot(children[i].TopLeft + children[i].Size, _axis));
            return length;
        }
    }

    public float Range => Math.Max(0, ContentLength - ViewLength);

    /// <summary>The least position, for content whose start holds nothing to see; 0 unless set, and never beyond the range.</summary>
    public float Least
    {
        get => Math.Min(_least, Range);
        set
        {
            _least = Math.Max(0, value);
            Show(_position);
        }
    }

    /// <summary>How far it is scrolled, from <see cref="Least"/> to <see cref="Range"/>.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _glide?.Kill();
            Show(Math.Clamp(value, Least, Range));
        }
    }

    /// <summary>The position as a share of the range.</summary>
    public float Ratio
    {
        get => Range > 0 ? _position / Range : 0;
        set => Position = value * Range;
    }

    internal Vector2 Shown => _axis * (_moved.Frame == Clock.Frame ? _moved.Shown : _position + _overshoot);

    /// <summary>
    /// Glides to the position, or to the nearest one at which the content starts on a whole window pixel: so it comes to
    /// rest on the same grid of pixels each time, and a picture of it painted at one rest is sharp at the next.
    /// </summary>
    public Tween GlideTo(float position, float seconds = GlideSeconds)
    {
        _glide?.Kill();
        _glideEnd = Math.Clamp(OnWholePixel(Math.Clamp(position, Least, Range)), Least, Range);
        return _glide = Tween.Value(_owner, _position + _overshoot, _glideEnd, seconds, Show).Eased(Ease.CubicOut);
    }

    /// <summary>Ends a glide or a coast where it is.</summary>
    public void Stop() => Position = _position;

    internal void Revalidate() => Show(Math.Min(_position, Range));

    /// <summary>Window pixels to a unit of the content along the axis.</summary>
    private float PixelsPerUnit =>
        Vector2.Dot(_owner.LocalToGlobal(_axis), _axis) * Screen.PixelsPerUnit
        - Vector2.Dot(_owner.LocalToGlobal(Vector2.Zero), _axis) * Screen.PixelsPerUnit;

    private float OnWholePixel(float position)
    {
        var origin = Vector2.Dot(_owner.LocalToGlobal(Vector2.Zero), _axis) * Screen.PixelsPerUnit;
        var perUnit = PixelsPerUnit;
        if (perUnit <= 0)
            return position;

        var start = origin - position * perUnit;
        return position + (start - MathF.Round(start)) / perUnit;
    }

    private void Show(float position)
    {
        var before = _position + _overshoot;
        _position = Math.Clamp(position, Least, Range);
        _overshoot = BounceBack ? position - _position : 0;
        var exact = _position + _overshoot;
        if (exact == before)
            return;

        if (MovesOnWholePixels)
        {
            var snapped = OnWholePixel(exact);
            _moved = (Clock.Frame, MathF.Abs(snapped - exact) * PixelsPerUnit < NoShift ? exact : snapped);
            if (!Timers.IsSet(_settle))
                Timers.EveryFrame(_owner, _settle).UsesRealTime = true;
        }

        _owner.Invalidate();
        Scrolled?.Invoke();
    }

    /// <summary>Shows the content exactly where it is, once it has not moved for a frame.</summary>
    private void Settle()
    {
        // A finger's move is read after the timers have run in its frame, so only a whole frame without one is rest.
        if (Clock.Frame - _moved.Frame < 2)
            return;

        Timers.Cancel(_settle);
        if (_moved.Shown != _position + _overshoot)
            _owner.Invalidate();
    }

    private void OnSwipeMoved(TouchEvent touch)
    {
        if (!TouchScroll)
            return;

        touch.CancelClick();
        _glide?.Kill();
        var step = -Vector2.Dot(_swipe.Delta, _axis);
        Show(_position + _overshoot + (_overshoot == 0 ? step : step * Give));
    }

    private void OnSwipeEnded(TouchEvent touch)
    {
        if (_overshoot != 0)
            GlideTo(_position);
        else if (TouchScroll)
        {
            // A cubic ease-out starts at three times its mean speed, so this distance continues the flick smoothly.
            GlideTo(_position - Vector2.Dot(_swipe.Velocity, _axis) * CoastSeconds / 3, CoastSeconds);
        }
    }

    private void OnWheeled(TouchEvent wheel)
    {
        if (!TouchScroll)
            return;

        wheel.StopPropagation();
        GlideTo((_glide is { IsRunning: true } ? _glideEnd : _position) - wheel.Notches * UnitsPerNotch);
    }
}
