namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>The tiling and offset that lay a texture over a holder. Texture coordinates grow upward, rectangles downward.</summary>
public static class OrvTexSTUtils
{
    /// <summary>The size at which a pattern counts as unscaled.</summary>
    public static readonly Vector2 SIZE_ORV_TEX = new(256, 256);

    /// <summary>Shows a texture of <paramref name="size"/> fitted and aligned in the holder.</summary>
    public static void CalClampTexFillSTParams(
        Vector2 holder,
        Vector2 size,
        Fit fill,
        Align align,
        VAlign valign,
        out Vector2 fitted,
        out Vector2 offset,
        out Vector2 tiling
    )
    {
        var placed = fill.Place(size, holder, align, valign);
        fitted = placed.Size;
        CalSubObjCor2ST(new Rect(Vector2.Zero, holder), placed, out offset, out tiling);
    }

    /// <summary>Makes the texture cover <paramref name="target"/>, which is given in the holder's own space.</summary>
    public static void CalSubObjCor2ST(Rect holder, Rect target, out Vector2 offset, out Vector2 tiling)
    {
        tiling = holder.Size / target.Size;
        offset = new Vector2(holder.X - target.X, target.Bottom - holder.Bottom) / target.Size;
    }

    /// <summary>The same for a target that begins at or left of the holder, both given in one space.</summary>
    public static void CalObjCor2ST(Rect holder, Rect target, out Vector2 offset, out Vector2 tiling)
    {
        CalSubObjCor2ST(holder, target, out offset, out tiling);
        offset.X = Math.Abs(offset.X);
    }
}
