/*
 * Checks the order and the variety of the level table without starting a game.
 */
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Tests.Game.GameFlow;

public class LevelMixTests
{
    private const int Kinds = 15;
    private const int PassesToTheTopFloor = 150;

    [Fact]
    public void ThePlayerMeetsEveryKindFirstAndNoKindTwiceRunning()
    {
        var kinds = Array.ConvertAll(LevelTable.Entries, entry => entry.type);

        Assert.Equal(Kinds, kinds.Take(Kinds).Distinct().Count());
        // The modulo compares the last entry with the first, because the table starts over after
        // its end.
        Assert.All(kinds.Index(), level => Assert.NotEqual(level.Item, kinds[(level.Index + 1) % kinds.Length]));
        Assert.DoesNotContain(GAME_TYPE.NONE, kinds);
    }

    [Fact]
    public void TheTopFloorIsReachedWithoutMeetingALevelTwice()
    {
        Assert.True(LevelTable.Entries.Length >= PassesToTheTopFloor);
        Assert.Distinct(LevelTable.Entries.Select(entry => entry.level));
        // Entries without a url are left out, since they would count as duplicates of one another.
        Assert.Distinct(LevelTable.Entries.Select(entry => entry.url).Where(url => !string.IsNullOrEmpty(url)));
    }
}
