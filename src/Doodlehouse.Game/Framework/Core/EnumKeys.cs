using System.Runtime.CompilerServices;

namespace Doodlehouse.Game.Framework.Core;

/// <summary>
/// Compares enumeration keys of a set or lookup as the default comparer does, but as the game's own code, which is
/// compiled ahead: the default one is made and compiled for each enumeration at its first use.
/// </summary>
internal sealed class EnumKeys<T> : IEqualityComparer<T>
    where T : struct, Enum
{
    public static readonly EnumKeys<T> Instance = new();

    private EnumKeys() { }

    public bool Equals(T a, T b) => Same.Values(a, b);

    // Any hash that equal keys share keeps a set's order and answers, which do not depend on the hash.
    public int GetHashCode(T key) =>
        Unsafe.SizeOf<T>() switch
        {
            1 => Unsafe.As<T, byte>(ref key),
            2 => Unsafe.As<T, ushort>(ref key),
            4 => Unsafe.As<T, int>(ref key),
            _ => Unsafe.As<T, long>(ref key).GetHashCode(),
        };
}
