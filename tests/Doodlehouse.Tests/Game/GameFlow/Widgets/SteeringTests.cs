/*
 * Widgets that take their place or behaviour from something else on the stage are tested here: a
 * button tied to an anchor, a finger tied to a placeholder, a probe acting on its parent and a
 * slide that moves its picture. Each test opens the bench, shows a small page and then changes the
 * source or lets time pass. Several checks follow a change with no frame stepped between, so the
 * dependent widget must be up to date as soon as it is read.
 */
using Doodlehouse.Game.Framework.Sound;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Preload;
using static Doodlehouse.Tests.Game.GameFlow.Widgets.WidgetBench;

namespace Doodlehouse.Tests.Game.GameFlow.Widgets;

public class SteeringTests
{
    [Fact]
    public void TheHintButtonFollowsOnlyTheNewestAnchor() =>
        Play.Fresh(game =>
        {
            Open(game);
            var level = Show<Component>("WidgetBench/Anchors");
            var buoy = Show<UIGamingUIFrame>("Common/GamingUIFrame").btnTips;
            Assert.Equal(new Vector2(200, 300), buoy.GlobalCenter);

            // Moving the old anchor must leave the button alone; only the 10 units added to the
            // new one show, taking it from 300 to 310.
            level.Child<Widget>("old").X += 50;
            level.Child<Widget>("new").Y += 10;
            Assert.Equal(new Vector2(200, 310), buoy.GlobalCenter);

            level.Child<Widget>("new").Alpha = 0;
            // A fully transparent anchor also makes the button untouchable, while half
            // transparency leaves it open to touches.
            Assert.Null(Stage.HitTest(buoy.GlobalCenter));
            level.Child<Widget>("new").Alpha = 0.5f;
            Assert.True(Stage.HitTest(buoy.GlobalCenter)?.IsWithin(buoy));
        });

    [Fact]
    public void TheHouseButtonAnswersThroughItsLoader() =>
        Play.Fresh(game =>
        {
            Open(game);
            var house = Show<UIGamingUIFrame>("Common/GamingUIFrame").btnHouse;
            var clicks = 0;
            house.Clicked += _ => clicks++;
            // Sound effects are switched on so that the tap sound can be heard and counted.
            SoundTool.inst.SetSfxMute(false);
            game.Tap(house.GlobalCenter);
            Assert.Equal(1, clicks);
            Assert.Equal(["Sound/tap"], game.SoundsHeard);
        });

    [Fact]
    public void TheGuideFingerFollowsItsPlaceholderUntilTheFirstTouch() =>
        Play.Fresh(game =>
        {
            Open(game);
            var level = Show<Component>("WidgetBench/Gesture");
            var placeholder = level.Child<UIGuideFinger>("finger");
            // The finger lives in a window of its own, which opens some time after the placeholder
            // is shown.
            game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINGER_GUIDE));
            var finger = Stage.Root.Descendants().OfType<UIFingerGuideFrame>().Single().comFinger;

            placeholder.Position = new Vector2(30, 40);
            placeholder.Alpha = 0.5f;
            // The placeholder's parent lies at (100, 200), so the local (30, 40) becomes (130,
            // 240) on the stage.
            Assert.Equal(
                (new Vector2(130, 240), 0.5f, true),
                (finger.GlobalPosition, finger.Alpha, finger.IsShownOnStage)
            );

            game.Tap(500, 500);
            // A visible placeholder must not bring the finger back once the player has touched the
            // stage.
            placeholder.Alpha = 1;
            Assert.False(finger.IsShownOnStage);

            level.Dispose();
            game.WaitUntil(() => !WindowManager.IsOpened(WindowId.FINGER_GUIDE));
        });

    [Fact]
    public void AProbeHidesItsParentOnlyAfterItsDelay() =>
        Play.Fresh(game =>
        {
            Open(game);
            var notice = Show<Component>("WidgetBench/Notice");
            // The tap at about 1.2 s comes too early; the same tap some 0.4 s later hides the
            // notice.
            game.Wait(1.2);
            game.Tap(300, 300);
            Assert.True(notice.Visible);

            game.Wait(0.4);
            game.Tap(300, 300);
            Assert.False(notice.Visible);
        });

    [Fact]
    public void ASlidePansAcrossItsPaintingAndThenZooms() =>
        Play.Fresh(game =>
        {
            Open(game);
            // The slide takes its picture by file name from this folder, so the file must exist
            // before FadeIn.
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "Paintings"));
            File.WriteAllBytes(Path.Combine(game.DataFolder, "Paintings", "sea.png"), new Texture(4, 4).EncodePng());
            var slide = Show<UIImageSlideCom>("Preload/ImageSlideCom");
            Assert.Equal(1807, UIImageSlideCom.AdaptSize.X, 0.5);

            // The slide is 400 narrower than the adapted picture, which gives the pan its room.
            // The X values below, -300 and then -200, are three quarters and half of that
            // overhang.
            slide.Width = UIImageSlideCom.AdaptSize.X - 400;
            slide.FadeIn("sea.png", fadeType: 1, imdtly: true);
            game.Wait(15);
            Assert.NotNull(slide.imgSlide.Texture);
            Assert.Equal(-300, slide.imgSlide.X, 1.0);

            game.Wait(10);
            Assert.Equal(-200, slide.imgSlide.X, 1.0);
            Assert.Equal(1.15, slide.imgSlide.Scale.X, 0.01);
        });
}
