/*
 * Stateless extension methods copy each value's components into a new Skia struct.
 */
using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>The engine's value types in the form that Skia draws with.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Skia takes edges, not a size: X 10 with Width 5 gives right 15.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Transposed, as Matrix3x2 multiplies row vectors and Skia column vectors: x becomes x * M11 +
    /// y * M21 + M31.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
