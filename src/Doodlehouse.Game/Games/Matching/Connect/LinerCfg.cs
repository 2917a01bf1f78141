namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>The look of the level that was opened last.</summary>
public static class LinerCfg
{
    private const int PresetBareCells = 1;
    private const int PresetWhiteCells = 2;

    public static readonly Color colError = new(1, 0, 0);
    public static readonly Color colCrt = new(0, 1, 0);

    /// <summary>The colour of a line that has not been checked.</summary>
    public static Color colBorder { get; set; }

    public static LinerInfo? curInfo { get; private set; }

    /// <summary>Makes a record the current one. A preset overwrites its colours with black on white, and its flag.</summary>
    public static void UpdateCurInfo(LinerInfo info)
    {
        curInfo = info;
        if (info.ch is not (PresetBareCells or PresetWhiteCells))
            return;

        info.flagBg = info.ch == PresetBareCells ? LinerInfo.BgWhenSelected : LinerInfo.BgAlways;
        info.colBg = Color.White;
        info.colBorder = Color.Black;
    }
}
