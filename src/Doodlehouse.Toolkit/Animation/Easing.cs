namespace Doodlehouse.Toolkit;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the curve is at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Math.Clamp(time, 0, 1);

        // The out and in-out curves of a family are its in curve turned round.
        var variant = (ease - Ease.SineIn) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ when time < 0.5f => In(family, 2 * time) / 2,
            _ => 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.QuadIn => t * t,
            Ease.CubicIn => t * t * t,
            Ease.QuartIn => t * t * t * t,
            Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
            Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.ElasticIn => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
            _ => 1 - Fall(1 - t),
        };

    /// <summary>A drop and three hops, each a quarter as high as the one before.</summary>
    private static float Fall(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - peak) * (x - peak);
    }
}
