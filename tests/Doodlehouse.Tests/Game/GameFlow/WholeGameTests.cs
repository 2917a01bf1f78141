using Doodlehouse.Headless.Monkeying;

namespace Doodlehouse.Tests.Game.GameFlow;

public sealed class WholeGameTests
{
    [Fact]
    public void OneGameWinsTheWholeTableInOrderAndGoesOnIntoTheSecondLap() =>
        Play.Fresh(game =>
        {
            var table = LevelTable.Entries;
            var kinds = table.DistinctBy(entry => entry.type).Count();
            game.Start();
            var ledger = Ledger.Open(game);

            // The first levels show every kind, so those with a level file of their own are all seen to start over.
            foreach (var (passes, entry) in table.Concat(table.Take(kinds)).Index())
            {
                Assert.Equal((passes, entry.type), (game.Passes, game.CurrentKind));
                Assert.Equal(entry.url, game.Level.curGameInfo?.url);
                game.Pass();
            }

            game.Quit();
            ledger.Close();
        });
}
