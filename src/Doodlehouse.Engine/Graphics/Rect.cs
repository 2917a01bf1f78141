namespace Doodlehouse.Engine;

/// <summary>An upright rectangle given by its top-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>The left and top edges are inside, the right and bottom edges outside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        var corner = Vector2.Min(Position, other.Position);
        return new Rect(corner, Vector2.Max(Position + Size, other.Position + other.Size) - corner);
    }

    /// <summary>The upright rectangle that encloses this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        var a = Vector2.Transform(Position, transform);
        var b = Vector2.Transform(new Vector2(Right, Y), transform);
        var c = Vector2.Transform(new Vector2(X, Bottom), transform);
        var d = Vector2.Transform(Position + Size, transform);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min, max - min);
    }

    /// <summary>The rectangle grown by <paramref name="margin"/> on all four sides.</summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
