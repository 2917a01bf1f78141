namespace Doodlehouse.Toolkit;

public abstract partial class Widget
{
    private Dragger? _dragger;

    /// <summary>A finger came down on it or on something it holds.</summary>
    public event Action<TouchEvent>? TouchBegan;

    /// <summary>A finger that it has captured moved.</summary>
    public event Action<TouchEvent>? TouchMoved;

    /// <summary>A finger was lifted over it, or one that it has captured was lifted anywhere.</summary>
    public event Action<TouchEvent>? TouchEnded;

    public event Action<TouchEvent>? Clicked;
    public event Action<TouchEvent>? RolledOver;
    public event Action<TouchEvent>? RolledOut;
    public event Action<TouchEvent>? Wheeled;

    public bool Draggable
    {
        get => _dragger?.Enabled ?? false;
        set
        {
            if (value || _dragger is not null)
                Dragger.Enabled = value;
        }
    }

    /// <summary>The events and limits of dragging it; see <see cref="Draggable"/>.</summary>
    public Dragger Dragger => _dragger ??= new Dragger(this);

    /// <summary>The widget that a touch at a point of its parent reaches, or null.</summary>
    internal Widget? HitTest(Vector2 parentPoint) =>
        Touchable && IsShown && ToLocal(parentPoint) is { } point ? HitLocal(point) : null;

    /// <summary>Whether a point of its parent lies on its shape, touchable or not.</summary>
    internal bool Covers(Vector2 parentPoint) => ToLocal(parentPoint) is { } point && Contains(point);

    internal void Raise(TouchKind kind, TouchEvent touch)
    {
        if (IsDisposed)
            return;

        var listeners = kind switch
        {
            TouchKind.Began => TouchBegan,
            TouchKind.Moved => TouchMoved,
            TouchKind.Ended => TouchEnded,
            TouchKind.Clicked => Clicked,
            TouchKind.RolledOver => RolledOver,
            TouchKind.RolledOut => RolledOut,
            _ => Wheeled,
        };
        touch.Deliver(this, listeners);
    }

    private protected virtual Widget? HitLocal(Vector2 point) => Contains(point) ? this : null;

    private protected virtual bool Contains(Vector2 point) => LocalBounds.Contains(point);

    private Vector2? ToLocal(Vector2 parentPoint) =>
        Matrix3x2.Invert(LocalTransform, out var inverse) ? Vector2.Transform(parentPoint, inverse) : null;
}
