namespace Doodlehouse.Game.Framework.Core;

/// <summary>A list used as a set.</summary>
public static class OrvListExtend
{
    /// <summary>Appends the value unless the list holds it.</summary>
    public static void AddSole<T>(this List<T> list, T value)
    {
        if (!list.Contains(value))
            list.Add(value);
    }

    /// <exception cref="ArgumentOutOfRangeException">The list does not hold the value.</exception>
    public static void RemoveSole<T>(this List<T> list, T value) => list.RemoveAt(list.IndexOf(value));
}
