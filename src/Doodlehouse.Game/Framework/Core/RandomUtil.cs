namespace Doodlehouse.Game.Framework.Core;

public static class RandomUtil
{
    /// <summary>
    /// A coin toss between two things: -1 or 1. Sorting with it is biased and may throw; to put a list in random order,
    /// use <see cref="Rng.Shuffle"/>.
    /// </summary>
    public static int RdmSort(object? a, object? b) => Rng.Shared.NextDouble() < 0.5 ? -1 : 1;
}
