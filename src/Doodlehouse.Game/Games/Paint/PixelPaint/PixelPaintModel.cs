namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>Reads the pixel pictures once in a run.</summary>
public sealed class PixelPaintModel
{
    public static PixelPaintModel inst { get; } = new();

    /// <summary>The level number that was stored when the file was read. The game flow's counter moves on from it.</summary>
    public int lvCur { get; private set; }

    /// <summary>Calls back once the pictures are there. A file that could not be read is tried again by the next call.</summary>
    public void Init(DelegateDef.calleeVoid calleeComplete)
    {
        if (PixelPaintInfoSet.totalCnt > 0)
        {
            calleeComplete();
            return;
        }

        lvCur = Prefs.GetInt(PrefsDef.PIXEL_PAINT_LV, 1);
        PixelPaintInfoSet.Init(calleeComplete);
    }
}
