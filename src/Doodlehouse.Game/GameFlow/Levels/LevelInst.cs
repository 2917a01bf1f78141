namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>How a level with several things to find was played.</summary>
public sealed record LevelInst(int id, float durPass, float[] arrDurFinded, int cntError, int cntUseTips)
{
    private const int UsualTargets = 5;
    private const float QuickSeconds = 120;

    public static LevelInst GenInfo(int id, float dur, float[]? arrDurFinded, int cntError, int cntUsedTips) =>
        new(id, dur, arrDurFinded ?? new float[UsualTargets], cntError, cntUsedTips);

    /// <summary>Whether the new result is in no respect worse than the old one.</summary>
    public static bool IsANewRecord(LevelInst? old, LevelInst? @new) =>
        @new is not null
        && (
            old is null
            || (@new.cntError <= old.cntError && @new.cntUseTips <= old.cntUseTips && @new.durPass <= old.durPass)
        );

    public static bool Is5Star(LevelInst? inst) =>
        inst is { cntError: <= 0, cntUseTips: <= 0, durPass: <= QuickSeconds };

    /// <summary>One star each for no miss, for being quick and for no hint.</summary>
    public static int FetchStarCnt(LevelInst? inst) =>
        inst is null
            ? 0
            : new[] { inst.cntError == 0, inst.durPass < QuickSeconds, inst.cntUseTips == 0 }.Count(star => star);
}
