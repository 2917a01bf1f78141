/*
 * Covers the photo game from countdown to retry, a load whose package is missing, and the holder
 * that pieces fly into. The photo tests find the attempt's frame among the children of the full
 * play stage, and a retry puts a new frame there, so it has to be looked up again.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.Games.Matching.Photo;
using Doodlehouse.Game.UI.PhotoBoyFly;
using Doodlehouse.Tests.Toolkit;

namespace Doodlehouse.Tests.Game.Games.Matching;

public class PhotoTests
{
    private static UIPhotoBoyFlyFrame Attempt(HeadlessGame game) =>
        game.WaitFor(WindowId.FULL_PLAY_STAGE).Children.OfType<UIPhotoBoyFlyFrame>().Single();

    [Fact]
    public void OneShotFreezesTheBoyAndTappingThePhotoStartsAgain() => Play.Fresh("photo", game =>
        {
            var frame = Attempt(game);
            // The first is the boy who flies, the second his image inside the photo; the test
            // compares the two.
            var (boy, pictured) = (frame.comFlyWorld.comFlyer.imgBoy, frame.comPhoto.comFlyer.comFlyer.imgBoy);

            game.TapOn(frame.btnPlay);
            var began = Clock.Time;
            game.WaitUntil(() => frame.ctrlState.Page == 1);
            // The countdown has to finish in half its timeline's written duration, within a tenth
            // of a second.
            Assert.Equal(frame.comCountDown.tlCountDown.Duration / 2, Clock.Time - began, 0.1);

            // At half speed he is only half way after the flight's written time.
            game.Wait(frame.comFlyWorld.comFlyer.tlBoyFly.Duration);
            Assert.InRange(boy.X, 250, 400);

            game.TapOn(frame.btnTakePhoto);
            var shot = pictured.Position;
            Assert.InRange(Vector2.Distance(boy.Position, shot), 0, 15);
            Assert.Equal(boy.Rotation, pictured.Rotation, 2f);
            // A second press must not take another shot, so the pictured position is compared
            // again once the flash shows.
            game.Tap(frame.btnTakePhoto.GlobalCenter);
            game.WaitUntil(() => frame.comPhoto.imgShing.Amount > 0);
            Assert.Equal(shot, pictured.Position);

            game.TapOn(frame.comPhoto);
            game.Wait(2);
            Assert.True(frame.IsDisposed);
            // The old frame is disposed, hence the fresh lookup before play.
            game.TapOn(Attempt(game).btnPlay);
            game.WaitUntil(() => Attempt(game).ctrlState.Page == 1);
        });

    [Fact]
    public void AMissingPackageIsReportedAndDoesNotLeaveTouchesBlocked() =>
        Play.Fresh(game =>
        {
            // Null ships no package at all; the expected error is registered before the load that
            // raises it.
            game.ShipInstead("UI/photoboyfly", null);
            game.ExpectError("can't load package PhotoBoyFly");
            game.LoadScene("photo");
            game.Wait(5);
            Assert.False(WindowManager.IsOpened(WindowId.TOUCH_BLOCK));
            Assert.False(WindowManager.IsOpened(WindowId.FULL_PLAY_STAGE));
        });

    [Fact]
    public void APieceHolderOpensTakesItsPieceInTurnAndClosesForGood() =>
        Play.Fresh(game =>
        {
            var holder = Stage.Root.Add(new PieceItemHolder());
            var piece = holder.Add(new Graph());
            holder.FadeIn();
            holder.FlyIn(4);
            game.Wait(0.3);
            // After 0.3 seconds the holder is open, but the piece, given 4 as its turn, has not
            // moved yet; by 0.9 seconds it has landed at the origin.
            Assert.Equal((210, 20), (holder.Width, piece.X));

            game.Wait(0.6);
            Fixture.AssertNear(Vector2.Zero, piece.Position);
            holder.FadeOut();
            game.Wait(0.3);
            Assert.True(holder.IsDisposed);
        });
}
