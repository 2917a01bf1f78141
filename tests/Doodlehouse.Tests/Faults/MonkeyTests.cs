/*
 * Plays the whole game with random touches and checks the Ledger that watches over coins and
 * passes. One test runs the monkey itself, one commits faults on purpose to see that the Ledger
 * complains, and one repeats two quick taps in the house.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Headless.Monkeying;
using Doodlehouse.Tests.Game.House;

namespace Doodlehouse.Tests.Faults;

/// <summary>A short run of the workbench's monkey, and what the long runs have found.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayKeepsTheBooksAndTheGameGoesOn() =>
        Assert.True(MonkeyRun.Play(seed: 1, touches: 3000).Passes > 0);

    /// <summary>
    /// Errors are what this test provokes, so they must not fail the run by themselves.
    /// </summary>
    [Fact]
    public void TheLedgerNoticesWhatMustNeverHappen() => Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            Prefs.SetInt(PrefsDef.COIN_CNT, 500);
            game.Start();
            Ledger.Open(game);
            game.Pass();
            game.WaitUntil(() => game.Coins == 550);
            // An honest pass, 500 + 50 coins, must bring no complaint; otherwise those below would
            // prove nothing.
            Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Error);

            Notices(() => GameModel.inst.AddCoin(50), "no pass and no video");
            Notices(MixGameDistributor.inst.OnCurPass, "has not earned");
            Notices(() => GameModel.inst.ConsumeCoin(100), "should be worth");

            void Notices(Action fault, string complaint)
            {
                // The fault is followed by a frame, in which the Ledger can notice it.
                fault();
                game.Step();
                Assert.Contains(game.Logged, line => line.Text.Contains(complaint));
            }
        });

    [Fact]
    public void AScreenThatIsBeingLeftOpensNothingMore() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 8, coins: 0, HouseMoves.TutorialDone, HOUSE_ROOM_TYPE.PARLOR);
            game.TapOn(game.House.btnPlayGame);
            // The second tap comes while the house is already being left, so it must not open the
            // window.
            game.Tap(game.House.btnUnlockRoom.GlobalCenter);
            game.WaitForLevelStart();

            Assert.False(WindowManager.IsOpened(WindowId.EXPEND_ASK));
        });
}
