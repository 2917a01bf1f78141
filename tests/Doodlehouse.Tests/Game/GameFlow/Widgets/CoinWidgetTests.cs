/*
 * Coins are followed from flight to stored total to on-screen counter. Each test opens the bare
 * bench first, because the counter and the flights need loaded packages and an initialised
 * GameModel. Amounts in flight are kept under COIN_OWED until they land, which lets a restart
 * credit them. The waits are tuned to the animation lengths, so changing those timings changes the
 * expected numbers.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.UI.Common;
using static Doodlehouse.Tests.Game.GameFlow.Widgets.WidgetBench;

namespace Doodlehouse.Tests.Game.GameFlow.Widgets;

public class CoinWidgetTests
{
    [Fact]
    public void ASecondChangeCountsOnFromThePreviousTotal() =>
        Play.Fresh(game =>
        {
            // The count takes 0.25 s: from 7 to 107 it has covered 40 of 100 after 0.1 s, showing
            // 47. The second change starts from the full previous total, 107, not from the 47 on
            // display, hence 147 and finally 207.
            Open(game);
            GameModel.inst.AddCoin(7);
            var counter = Show<UIDiamondCom>("Common/DiamondCom");
            Assert.Equal("7", counter.Text);

            GameModel.inst.AddCoin(100);
            game.Wait(0.1);
            Assert.Equal("47", counter.Text);

            GameModel.inst.AddCoin(100);
            game.Wait(0.1);
            Assert.Equal("147", counter.Text);
            game.Wait(0.15);
            Assert.Equal("207", counter.Text);
        });

    [Fact]
    public void CoinsAimAtTheNewestLiveCounter() =>
        Play.Fresh(game =>
        {
            Open(game);
            var first = Show<UIDiamondCom>("Common/DiamondCom");
            var second = Show<UIDiamondCom>("Common/DiamondCom");
            second.Y = 500;
            Assert.Equal(second.gpFlyInPos.GlobalPosition, UIDiamondCom.posGlobal2FlyIn());

            // With the newest counter gone, the target falls back to the older one that is still
            // alive.
            second.Dispose();
            Assert.Equal(first.gpFlyInPos.GlobalPosition, UIDiamondCom.posGlobal2FlyIn());
        });

    [Fact]
    public void FlightsAreStoredAsOwedAtOnceCreditOnLandingAndAreReused() =>
        Play.Fresh(game =>
        {
            Open(game);
            var first = Fly(50);
            Assert.NotSame(first, Fly(300));
            Assert.Equal(350, Prefs.GetInt(PrefsDef.COIN_OWED));
            // Landing falls between 0.7 and 0.9 s; the credit and the removal of the owed entry
            // are seen together.
            game.Wait(0.7);
            Assert.Equal(0, GameModel.inst.coin);

            game.Wait(0.2);
            Assert.Equal((350, false), (GameModel.inst.coin, Prefs.Has(PrefsDef.COIN_OWED)));

            // The flight leaves the stage only some time after its credit, and only then can
            // FetchInst hand out the same instance again.
            game.Wait(1.3);
            Assert.Null(first.Parent);
            Assert.Same(first, UIDiamondOutEftCom.FetchInst());
        });

    [Fact]
    public void QuittingCreditsWhatIsStillInTheAirAndNothingTwice() =>
        Play.Fresh(
            game =>
            {
                Open(game);
                Fly(300);
                game.Wait(1);
                Fly(50);
            },
            restarted =>
            {
                // The first 300 had landed before the quit and the 50 had not, so 350 means the
                // owed part alone was added here.
                GameModel.inst.InitCfgInfo();
                Assert.Equal(350, GameModel.inst.coin);
            }
        );

    private static UIDiamondOutEftCom Fly(int coins)
    {
        var flight = UIDiamondOutEftCom.FetchInst();
        flight.Play(new Vector2(360, 640), coins, COIN_OUT_EFT_TYPE.DIAMOND);
        return flight;
    }
}
