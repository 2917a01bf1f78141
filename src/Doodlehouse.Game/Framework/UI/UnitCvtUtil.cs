namespace Doodlehouse.Game.Framework.UI;

/// <summary>Conversions between units and spaces, and the fitting of content into a holder.</summary>
public static class UnitCvtUtil
{
    /// <summary>The pixels to the inch at which a pixel is one density-independent unit.</summary>
    public const int STANDARD_DPI = 160;

    public static int Pix2DP(int pixels) => (int)(pixels * STANDARD_DPI / Screen.Dpi);

    /// <summary>A size in whole density-independent units, rounded to the nearest.</summary>
    public static Vector2 Size2DP(Vector2 size) =>
        Vector2.Truncate(size * STANDARD_DPI / Screen.Dpi + new Vector2(0.5f));

    /// <summary>The window pixels that a size in design units covers.</summary>
    public static Vector2 UISize2ActualPix(Vector2 size) => size * Screen.PixelsPerUnit;

    /// <summary>Effects and widgets share one space, so only the depth falls away.</summary>
    public static Vector2 WorldPos2UIGlobal(Vector3 world) => new(world.X, world.Y);

    /// <inheritdoc cref="WorldPos2UIGlobal"/>
    public static Vector2 UIGlobal2WorldPos(Vector3 global) => WorldPos2UIGlobal(global);

    /// <summary>Turns a position measured from the bottom of the screen into one measured from the top, or back.</summary>
    public static Vector2 ScreenPos2Native(Vector3 screen) => new(screen.X, Screen.Height - screen.Y);

    /// <summary>The size of fitted content, and how far its top-left corner lies from the holder's.</summary>
    public static void CalFillParams(
        Vector2 holder,
        Vector2 content,
        Fit fill,
        Align align,
        VAlign valign,
        out Vector2 size,
        out Vector2 offset
    )
    {
        var placed = fill.Place(content, holder, align, valign);
        (size, offset) = (placed.Size, placed.Position);
    }

    /// <summary>The one scale of a fit; the horizontal one if it stretches.</summary>
    public static float CalFillRatio(Vector2 holder, Vector2 content, Fit fill) => fill.ScaleFor(content, holder).X;

    /// <summary>Changes the pivot of an unrotated widget that is anchored at it, without moving what is seen.</summary>
    public static void SilenceChangePivot(Widget obj, Vector2 pivot)
    {
        obj.Position += (pivot - obj.Pivot) * obj.ScaledSize;
        obj.Pivot = pivot;
    }

    /// <inheritdoc cref="SilenceChangePivot(Widget, Vector2)"/>
    public static void SilenceChangePivot(Widget obj, float x, float y) => SilenceChangePivot(obj, new Vector2(x, y));

    /// <summary>The distance of a point from a line; positive on the side to which x turns towards y.</summary>
    public static float SignDistancePoint2Line(Vector2 origin, Vector2 direction, Vector2 point)
    {
        var way = point - origin;
        return direction == Vector2.Zero ? 0 : (direction.X * way.Y - direction.Y * way.X) / direction.Length();
    }
}
