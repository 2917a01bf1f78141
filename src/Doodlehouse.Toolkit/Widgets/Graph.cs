using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A plain shape, an invisible marker, a placeholder for another widget, or the holder of an effect.</summary>
public class Graph : Widget
{
    private const float DefaultStrokeWidth = 6;

    private Shape _shape;
    private Color _fill = Color.Clear;
    private Color _stroke = Color.Clear;
    private float _strokeWidth = DefaultStrokeWidth;
    private float _radius;
    private Vector2[] _points = [];
    private SKPath? _outline;
    private Effect? _effect;
    private bool _effectWasAlive;

    /// <summary>The corners of a polygon, in its local space.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public override Color Color
    {
        get => _fill;
        set => Change(ref _fill, value);
    }

    public Color Stroke
    {
        get => _stroke;
        set => Change(ref _stroke, value);
    }

    /// <summary>The particle effect drawn from its top-left corner. The graph disposes the one it lets go of.</summary>
    public Effect? Effect
    {
        get => _effect;
        set
        {
            var before = _effect;
            if (!Change(ref _effect, value))
                return;

            before?.Dispose();
            if (value is null)
            {
                Timers.Cancel(FollowEffect);
                return;
            }

            FollowEffect();
            Timers.EveryFrame(this, FollowEffect);
        }
    }

    private protected override Rect? ContentBounds
    {
        get
        {
            var particles = _effect?.Bounds is { } global ? GlobalToLocal(global) : (Rect?)null;
            if (_shape == Shape.None)
                return particles ?? default(Rect);

            var box = Outline.Bounds;
            var shape = new Rect(box.Left, box.Top, box.Width, box.Height).Inflate(_strokeWidth);
            return particles?.Union(shape) ?? shape;
        }
    }

    // Strokes have round caps and joins, so that none reaches further from the outline than half its width.
    internal override Rect? LocalDrawnBoundsAt(in Pose pose)
    {
        if (_shape == Shape.None || _effect is not null || !IsDrawnDirectly)
            return LocalDrawnBounds;

        var box = Outline.Bounds;
        var reach = _stroke.A > 0 && _strokeWidth > 0 ? _strokeWidth / 2 : 0;
        return new Rect(box.Left, box.Top, box.Width, box.Height).Inflate(reach);
    }

    private protected override Rect SolidBounds =>
        _shape == Shape.Rect && _fill.A >= 1 ? LocalBounds.Inflate(-_radius / 2) : default;

    private SKPath Outline => _outline ??= Outlines.Of(_shape, Size, _radius, _points);

    public void DrawRect(Color fill, float radius = 0)
    {
        _radius = radius;
        Become(Shape.Rect, fill);
    }

    public void DrawEllipse(Color fill) => Become(Shape.Ellipse, fill);

    public void DrawPolygon(Color fill, params ReadOnlySpan<Vector2> points)
    {
        _points = points.ToArray();
        Become(Shape.Polygon, fill);
    }

    public void DrawLine(params ReadOnlySpan<Vector2> points)
    {
        _points = points.ToArray();
        Become(Shape.Line, Color.Clear);
    }

    public void ClearShape() => Become(Shape.None, _fill);

    /// <summary>Puts another widget in its place, with its name, position, size and pin, and disposes the graph.</summary>
    public void ReplaceWith(Widget widget)
    {
        var parent = Parent ?? throw new InvalidOperationException($"{this} has no place to give up.");
        widget.Name = Name;
        widget.Size = Size;
        widget.TopLeft = TopLeft;
        widget.Pin = Pin;
        parent.Insert(parent.IndexOf(this), widget);
        Dispose();
    }

    public override void Dispose()
    {
        Effect = null;
        ForgetOutline();
        base.Dispose();
    }

    protected override void OnSizeChanged(Vector2 before) => ForgetOutline();

    internal override void Configure(PackageNode node)
    {
        _shape = Enum.TryParse(node.Kind, ignoreCase: true, out Shape shape) ? shape : Shape.None;
        _points = ParsePoints(node.Words("points"));
        _radius = node.Number("radius") ?? 0;
        _stroke = node.Color("stroke") ?? _stroke;
        _strokeWidth = node.Number("strokeWidth") ?? _strokeWidth;
        var extent = Vector2.Zero;
        foreach (var point in _points)
            extent = Vector2.Max(extent, point);
        Size = extent;
        base.Configure(node);
    }

    internal override void DrawContent(SKCanvas canvas, float alpha)
    {
        if (_shape != Shape.None && _fill.A > 0)
            canvas.DrawPath(Outline, Paints.Fill(_fill, alpha, Blend));
        if (_shape != Shape.None && _stroke.A > 0 && _strokeWidth > 0)
            canvas.DrawPath(Outline, Paints.Stroke(_stroke, alpha, _strokeWidth));

        // Particles live in the space of the stage, so that they can be steered to any point of it.
        if (_effect is not null && Matrix3x2.Invert(GlobalTransform, out var toLocal))
        {
            var saved = canvas.Save();
            canvas.Concat(toLocal.ToSkia());
            _effect.Draw(canvas, alpha);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Limits a canvas in its parent's space to the inside, or the outside, of its shape.</summary>
    internal void ClipTo(SKCanvas canvas, bool outside)
    {
        var parentSpace = canvas.TotalMatrix;
        canvas.Concat(LocalTransform.ToSkia());
        canvas.ClipPath(Outline, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        canvas.SetMatrix(parentSpace);
    }

    // Most graphs are only markers.
    private protected override bool TryEnlistParts(DisplayList list, Pose pose) =>
        _effect is null && (_shape == Shape.None || (_fill.A <= 0 && _stroke.A <= 0));

    private protected override bool Contains(Vector2 point) =>
        _shape != Shape.None && Outline.Contains(point.X, point.Y);

    private void Become(Shape shape, Color fill)
    {
        _shape = shape;
        _fill = fill;
        ForgetOutline();
        Invalidate();
    }

    private void ForgetOutline()
    {
        _outline?.Dispose();
        _outline = null;
    }

    private void FollowEffect()
    {
        _effect!.Placement = GlobalTransform;

        // One more frame after the last particle has gone wipes it off the screen.
        if (_effect.IsAlive || _effectWasAlive)
            Invalidate();
        _effectWasAlive = _effect.IsAlive;
    }

    /// <summary>Read in a loop: a query that makes pairs is compiled at run time, while the first windows are built.</summary>
    private static Vector2[] ParsePoints(string[] words)
    {
        var points = new Vector2[words.Length];
        for (var i = 0; i < words.Length; i++)
            points[i] = PackageNode.ParsePair(words[i]);
        return points;
    }
}
