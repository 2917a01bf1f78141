namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>The numbers of pixel painting, and the picture that is being painted.</summary>
public static class PixelPaintGlobal
{
    /// <summary>The code of a hole in the grid.</summary>
    public const int PURE_IDX = -2;

    /// <summary>The code of an outline cell, which is neither painted nor compared.</summary>
    public const int BORDER_IDX = -1;

    /// <summary>What an unpainted cell carries when the palette has no blank colour. It is never right.</summary>
    public const int INIT_IDX = -3;

    public const int PIXEL_SIZE = 40;

    /// <summary>The cells that a check or a hint sweeps in a second.</summary>
    public const float WALK_SPEED = 20;
    public const float WALK_DURATION_MAX = 2.4f;

    private static readonly Color Blank = Color.Parse("#FEFEFE");

    public static PixelPaintInfo curInfo { get; private set; } = new();

    /// <summary>The palette index that an unpainted cell counts as.</summary>
    public static int idxNormalInit { get; private set; } = INIT_IDX;

    public static void SetCurInfo(PixelPaintInfo info)
    {
        curInfo = info;
        idxNormalInit = Array.IndexOf(info.arrCols, Blank) is >= 0 and var blank ? blank : INIT_IDX;
    }
}
