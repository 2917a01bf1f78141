/*
 * Rates one result by stars and perfection and compares it with a stored flawless result of 60
 * seconds.
 */
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Tests.Game.GameFlow;

public class LevelInstTests
{
    [Theory]
    [InlineData(60, 0, 0, 3, true, true)]
    [InlineData(120, 0, 0, 2, true, false)]
    [InlineData(50, 1, 0, 2, false, false)]
    [InlineData(121, 1, 1, 0, false, false)]
    public void AResultIsRatedAndComparedWithAFlawlessMinute(
        float seconds,
        int misses,
        int hints,
        int stars,
        bool isPerfect,
        bool isRecord
    )
    {
        // Equalling the old result counts as a record, as the 60-second row shows. A flawless 120
        // seconds is still perfect but earns two stars and no record.
        var old = LevelInst.GenInfo(1, 60, null, 0, 0);
        var result = LevelInst.GenInfo(1, seconds, null, misses, hints);

        Assert.Equal(
            (stars, isPerfect, isRecord),
            (LevelInst.FetchStarCnt(result), LevelInst.Is5Star(result), LevelInst.IsANewRecord(old, result))
        );
    }
}
