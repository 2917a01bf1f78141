using System.Runtime.CompilerServices;
using Doodlehouse.Engine;

namespace Doodlehouse.Toolkit;

/// <summary>
/// Equality of two values as the libraries' default comparer decides it, without asking that comparer for the types that
/// widgets and filters compare most: the runtime makes a comparer for each type at its first use and compiles its
/// methods then, about a hundred of them in the first frames, where our own code comes compiled ahead.
/// </summary>
/// <remarks>
/// The game compiles this file too, as its own: generic code is compiled ahead only in the assembly that holds it, for
/// the types used there, so callers in another assembly would have it compiled at run time.
/// </remarks>
internal static class Same
{
    /// <summary>Whether <paramref name="a"/> and <paramref name="b"/> are equal, exactly as <c>EqualityComparer&lt;T&gt;.Default</c> has it.</summary>
    public static bool Values<T>(T a, T b)
    {
        // Each test is on the type alone, so the code compiled for one type keeps only its own branch.
        if (typeof(T).IsEnum)
            return Unsafe.SizeOf<T>() switch
            {
                1 => Unsafe.As<T, byte>(ref a) == Unsafe.As<T, byte>(ref b),
                2 => Unsafe.As<T, ushort>(ref a) == Unsafe.As<T, ushort>(ref b),
                4 => Unsafe.As<T, uint>(ref a) == Unsafe.As<T, uint>(ref b),
                _ => Unsafe.As<T, ulong>(ref a) == Unsafe.As<T, ulong>(ref b),
            };
        if (typeof(T) == typeof(bool))
            return Unsafe.As<T, bool>(ref a) == Unsafe.As<T, bool>(ref b);
        if (typeof(T) == typeof(float))
            return Unsafe.As<T, float>(ref a).Equals(Unsafe.As<T, float>(ref b));
        if (typeof(T) == typeof(float?))
            return Unsafe.As<T, float?>(ref a) is { } left
                ? Unsafe.As<T, float?>(ref b) is { } right && left.Equals(right)
                : Unsafe.As<T, float?>(ref b) is null;
        if (typeof(T) == typeof(Vector2))
            return Unsafe.As<T, Vector2>(ref a).Equals(Unsafe.As<T, Vector2>(ref b));
        if (typeof(T) == typeof(Color))
            return Unsafe.As<T, Color>(ref a).Equals(Unsafe.As<T, Color>(ref b));
        if (typeof(T) == typeof(TextStyle))
            return Unsafe.As<T, TextStyle>(ref a).Equals(Unsafe.As<T, TextStyle>(ref b));
        return EqualityComparer<T>.Default.Equals(a, b);
    }
}
