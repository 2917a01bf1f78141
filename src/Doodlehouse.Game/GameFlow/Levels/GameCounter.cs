namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>Which of its own levels each kind is at, counted from 1.</summary>
public static class GameCounter
{
    /// <summary>No play reaches this count; a stored one beyond it is brought back so that counting cannot overflow.</summary>
    internal const int HighestCount = 1_000_000_000;

    /// <summary>The preference keys, indexed by <see cref="GAME_TYPE"/>: the kinds' own, and the empty key for <c>NONE</c>.</summary>
    private static readonly string[] arrPrefs = CounterKeys();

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

    private static string[] CounterKeys()
    {
        var keys = new string[(int)GAME_TYPE.MAX];
        keys[(int)GAME_TYPE.NONE] = "";
        foreach (var kind in LevelKinds.All)
            keys[(int)kind.Type] = kind.CounterKey;
        return keys;
    }
}
