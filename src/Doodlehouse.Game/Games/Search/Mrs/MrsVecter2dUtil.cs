namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>Arithmetic on pairs, each axis by itself.</summary>
public static class MrsVecter2dUtil
{
    /// <summary>Keeps a value between two bounds, whichever of them is the lower.</summary>
    public static Vector2 Clamp(Vector2 value, Vector2 begin, Vector2 end) =>
        Vector2.Clamp(value, Vector2.Min(begin, end), Vector2.Max(begin, end));

    /// <summary>How far along a range a value lies; 0 where the range is empty.</summary>
    public static Vector2 ClampedRatio(Vector2 cur, Vector2 min, Vector2 max)
    {
        var (way, range) = (cur - min, max - min);
        return new Vector2(range.X == 0 ? 0 : way.X / range.X, range.Y == 0 ? 0 : way.Y / range.Y);
    }

    public static Vector2 RatioInRange(Vector2 ratio, Vector2 min, Vector2 max) => min + ratio * (max - min);

    /// <summary>Folds a number into 0..1: it rises until 1, falls until 2 and so on, the same on both sides of 0.</summary>
    public static float Shock01(float cur)
    {
        var lap = MathF.Abs(cur % 2);
        return lap < 1 ? lap : 2 - lap;
    }

    /// <inheritdoc cref="Shock01(float)"/>
    public static Vector2 Shock01(Vector2 cur) => new(Shock01(cur.X), Shock01(cur.Y));

    /// <summary>Where <paramref name="b"/> is 0, <paramref name="a"/> stays as it is.</summary>
    public static Vector2 DevideXY4Vector2(Vector2 a, Vector2 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y);

    public static Vector2 MultiXY4Vector2(Vector2 a, Vector2 b) => a * b;
}
