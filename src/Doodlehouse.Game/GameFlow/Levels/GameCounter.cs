namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>Which of its own levels each kind is at, counted from 1.</summary>
public static class GameCounter
{
    /// <summary>No play reaches this count; a stored one beyond it is brought back so that counting cannot overflow.</summary>
    internal const int HighestCount = 1_000_000_000;

    /// <summary>The preference keys, in the order of <see cref="GAME_TYPE"/>.</summary>
    private static readonly string[] arrPrefs =
    [
        "",
        PrefsDef.LINER_LV,
        PrefsDef.CMB_HIDE_LV,
        PrefsDef.GROUPER_LV,
        PrefsDef.COMBINE_LV,
        PrefsDef.ERASE_LV,
        PrefsDef.CMB_MOSAIC_LV,
        PrefsDef.FIND_DIFF_LV,
        PrefsDef.FIND_ITEM_LV,
        PrefsDef.RIDDLE_LV,
        PrefsDef.WSR_LV,
        PrefsDef.MRS_LV,
        PrefsDef.SPR_LV,
        PrefsDef.PIXEL_PAINT_LV,
        PrefsDef.CMB_POLA_LV,
        PrefsDef.MIT_LV,
    ];

    private static readonly int[] arrLvCnt = Array.ConvertAll(arrPrefs, _ => 1);

    public static void Init()
    {
        for (var i = 0; i < arrPrefs.Length; i++)
            arrLvCnt[i] = Math.Clamp(Prefs.GetInt(arrPrefs[i], 1), 1, HighestCount);
    }

    public static int FetchCurLv(GAME_TYPE type) => arrLvCnt[(int)type];

    public static void SetCurLv(GAME_TYPE type, int lv)
    {
        arrLvCnt[(int)type] = lv;
        Prefs.SetInt(arrPrefs[(int)type], lv);
    }

    public static void ForwardOnce(GAME_TYPE type) => SetCurLv(type, FetchCurLv(type) + 1);
}
