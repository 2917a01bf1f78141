/*
 * Plays the local ads through ADTrader and checks rewards, input, pacing and the tips shown.
 * ShowVideo brings up the hint video; the test then ends it with SitThroughAd, CloseAd or the back
 * key, and the callback adds the outcome to a list. What is available depends on elapsed time, so
 * the tests move the clock with Wait and Skip.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Services.Ads;
using Doodlehouse.Game.UI.LocalAds;
using Doodlehouse.Tests.Game.Services;

namespace Doodlehouse.Tests.LocalServices;

public sealed class LocalAdTests
{
    [Fact]
    public void AVideoRewardsOnlyWhenWatchedToTheEndAndTheNextIsSoonReady() =>
        Play.Fresh(game =>
        {
            game.StartServices();
            List<bool> rewards = [];

            // Often enough for every tip to play.
            for (var i = 0; i < 6; i++)
            {
                ShowVideo(game, rewards);
                var start = Clock.RealTime;
                game.SitThroughAd();
                // Measured in RealTime, because Clock.Time stands still while an ad shows.
                Assert.InRange(Clock.RealTime - start, 4, 4.5);
            }

            ShowVideo(game, rewards);
            // Leaving after 3.5 seconds is short of the 4 that a whole video takes, so this one
            // ends in false, as does the next, left at once with the back key. The last wait
            // outlasts a video, so a late reward would show as an extra entry.
            game.Wait(3.5);
            game.CloseAd();
            ShowVideo(game, rewards);
            game.Key(Key.Back);
            game.Wait(5);

            Assert.Equal([.. Enumerable.Repeat(true, 6), false, false], rewards);
        });

    [Fact]
    public void WhileAnAdShowsTheGameGetsNoInputAndNoTime() => Play.Fresh(new PlayOptions { Height = 1560 }, game =>
        {
            game.StartServices();
            var touches = 0;
            Stage.TouchBegan += _ => touches++;
            ShowVideo(game, []);
            var time = Clock.Time;

            // The same tap and key are repeated after the ad and count there, which proves that
            // only the ad kept them from the game.
            game.Tap(360, 1550);
            game.Key(Key.Enter);
            Assert.False(Input.WentDown(Key.Enter));
            game.Wait(2);
            Assert.Equal((0, time), (touches, Clock.Time));

            game.SitThroughAd();
            game.Tap(360, 1550);
            game.Key(Key.Enter);
            Assert.True(Input.WentDown(Key.Enter));
            Assert.Equal((1, 1f), (touches, Clock.Scale));
        });

    [Fact]
    public void AnInterstitialStaysUntilItsButtonIsPressedAndTheNextIsFiveMinutesAway() =>
        Play.Fresh(game =>
        {
            const string scene = AdSceneName.SCN_INSERT_GAME_START;
            game.StartServices();
            game.Wait(6);
            game.Skip(TimeSpan.FromMinutes(10));

            ADTrader.inst.Show(scene);
            game.Wait(0.5);
            // Half a second in, neither the button nor the back key may close the ad: it still
            // shows 30 seconds later.
            game.Tap(game.ShowingAd!.Child<Widget>("btnClose").GlobalCenter);
            game.Key(Key.Back);
            game.Wait(30);

            // Its one button goes on to the game, and it has no close button for the back key to stand in for.
            var ad = game.ShowingAd!;
            game.Key(Key.Back);
            game.Wait(1);
            Assert.Same(ad, game.ShowingAd);
            Assert.True(game.CloseAd());

            game.Wait(6);
            // 6 + 290 = 296 seconds fall short of the five minutes, and 5 more make 301.
            game.Skip(TimeSpan.FromSeconds(290));
            Assert.False(ADTrader.inst.IsAvaiable(scene));
            game.Wait(5);
            Assert.True(ADTrader.inst.IsAvaiable(scene));
        });

    [Theory]
    [InlineData(GAME_TYPE.RIDDLE, "Riddle Zoom House")]
    [InlineData(GAME_TYPE.FIND_DIFF, "Zoom House Differences")]
    [InlineData(GAME_TYPE.CMB_ITEM, "Pieces House")]
    [InlineData(GAME_TYPE.ERASE, "Rub House")]
    [InlineData(GAME_TYPE.MIT, "House")]
    public void TheTipsAfterTheBulbAreThoseThatSuitTheLevel(GAME_TYPE kind, string suited) =>
        Play.Fresh(game =>
        {
            game.StartAt(kind);
            HashSet<string> shown = [];

            // Often enough for every tip to come up.
            for (var i = 0; i < 8; i++)
            {
                ShowVideo(game, []);
                var tip = (Component)game.ShowingAd!.Child<Component>("comPage.grpTip").Children.Single();
                shown.Add(tip.SourceUrl!["ui://LocalAds/Tip".Length..]);
                game.CloseAd();
            }

            Assert.Equal(suited.Split(' ').Order(), shown.Order());
        });

    [Fact]
    public void TheBannerSpeaksOfLookingCloserOnlyOverAPictureThatZooms() =>
        Play.Fresh(game =>
        {
            game.Start();
            game.Skip(TimeSpan.FromMinutes(11));
            game.Wait(6);
            game.Pass(levels: 3);
            Assert.Equal(GAME_TYPE.FIND_DIFF, game.CurrentKind);
            var banner = Assert.Single(Stage.Overlay.Children.OfType<UIBanner>());
            var zoom = banner.ctrlTip.IndexOf("zoom");
            // Turned to the zoom page by hand, so that the next level has something to change and
            // the test can't pass by luck.
            banner.ctrlTip.Page = zoom;

            game.Pass();
            Assert.NotEqual(zoom, banner.ctrlTip.Page);
            for (var turn = 0; turn < banner.ctrlTip.PageCount; turn++)
            {
                game.Wait(30);
                Assert.NotEqual(zoom, banner.ctrlTip.Page);
            }
        });

    /// <summary>
    /// The wait fails the scenario if no video is ready within half a second, so calling this right
    /// after an ad also checks that the next one loads soon.
    /// </summary>
    private static void ShowVideo(HeadlessGame game, List<bool> rewards)
    {
        AdLabor.CheckHitVideo();
        game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_HINT), seconds: 0.5);
        ADTrader.inst.Show(AdSceneName.SCN_VIDEO_HINT, rewards.Add);
    }
}
