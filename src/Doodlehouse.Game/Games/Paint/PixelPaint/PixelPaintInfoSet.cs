namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>The pixel-paint level file, and the pictures that are read from it.</summary>
public sealed record PixelPaintInfoSet(PixelPaintInfo[] levels)
{
    /// <summary>JSON, in spite of its name.</summary>
    public const string FilePath = GamePath.PIXEL_PAINT_DIR + "PixelPaintIcon.png";

    private static PixelPaintInfo[] _pictures = [];

    public static int totalCnt => _pictures.Length;

    /// <summary>Reads the file anew. One that cannot be used is reported, and nothing is called back.</summary>
    public static void Init(DelegateDef.calleeVoid calleeComplete)
    {
        _pictures = [];
        LevelFile.Read<PixelPaintInfoSet>(FilePath, file => file.levels is not [], Keep);

        void Keep(PixelPaintInfoSet file)
        {
            _pictures = file.levels;
            calleeComplete();
        }
    }

    /// <summary>The picture of a level, counted from 1 and starting over after the last; null before the file is read.</summary>
    public static PixelPaintInfo? FetchLevelInfo(int level)
    {
        if (totalCnt == 0)
            return null;

        var info = _pictures[(Math.Max(level, 1) - 1) % totalCnt];
        info.FormateInfo();
        return info;
    }
}
