/*
 * Plays the level table entry by entry, each as a case of its own in a fresh game, and checks that
 * a win moves the counters on.
 */
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Tests.Game.GameFlow;

public class LevelTableTests
{
    public static TheoryData<GAME_TYPE, int> Levels()
    {
        TheoryData<GAME_TYPE, int> levels = [];
        // Turns a table position into a kind and its number within that kind, which is what
        // StartAt takes.
        foreach (var (index, entry) in LevelTable.Entries.Index())
            levels.Add(entry.type, LevelTable.CountOf(entry.type, index + 1));
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelIsWonByTouchesAndLeadsToTheNext(GAME_TYPE kind, int nth) =>
        Play.Fresh(game =>
        {
            game.StartAt(kind, nth);
            var before = game.Passes;

            game.Pass();

            Assert.Equal(before + 1, game.Passes);
            Assert.Equal(nth + 1, GameCounter.FetchCurLv(kind));
            // After the last entry the modulo leads back to the first.
            Assert.Equal(LevelTable.Entries[game.Passes % LevelTable.Entries.Length].type, game.CurrentKind);
        });
}
