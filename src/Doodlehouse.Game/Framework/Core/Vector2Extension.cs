namespace Doodlehouse.Game.Framework.Core;

public static class Vector2Extension
{
    /// <summary>Whether the two differ by at most <paramref name="epsilon"/> on each axis.</summary>
    public static bool EpsilonEquals(this Vector2 vector2, Vector2 other, float epsilon) =>
        Math.Abs(vector2.X - other.X) <= epsilon && Math.Abs(vector2.Y - other.Y) <= epsilon;
}
