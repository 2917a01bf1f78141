/*
 * Tests the erasing game, where one picture in a level must be rubbed out and the others spared.
 * Strokes come from EraseSolver or from raw touch events, and the verdict on a stroke arrives a
 * little later, so tests wait VerdictTime before they look. Results are read from the level's
 * state, the images' timelines and the alpha of their painted textures.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Paint.Erase;
using Doodlehouse.Game.UI.EraseBase;
using Doodlehouse.Headless.Player.Paint;

namespace Doodlehouse.Tests.Game.Games.Paint;

public class EraseTests
{
    /// <summary>
    /// Seconds allowed for a finished stroke to be measured and judged.
    /// </summary>
    private const double VerdictTime = 0.2;

    /// <summary>
    /// Runs through every erase entry in the level table, since a level that accepts a scribble
    /// over its whole area could be won without thinking.
    /// </summary>
    [Fact]
    public void RubbingOutEverythingWinsNoLevel() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.ERASE);
            foreach (var entry in LevelTable.Entries.Where(entry => entry.type == GAME_TYPE.ERASE))
            {
                GameUtil.JoinErase(entry);
                game.WaitForLevelStart();

                EraseSolver.Stroke(game, EraseSolver.Scribble(game.Level.Level!.GlobalBounds));
                game.Wait(VerdictTime);

                // The pack name tells which entry failed inside the loop.
                Assert.True(game.Level.IsPlaying, entry.packName);
                Assert.Contains(Images(game), image => image.tlMiss.IsPlaying);
            }
        });

    /// <summary>
    /// Three strokes each rub out one third of the target. Together they cover it, but each is
    /// judged alone, so the level goes on and the centre is whole again.
    /// </summary>
    [Fact]
    public void EachStrokeIsJudgedAloneAndLeavesNothingBehind() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.ERASE);
            var drift = Target(game);
            var area = drift.GlobalBounds;
            var third = area with { Width = area.Width / 3 };

            for (var i = 0; i < 3; i++)
                EraseSolver.Stroke(game, EraseSolver.Scribble(third with { X = area.X + i * third.Width }));
            game.Wait(VerdictTime);

            Assert.True(game.Level.IsPlaying);
            Assert.False(IsErased(drift, area.Center));
        });

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void AWholeStrokeInOneFrameErasesItsPathAndOnlyThat(int height) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.ERASE);
            game.Resize(720, height);
            var drift = Target(game);
            var middle = drift.GlobalCenter;
            // A bowl-shaped path, down on the left, along the bottom and up on the right.
            Vector2[] corners = [new(-140, -20), new(-70, 70), new(0, 70), new(70, 70), new(140, -20)];

            // All the events go in with one Send, so the game has to draw each segment between the
            // points and not just the last position.
            game.Send([
                new InputEvent(InputKind.TouchBegan, middle + corners[0]),
                .. corners[1..].Select(corner => new InputEvent(InputKind.TouchMoved, middle + corner)),
                new InputEvent(InputKind.TouchEnded, middle + corners[^1]),
            ]);

            foreach (var (from, to) in corners.Zip(corners[1..]))
            {
                // Steps of an eighth are exact in binary, so both ends are included and each
                // segment is tested at nine points.
                for (var way = 0f; way <= 1; way += 0.125f)
                    Assert.True(IsErased(drift, middle + Vector2.Lerp(from, to, way)));
            }

            // This point lies on the straight line between the first and last corners, so it would
            // be erased if the moves in between were lost.
            Assert.False(IsErased(drift, middle - new Vector2(0, 20)));
        });

    /// <summary>The matchstick sum spares the pictures beside the match least of all.</summary>
    [Theory]
    [InlineData(200, 300, 720, 1280)]
    [InlineData(1000, 400, 580, 1032)]
    [InlineData(1100, 1600, 400, 720)]
    public void AWindowThatChangesSizeBetweenStrokesLeavesTheLevelWinnable(
        int width,
        int height,
        int later,
        int laterHeight
    ) =>
        Play.Fresh(game =>
        {
            game.Resize(width, height);
            game.StartAt(GAME_TYPE.ERASE);
            GameUtil.JoinErase(LevelTable.Entries.Single(entry => entry.packName == "EraseMatchstickSum"));
            game.WaitForLevelStart();
            // The resize comes after the level has started, so anything measured at the old size
            // has to hold up at the new one.
            game.Resize(later, laterHeight);
            EraseSolver.Stroke(game, EraseSolver.Scribble(game.Level.Level!.GlobalBounds));
            game.Wait(VerdictTime);
            // Read after the scribble, so that only the solving stroke can account for the extra
            // pass.
            var before = game.Passes;

            game.Solve();
            game.Wait(VerdictTime);

            Assert.Equal(before + 1, game.Passes);
        });

    [Fact]
    public void AStrokeThatEndsBeforeTheBaselineIsKnownStillWins() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.ERASE);

            // With the clock stopped no walker ticks, so no baseline arrives.
            Clock.Scale = 0;
            GameUtil.JoinErase(null);
            game.WaitUntil(() => game.Level.IsPlaying);
            game.Solve();
            // The stroke is over but cannot be judged yet; the verdict has to wait for the
            // baseline and not be dropped.
            Assert.True(game.Level.IsPlaying);
            Clock.Scale = 1;
            game.Wait(VerdictTime);

            Assert.False(game.Level.IsPlaying);
        });

    [Fact]
    public void TheWinIsCountedAtOnceAndEndsTheHintAndTheRubbing() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.ERASE);
            var before = game.Passes;
            game.TakeHint();
            Assert.Equal([Target(game)], Images(game).Where(image => image.tlShowTip.IsPlaying));

            game.Solve();
            game.Wait(VerdictTime);
            // This level has a single picture to spare, and pressing it after the win must leave
            // its pixels alone.
            var snowman = Images(game).Single(image => !image.MustBeErased);
            game.Press(snowman.GlobalCenter);

            Assert.False(IsErased(snowman, snowman.GlobalCenter));
            Assert.DoesNotContain(Images(game), image => image.tlShowTip.IsPlaying);
            Assert.Equal(1, game.Level.Level!.Controller("ctrlState").Page);
            // The pass is counted even though settling has not begun.
            Assert.Equal(before + 1, game.Passes);
            Assert.False(game.IsSettling);
        });

    /// <summary>
    /// The second erase level brings its own comHint, which must appear in place of the target's
    /// blinking.
    /// </summary>
    [Fact]
    public void ALevelsOwnHintReplacesTheBlinking() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.ERASE, 2);

            game.TakeHint();

            Assert.True(game.Level.Level!.Find("comHint")!.IsShownOnStage);
            Assert.False(Target(game).tlShowTip.IsPlaying);
        });

    /// <summary>
    /// Ratios shrink the wide pictures: 512 at 0.5 is measured 256 wide and 200 at 0.64 is 128,
    /// while a width of 100 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(512, 300, 0.5f)]
    [InlineData(200, 100, 0.64f)]
    [InlineData(100, 80, 1)]
    public void LargePicturesAreMeasuredSmall(int width, int height, float ratio) =>
        Assert.Equal(ratio, PixelWalker.CalOptimizeRatio(width, height), precision: 3);

    private static IEnumerable<UIEraseImg> Images(HeadlessGame game) => game.Level.Descendants().OfType<UIEraseImg>();

    /// <summary>
    /// Throws if a level marks no image, or more than one, as the one to erase.
    /// </summary>
    private static UIEraseImg Target(HeadlessGame game) => Images(game).Single(image => image.MustBeErased);

    private static bool IsErased(UIEraseImg image, Vector2 onStage)
    {
        // Turns the stage point into a fraction of the image, so its centre becomes (0.5, 0.5)
        // whatever the window size.
        var at = image.GlobalToLocal(onStage) / image.Size;
        // The bilinear sample blends neighbouring pixels, so an alpha of exactly 0 means that all
        // those contributing are fully transparent.
        return image.Painting!.Texture!.GetPixelBilinear(at.X, at.Y).A == 0;
    }
}
