/*
 * Holds hand-written equality against EqualityComparer<T>.Default, which Parts wraps as the
 * yardstick. One test sends arrays of values through AllAgree, which compares the answer of
 * Same.Values for each pair; the other goes through AllConsistent, which compares a type's own
 * Equals with a part-by-part check and then the hash codes. The arrays mix equal and unequal
 * values, because a comparison with one constant answer would otherwise pass.
 */
using SkiaSharp;

namespace Doodlehouse.Tests.Toolkit;

/// <summary>
/// The comparisons written out for launch's sake must answer as the libraries' default ones did, or a widget would miss a
/// change, or redraw one that is none, such as a colour with a channel that is not a number.
/// </summary>
public sealed class EqualityTests
{
    private enum Small : byte
    {
        A,
        B = 200,
    }

    /// <summary>
    /// Both members need more than 32 bits. Cut to its low 32, B would become 1 and equal the
    /// (Large)1 that the test also passes, so a comparison that narrows the value fails.
    /// </summary>
    private enum Large : long
    {
        A = 1L << 40,
        B = (1L << 40) + 1,
    }

    [Fact]
    public void SameValuesAnswersAsTheDefaultComparer()
    {
        // By the default comparer NaN equals NaN, unlike with ==, and 0 equals -0, unlike in a
        // comparison of bits.
        AllAgree([0f, -0f, float.NaN, -float.NaN, 1f, float.PositiveInfinity]);
        AllAgree<float?>([null, 0f, -0f, float.NaN, 1f]);
        AllAgree([true, false]);
        // (Small)7 names no member, but an enum may hold any value of its underlying type, so it
        // must compare too.
        AllAgree([Small.A, Small.B, (Small)7]);
        AllAgree([Large.A, Large.B, (Large)1]);
        AllAgree([Align.Left, Align.Center, Align.Right]);
        AllAgree([Vector2.Zero, new Vector2(-0f, 0), new Vector2(float.NaN, 1), Vector2.One]);
        AllAgree([
            Color.White,
            Color.Clear,
            new Color(-0f, 0, 0, 0),
            new Color(float.NaN, 1, 1),
            new Color(1, 1, 1, 0.5f),
        ]);
        AllAgree<Color?>([null, Color.White, new Color(float.NaN, 0, 0)]);
        AllAgree([new TextStyle(30, Align.Left, VAlign.Top, false), new TextStyle(-0f, Align.Left, VAlign.Top, false)]);
        AllAgree(["a", "b", null]);
    }

    [Fact]
    public void WrittenOutEqualityMatchesThePartsAndEqualValuesHashAlike()
    {
        // The two NaNs differ in their sign bit yet count as equal, so a hash taken from the raw
        // bits would fail here.
        Color[] colors = [Color.Clear, new(-0f, 0, 0, 0), new(float.NaN, 1, 1), new(-float.NaN, 1, 1), Color.White];
        AllConsistent(colors, (a, b) => Parts(a.R, b.R) && Parts(a.G, b.G) && Parts(a.B, b.B) && Parts(a.A, b.A));

        TextStyle[] styles =
        [
            new(30, Align.Left, VAlign.Top, false),
            new(30, Align.Left, VAlign.Top, true),
            new(30, Align.Center, VAlign.Top, false),
            new(30, Align.Left, VAlign.Middle, false),
            new(float.NaN, Align.Left, VAlign.Top, false),
            new(0, Align.Left, VAlign.Top, false),
            new(-0f, Align.Left, VAlign.Top, false),
        ];
        AllConsistent(styles, (a, b) =>
            Parts(a.FontSize, b.FontSize) && a.Align == b.Align && a.VAlign == b.VAlign && a.Wrap == b.Wrap
        );

        // Each later pose varies one part of the first, so a part left out of Equals shows; the -0
        // in the translation must still count as equal.
        Pose[] poses =
        [
            new(Matrix3x2.Identity, 1, new SKRectI(0, 0, 10, 10)),
            new(Matrix3x2.CreateTranslation(-0f, 0), 1, new SKRectI(0, 0, 10, 10)),
            new(Matrix3x2.CreateScale(2), 1, new SKRectI(0, 0, 10, 10)),
            new(Matrix3x2.Identity, float.NaN, new SKRectI(0, 0, 10, 10)),
            new(Matrix3x2.Identity, 1, new SKRectI(0, 0, 10, 11)),
        ];
        AllConsistent(poses, (a, b) =>
            Parts(a.Transform, b.Transform) && Parts(a.Alpha, b.Alpha) && Parts(a.Clip, b.Clip)
        );

        using var texture = new Texture(2, 2);
        TextureSlot[] slots =
        [
            TextureSlot.Empty,
            TextureSlot.Empty with
            {
                Texture = texture,
            },
            TextureSlot.Empty with
            {
                Tiling = new Vector2(2, 1),
            },
            TextureSlot.Empty with
            {
                Offset = new Vector2(-0f, 0),
            },
            TextureSlot.Empty with
            {
                Wrap = TextureWrap.Repeat,
            },
            TextureSlot.Empty with
            {
                Wrap = TextureWrap.Clear,
            },
        ];
        AllConsistent(slots, (a, b) =>
            Parts(a.Texture, b.Texture)
            && Parts(a.Tiling, b.Tiling)
            && Parts(a.Offset, b.Offset)
            && Parts(a.Wrap, b.Wrap)
        );
    }

    private static bool Parts<T>(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    private static void AllAgree<T>(T[] values)
    {
        foreach (var a in values)
        foreach (var b in values)
            Assert.True(Parts(a, b) == Same.Values(a, b), $"{a} and {b}");
    }

    /// <summary>Every pair is equal exactly when all its parts are, and equal ones hash alike.</summary>
    private static void AllConsistent<T>(T[] values, Func<T, T, bool> partsEqual)
        where T : IEquatable<T>
    {
        foreach (var a in values)
        foreach (var b in values)
        {
            Assert.True(partsEqual(a, b) == a.Equals(b), $"{a} and {b}");
            // Unequal values may share a hash, so only equal pairs are checked; the loops also
            // pair each value with itself.
            if (a.Equals(b))
                Assert.Equal(a.GetHashCode(), b.GetHashCode());
        }
    }
}
