/*
 * Plays whole levels with the advertisements running and checks what the player gets and when:
 * hints, extra coins, the banner and the interstitial. Levels are started, won or passed through
 * the headless player, and Skip moves the clock over the waiting times. Results are read from the
 * game's model, the stage, AdMonitor's count and the analytics events that were sent.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.Services.Ads;
using Doodlehouse.Game.Services.Ads.Placement;
using Doodlehouse.Game.UI.Preload;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Tests.Game.Services;

/// <summary>The advertisements as a player meets them along the levels.</summary>
public sealed class AdsInPlayTests
{
    [Fact]
    public void TheFirstPressOfTheHintButtonPlaysAVideoAndOnlyAWholeOneGivesTheHint() =>
        Play.Fresh(game =>
        {
            game.Start();
            game.Wait(0.5);

            game.TapOn(game.Hud.btnTips);
            // Closes the video before its end, so no hint is counted.
            Assert.True(game.CloseAd());
            Assert.Equal(0, game.Level.gamingInfo!.cntUseTips);

            game.TakeHint();
            Assert.Equal(1, game.Level.gamingInfo!.cntUseTips);
            // Both videos count as shown, the one broken off as well as the whole one.
            Assert.Equal(
                2,
                game.ParamsSent("ad_showed")
                    .Count(sent => sent.Contains("'scene':'scn_video_hint','group':'grp_video'"))
            );
        });

    [Fact]
    public void TheSettleVideoPaysThreeHundredMore() =>
        Play.Fresh(game =>
        {
            game.Start();
            game.Win();

            game.StartVideo(game.WaitFor(WindowId.SETTLE).Child<Widget>("btnMultiRwd"));
            game.SitThroughAd();
            game.Wait(3);

            // The win itself pays 50 and the video 300. The events are sorted as text, where 300
            // stands before 50, so the order of sending is not checked.
            Assert.Equal(350, GameModel.inst.coin);
            Assert.Equal(["{'num':300,'type':3}", "{'num':50,'type':2}"], game.ParamsSent("obtain_gold").Order());
        });

    [Fact]
    public void TheBannerComesAfterThreePassesAndTheLevelFitsAboveIt() =>
        Play.Fresh(game =>
        {
            game.Start();
            game.Skip(TimeSpan.FromMinutes(11));
            game.Wait(6);
            game.Pass(levels: 2);
            // Eleven minutes and two passes bring no advertisement; the third pass does.
            Assert.Empty(game.ParamsSent("ad_showed"));

            game.Pass();
            game.Resize(720, 1500);

            var banner = Assert.Single(Stage.Overlay.Children).GlobalBounds;
            // The banner is 80 high and sits at the bottom: 1500 - 80 = 1420, which is also where
            // the level has to end.
            Assert.Equal(new Rect(0, 1420, 720, 80), banner);
            Assert.Equal(banner.Y, game.Level.contentPane.GlobalBounds.Bottom);
            Assert.True(game.Hud.btnTips.GlobalBounds.Bottom <= banner.Y);
            Assert.Equal(1, AdMonitor.InterstitialShowedCnt);

            UIBannerPlaceHolder.inst!.HideBanner();
            Assert.Empty(Stage.Overlay.Children);
            Assert.Equal(1500, game.Level.contentPane.GlobalBounds.Bottom);
        });

    [Fact]
    public void AVideoSparesThePlayerTheInterstitialForAMinute() =>
        Play.Fresh(game =>
        {
            game.StartAt(position: 4);
            game.Wait(6);
            game.Skip(TimeSpan.FromMinutes(11));
            game.TakeHint();

            // The skips add up: 59 seconds after the video the interstitial is held back, and at
            // 60 it is shown.
            foreach (var (seconds, interstitials) in ((int, int)[])[(59, 0), (1, 1)])
            {
                game.Skip(TimeSpan.FromSeconds(seconds));
                AdLabor.ItstJoinGame();
                Assert.Equal(interstitials, AdMonitor.InterstitialShowedCnt);
            }
        });
}
