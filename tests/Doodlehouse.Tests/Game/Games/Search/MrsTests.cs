/*
 * Plays the levels in which an object is moved, scaled, turned or stretched until it fits. Each
 * such object is a probe with a begin value, an end value and a current value, held as a pair of
 * numbers whose meaning depends on the level. Letting go near the end value starts a glide that
 * finishes the object, and the level passes when its objects are done. Start opens a level and
 * returns its first probe.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Tests.Game.Games.Search;

public class MrsTests
{
    /// <summary>
    /// Numbers of levels within this game type, as passed to StartAt.
    /// </summary>
    private const int Kitten = 1;
    private const int Camel = 2;
    private const int Present = 3;
    private const int Ferry = 4;
    private const int Dog = 5;
    private const int Cannon = 6;
    private const int Lunch = 8;

    /// <summary>
    /// Each pair lies just outside and just inside the snapping distance. The camel level works by
    /// scale, so its distance is about 0.1, where the others use whole units.
    /// </summary>
    [Theory]
    [InlineData(Kitten, 60, 59)]
    [InlineData(Camel, 0.11f, 0.09f)]
    [InlineData(Ferry, 15, 14)]
    [InlineData(Dog, 20, 19)]
    public void AnObjectGlidesHomeOnlyWhenLetGoCloseEnough(int level, float tooFar, float closeEnough) =>
        Play.Fresh(game =>
        {
            var probe = Start(game, level);

            // The failing distance has to come first, because the closer one ends the level.
            LetGo(tooFar);
            Assert.True(game.Level.IsPlaying);
            Assert.NotEqual(probe.EndValue, probe.FetchCurMsfParams());
            LetGo(closeEnough);

            Assert.False(game.Level.IsPlaying);
            Assert.Equal(probe.EndValue, probe.FetchCurMsfParams());

            void LetGo(float shortBy)
            {
                // Sets the value directly, short of the end along the first number; the tap that
                // follows supplies the release that is checked.
                probe.SetMsfParams(probe.EndValue - new Vector2(shortBy, 0));
                game.Tap(probe.GlobalCenter);
                game.Wait(0.4);
            }
        });

    [Fact]
    public void ScalingGoesTheSameWayForEitherDirectionAndStopsAtTheEnd() =>
        Play.Fresh(game =>
        {
            var palm = Start(game, Camel);
            var (sky, halfWay) = (new Vector2(360, 400), (palm.BeginValue.X + palm.EndValue.X) / 2);

            game.Press(sky);
            // Both slides start from the same press, and the distance counts from there. A quarter
            // of the width covers half the range, whether to the right or to the left.
            foreach (var direction in new[] { 1, -1 })
            {
                game.Slide(sky + new Vector2(direction * palm.Width / 4, 0));
                Assert.Equal(halfWay, palm.Scale.X, 0.001);
                Assert.Equal(halfWay, palm.Scale.Y, 0.001);
            }

            // Far more than the range needs, so the scale has to stop at 1.
            game.Slide(sky with { X = 1 });
            Assert.Equal(1, palm.Scale.X, 0.001);
        });

    [Fact]
    public void TheCannonTurnsOnlyByItsHandleAndNoFurtherThanItsLimit() =>
        Play.Fresh(game =>
        {
            var cannon = Start(game, Cannon);
            var (begin, handle) = (cannon.Rotation, game.Level.Level!.Child<Widget>("gpHandle").GlobalCenter);

            // This drag starts away from the handle and must leave the cannon as it was.
            game.Drag(new Vector2(600, 500), new Vector2(600, 400));
            Assert.Equal(begin, cannon.Rotation);
            game.Drag(handle, handle + new Vector2(30, -40));
            Assert.Equal(begin - 5, cannon.Rotation, 0.01);
            // Long enough to run into the stop, so the result is the limit of 8 and not a share of
            // the distance.
            game.Drag(handle, handle + new Vector2(300, 0));

            Assert.Equal(8, cannon.Rotation);
        });

    [Fact]
    public void LockedObjectsKeepToTheirTracks() =>
        Play.Fresh(game =>
        {
            var teapot = Start(game, Lunch);
            var lunch = game.Level.Level!.Child<UIMrsTaskProbe>("objLunch");
            var halfWay = (lunch.BeginValue + lunch.EndValue) / 2;

            // This object is stretched downwards: of the movement (80, 50), the 50 is added to its
            // height and the 80 is dropped.
            game.Drag(teapot.GlobalCenter, teapot.GlobalCenter + new Vector2(80, 50));
            // The finger strays by 90 vertically, yet the object must end at the middle of its
            // track, because the horizontal movement sets how far along it is.
            game.Drag(lunch.GlobalCenter, lunch.GlobalCenter + new Vector2(halfWay.X - lunch.X, 90), seconds: 1);

            Assert.True(Vector2.Distance(teapot.BeginValue + new Vector2(0, 50), teapot.Size) < 0.1);
            Assert.True(Vector2.Distance(halfWay, lunch.Position) < 3);
        });

    [Fact]
    public void ADoneObjectStaysPutAndTheHintFinishesTheRestForOnePass() =>
        Play.Fresh(game =>
        {
            var teapot = Start(game, Lunch);
            var passes = game.Passes;

            game.Drag(teapot.GlobalCenter, teapot.GlobalCenter + new Vector2(0, 400));
            game.Wait(0.5);
            // Tries to pull the finished object back; its size must stay at the end value.
            game.Drag(teapot.GlobalCenter, teapot.GlobalCenter - new Vector2(0, 100));
            Assert.Equal(teapot.EndValue, teapot.Size);
            // The teapot is done, but the lunch is not, so the level goes on.
            Assert.True(game.Level.IsPlaying);
            game.TakeHint();
            game.WaitFor(WindowId.SETTLE);

            // The hint finishes what is left, and the level still counts as one pass.
            Assert.Equal(passes + 1, game.Passes);
            Assert.Equal(1, game.Level.gamingInfo!.cntUseTips);
        });

    [Fact]
    public void FiveStarsInTheRatingLevelOpenTheStoreAndTheNextLevelEndsAsUsual() =>
        Play.Fresh(game =>
        {
            Start(game, Present);
            // Kept because game.Level will point to the next level by the time the old one is
            // disposed.
            var level = game.Level;

            game.Solve();
            game.WaitFor(WindowId.RATE_SETTLE);
            game.TapOn(level.Descendants().OfType<UIRateUsCom>().Single().comStar4);
            game.WaitUntil(() => level.IsDisposed);
            game.WaitForLevelStart();
            Assert.Single(game.OpenedUrls);
            // The level that follows may be of another type, so the next one of this type is
            // joined explicitly.
            MixGameDistributor.inst.JoinGame(GAME_TYPE.MRS);
            // The game info can still be missing while the level loads, hence the null check.
            game.WaitUntil(() => game.Level.gamingInfo?.type == GAME_TYPE.MRS);
            game.WaitForLevelStart();
            game.Solve();

            game.WaitFor(WindowId.SETTLE);
        });

    [Fact]
    public void ImpatientTapsDoNotHoldUpTheGlide() =>
        Play.Fresh(game =>
        {
            var palm = Start(game, Camel);
            // Already at the end value, so the first tap starts the glide and the others fall into
            // it.
            palm.SetMsfParams(palm.EndValue);

            for (var tap = 0; tap < 4; tap++)
            {
                game.Tap(360, 400);
                // Four taps at this pace take 0.6 seconds. If each tap restarted the glide, the
                // level would still be in play at the end.
                game.Wait(0.15);
            }

            Assert.False(game.Level.IsPlaying);
        });

    [Fact]
    public void ALevelClosedDuringAGlideNeitherPassesNorKeepsTouchBlocked() =>
        Play.Fresh(game =>
        {
            Start(game, Camel);
            var passes = game.Passes;

            game.Level.UseTips();
            game.Wait(0.2);
            // Proves that the glide is under way and touch is blocked at the moment of closing.
            Assert.True(WindowManager.IsOpened(WindowId.TOUCH_BLOCK));
            MixGameDistributor.inst.CloseGameStage();
            game.Drag(new Vector2(100, 400), new Vector2(600, 400));
            // Long enough for the abandoned glide to have ended, so a late pass would be noticed.
            game.Wait(2);

            Assert.False(WindowManager.IsOpened(WindowId.TOUCH_BLOCK));
            Assert.Equal(passes, game.Passes);
        });

    private static UIMrsTaskProbe Start(HeadlessGame game, int level)
    {
        game.StartAt(GAME_TYPE.MRS, level);
        // Takes the first probe in the widget tree; in the lunch level that is the teapot, and the
        // lunch is fetched by name.
        return game.Level.Descendants().OfType<UIMrsTaskProbe>().First();
    }
}
