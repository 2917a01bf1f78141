namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The statistics of the level being played.</summary>
public sealed class GamingInst
{
    /// <summary>The kind's level counter when the level started.</summary>
    public int lv { get; init; }

    public GAME_TYPE type { get; init; }

    /// <summary>Seconds from the start to the success or failure; -1 until then.</summary>
    public float durPass { get; set; }

    public int cntError { get; set; }

    public int cntUseTips { get; set; }

    public static GamingInst GenInfo(GAME_TYPE type, int lv, float dur, int cntError, int cntUsedTips) =>
        new()
        {
            type = type,
            lv = lv,
            durPass = dur,
            cntError = cntError,
            cntUseTips = cntUsedTips,
        };
}
