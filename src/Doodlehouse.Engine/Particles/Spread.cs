namespace Doodlehouse.Engine;

/// <summary>The range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
