namespace Doodlehouse.Toolkit;

public abstract partial class Widget
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Foot = new(0.5f, 1);

    private Vector2 _position;
    private Vector2 _size;
    private Vector2 _scale = Vector2.One;
    private Vector2 _pivot;
    private Vector2 _offset;
    private float _rotation;
    private bool _pivotIsAnchor;

    public event Action? PositionChanged;
    public event Action? SizeChanged;

    /// <summary>Where its top-left corner is in its parent, or its pivot when that is its anchor.</summary>
    public Vector2 Position
    {
        get => _position;
        set
        {
            if (!Place(ref _position, value))
                return;

            OnPositionChanged();
            PositionChanged?.Invoke();
        }
    }

    public Vector2 Size
    {
        get => _size;
        set
        {
            var before = _size;
            if (!Place(ref _size, Vector2.Max(value, Vector2.Zero)))
                return;

            Invalidate();
            OnSizeChanged(before);
            SizeChanged?.Invoke();
        }
    }

    public Vector2 Scale
    {
        get => _scale;
        set
        {
            if (Place(ref _scale, value))
                OnScaleChanged();
        }
    }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set => Place(ref _rotation, value);
    }

    /// <summary>The point it scales and turns about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Place(ref _pivot, value);
    }

    public bool PivotIsAnchor
    {
        get => _pivotIsAnchor;
        set => Place(ref _pivotIsAnchor, value);
    }

    /// <summary>How far what is drawn (and touched) lies from <see cref="Position"/>.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Place(ref _offset, value);
    }

    public float X
    {
        get => _position.X;
        set => Position = _position with { X = value };
    }

    public float Y
    {
        get => _position.Y;
        set => Position = _position with { Y = value };
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    public Pin Pin { get; set; }

    /// <summary>Whether it was last placed, or faded, by an animation that only decorates.</summary>
    internal bool IsSwayed { get; private set; }

    /// <summary>Its size times its scale.</summary>
    public Vector2 ScaledSize => _size * _scale;

    /// <summary>Where its top-left corner is in its parent, before scale and rotation.</summary>
    public Vector2 TopLeft
    {
        get => _position - AnchorPoint;
        set => Position = value + AnchorPoint;
    }

    public Rect LocalBounds => new(Vector2.Zero, _size);

    /// <summary>Where <see cref="Position"/> is on the stage.</summary>
    public Vector2 GlobalPosition
    {
        get => Vector2.Transform(_position, ParentSpace);
        set => Position = Untransform(value, ParentSpace);
    }

    public Vector2 GlobalCenter => LocalToGlobal(_size / 2);
    public Rect GlobalBounds => LocalToGlobal(LocalBounds);
    public Matrix3x2 GlobalTransform => LocalTransform * ParentSpace;

    /// <summary>How far its pin has moved and grown it since it was authored. Gears and transitions add these.</summary>
    internal Vector2 PinShift { get; private set; }

    internal Vector2 PinGrowth { get; private set; }

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var origin = TopLeft + _offset;
            if (_rotation == 0 && _scale == Vector2.One)
                return Matrix3x2.CreateTranslation(origin);

            var pivot = _pivot * _size;
            return Matrix3x2.CreateScale(_scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation), pivot)
                * Matrix3x2.CreateTranslation(origin);
        }
    }

    /// <summary>From the space that its children are positioned in to the stage.</summary>
    private protected virtual Matrix3x2 ChildSpace => GlobalTransform;

    private Matrix3x2 ParentSpace => Holder?.ChildSpace ?? Matrix3x2.Identity;
    private Vector2 AnchorPoint => _pivotIsAnchor ? _pivot * _size : Vector2.Zero;

    public Vector2 LocalToGlobal(Vector2 point) => Vector2.Transform(point, GlobalTransform);

    public Vector2 GlobalToLocal(Vector2 point) => Untransform(point, GlobalTransform);

    /// <summary>The upright rectangle on the stage that encloses a local one.</summary>
    public Rect LocalToGlobal(Rect rect) => rect.Transformed(GlobalTransform);

    public Rect GlobalToLocal(Rect rect) =>
        Matrix3x2.Invert(GlobalTransform, out var inverse) ? rect.Transformed(inverse) : default;

    /// <summary>Takes its parent's size (the root's, when it has no parent yet) and keeps it.</summary>
    public void FillParent()
    {
        Size = (Parent ?? Stage.Root).Size;
        TopLeft = Vector2.Zero;
        Pin = Pin.All;
    }

    /// <summary>Moves to the middle of its parent (the root, when it has no parent yet) and stays there.</summary>
    public void CenterInParent()
    {
        TopLeft = ((Parent ?? Stage.Root).Size - Size) / 2;
        Pin = Pin.Center | Pin.Middle;
    }

    protected virtual void OnPositionChanged() { }

    protected virtual void OnScaleChanged() { }

    protected virtual void OnSizeChanged(Vector2 before) { }

    internal void FollowParentSize(Vector2 before, Vector2 after)
    {
        if (Pin == Pin.None)
            return;

        var (shift, growth) = Pin.Follow(new Rect(TopLeft, _size), before, after);
        if (_pivotIsAnchor)
            shift += growth * _pivot;

        PinShift += shift;
        PinGrowth += growth;
        Size += growth;
        Position += shift;
    }

    private void ConfigurePlacement(PackageNode node)
    {
        Size = node.Pair("size") ?? Size;
        if (node.Has("center") || node.Has("foot"))
        {
            Pivot = node.Has("center") ? Middle : Foot;
            PivotIsAnchor = true;
        }

        Pivot = node.Pair("pivot") ?? Pivot;
        PivotIsAnchor = node.Flag("anchor") ?? PivotIsAnchor;
        if (node.Pair("xy") is { } position && !node.Has("anchor") && node.Kind == "use")
        {
            // A component anchored by its own definition is still placed by its corner unless told otherwise.
            PivotIsAnchor = false;
            Position = position;
        }

        Position = node.Pair("center") ?? node.Pair("foot") ?? node.Pair("xy") ?? Position;
        Scale = node.Pair("scale") ?? Scale;
        Rotation = node.Number("rotation") ?? Rotation;
        Offset = node.Pair("offset") ?? Offset;
        Pin = node.Choice<Pin>("pin") ?? Pin;
    }

    private bool Place<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;

        field = value;
        IsSwayed = Activity.IsSwaying;
        if (IsDrawn)
            Holder?.Invalidate();
        return true;
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 transform) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
