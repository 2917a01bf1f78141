namespace Doodlehouse.Game.Framework.Core;

public static class CollectionsUtil
{
    /// <summary>Appends copies of <paramref name="value"/> until the list has <paramref name="size"/> elements.</summary>
    /// <returns>The same list, which never shrinks.</returns>
    public static List<T> EnsureSize<T>(this List<T> list, int size, T value = default!)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        if (list.Count < size)
            list.AddRange(Enumerable.Repeat(value, size - list.Count));
        return list;
    }
}
