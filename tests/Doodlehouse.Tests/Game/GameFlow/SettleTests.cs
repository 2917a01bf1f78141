/*
 * Checks that a win's coins are paid exactly once, whether the player waits, hurries, leaves or
 * quits, and that preparing the settle window's parts ahead changes nothing. A payment is stored
 * as owed together with the pass, and moves to the balance when the reward is given. Most tests
 * begin with Settle, which returns as the window opens, before the coins arrive.
 */
using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Tests.Game.GameFlow;

public class SettleTests
{
    [Fact]
    public void AWinPaysFiftyOnceHoweverLongThePlayerLingers() =>
        Play.Fresh(game =>
        {
            Settle(game);
            // Long enough for the reward and its flight to end; the overtime event must not be
            // sent on a normal run.
            game.Wait(8);

            Assert.Equal(50, GameModel.inst.coin);
            Assert.Single(game.Sent("obtain_gold"));
            Assert.Empty(game.Sent("SettleOverTimePted"));
        });

    [Fact]
    public void NextActsOnceHoweverFastItIsClicked() =>
        Play.Fresh(game =>
        {
            var next = Settle(game).btnNext;
            game.TapOn(next);
            // These taps go to the button's position, so they land even if it no longer reacts.
            for (var i = 0; i < 3; i++)
                game.Tap(next.GlobalCenter);
            game.WaitForLevelStart();
            game.Wait(2);

            // One start for the level that was won and one for the next; a second reaction to the
            // button would add a third.
            Assert.Equal(2, game.Sent("game_start").Count);
            Assert.Equal(50, GameModel.inst.coin);
        });

    [Fact]
    public void LeavingBeforeTheRewardStillPaysIt() =>
        Play.Fresh(game =>
        {
            Settle(game);
            // The window is closed before it has given its reward, so the payment cannot depend on
            // it staying open.
            WindowManager.Close(WindowId.SETTLE, false);
            game.Wait(3);

            Assert.Equal(50, GameModel.inst.coin);
        });

    [Theory]
    [InlineData(0.5)] // before the window opens
    [InlineData(1.2)] // before it gives the reward
    [InlineData(3.3)] // during the flight
    public void ThePaymentIsStoredWithThePassAndAQuitCreditsIt(double seconds) =>
        Play.Fresh(
            game =>
            {
                game.Start();
                // The window opens after one second, which places the three rows before its
                // opening, before the reward and during the flight.
                GameUtil.DelayShowSettle2Next(1);
                game.Wait(seconds);
                // The balance is still 0 in all three rows, and only the owed entry guards the
                // coins against a quit.
                Assert.Equal((0, 50), (GameModel.inst.coin, Prefs.GetInt("coin_owed")));
            },
            game => Assert.Equal((1, 50), (Prefs.GetInt("mix_pass_cnt"), Prefs.GetInt("coin_cnt")))
        );

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysAndThenGoesOnByItself() =>
        Play.Fresh(game =>
        {
            var video = Settle(game).btnMultiRwd;
            game.StartVideo(video);
            // Closing the ad early earns nothing, so only the win's 50 are there afterwards.
            game.CloseAd();
            game.Wait(3);
            Assert.Equal(50, GameModel.inst.coin);

            game.StartVideo(video);
            game.SitThroughAd();
            // The video's 300 are owed first and join the 50 when the next level starts, which
            // happens without a tap.
            Assert.Equal((50, 300), (GameModel.inst.coin, Prefs.GetInt("coin_owed")));
            game.WaitForLevelStart();
            Assert.Equal((350, 0), (GameModel.inst.coin, Prefs.GetInt("coin_owed")));
        });

    [Fact]
    public void AnEntranceThatStallsStillPaysAndLetsThePlayerGoOn() =>
        Play.Fresh(game =>
        {
            var frame = Settle(game);
            // Freezes the entrance animation, so the coins have to come by another way, which the
            // overtime event reports.
            frame.tlPopOutNoAd.TimeScale = 0;

            game.TapOn(frame.btnConfirm);
            game.WaitForLevelStart();

            Assert.Equal(50, GameModel.inst.coin);
            Assert.Single(game.Sent("SettleOverTimePted"));
        });

    [Fact]
    public void WarmingTheWindowAheadLeavesNothingOfItsSkinBehind() =>
        Play.Fresh(game =>
        {
            game.Start();
            Assert.True(Packages.IsLoaded(UIPackageName.Common));
            var warmer = new WidgetWarmer();
            // Builds one part per call until nothing is left to build.
            while (warmer.WarmNext()) { }

            // Checked before the win, as the real window would be found here afterwards.
            Assert.Null(Newest.Of<UIFlatSettleFrame>());
            Assert.False(Effect.AnyPlaying);
            game.Win();
            var settle = (UIFlatSettleFrame)game.WaitFor(WindowId.SETTLE);

            // The counter built ahead would still hear the coins and draw their flight to itself.
            Assert.Equal(settle.comCoins.FetchGlobalPos2FlyIn(), UIDiamondCom.posGlobal2FlyIn());
            // Parts left over from warming would raise this number above two.
            Assert.Equal(2, settle.Descendants().OfType<UIAllCorrectEftCom>().Count());
            game.Wait(8);
            // The label must agree with the balance, which shows that the coins flew to this
            // window's own counter.
            Assert.Equal((50, "50"), (GameModel.inst.coin, settle.comCoins.Text));
        });

    [Fact]
    public void TheCoinsMadeAheadFlyAsTheyWouldHaveBeenMadeThen() =>
        Play.Fresh(game =>
        {
            game.Start();
            var warmer = new WidgetWarmer();
            while (warmer.WarmNext()) { }

            game.Win();
            game.WaitFor(WindowId.SETTLE);
            // Falls within the coins' flight, while the effect is still on the stage.
            game.Wait(2.2);

            var flight = Assert.Single(Stage.Root.Children.OfType<UIDiamondOutEftCom>());
            Assert.True(flight.Visible);
            // The effect was made in advance, so its native object must have lasted until now.
            Assert.True(flight.wrpPfbEft.FetchNativeObject()?.IsAlive);
        });

    /// <summary>
    /// Leaves the game with one win and an open settle window that has not yet paid.
    /// </summary>
    private static UIFlatSettleFrame Settle(HeadlessGame game)
    {
        game.Start();
        game.Win();
        return (UIFlatSettleFrame)game.WaitFor(WindowId.SETTLE);
    }
}
