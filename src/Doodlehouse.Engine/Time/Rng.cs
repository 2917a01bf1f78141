namespace Doodlehouse.Engine;

/// <summary>The game's one source of chance. The same seed gives the same game.</summary>
public static class Rng
{
    public static Random Shared { get; private set; } = new();

    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => Shared.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Shared.Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    internal static void Seed(int seed) => Shared = new Random(seed);
}
