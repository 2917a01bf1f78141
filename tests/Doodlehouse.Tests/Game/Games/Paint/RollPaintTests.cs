/*
 * Plays the roller painting game in a headless session and compares the painted paper with the
 * target picture. Some tests go through the shop scene, where TakePaintOrder gives the table and
 * Roll uses the roller that NextRoller picks. Another skips the scene and drives the worker
 * itself, step by step. Both ways share the single RollPaintWorker.inst, so its textures and
 * current step belong to whichever level was loaded last.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.UI.RollBrush;

namespace Doodlehouse.Tests.Game.Games.Paint;

public sealed class RollPaintTests
{
    /// <summary>
    /// Holds a single step, so one matching roll is enough to finish the level.
    /// </summary>
    private const string FoxOnly = """{"levels":[{"file":"fox.png","scissors":[{"clr":"#FF9F4A","thr":25}]}]}""";

    private static RollPaintWorker Worker => RollPaintWorker.inst;

    [Fact]
    public void TheMatchingRollersRepaintThePictureAndDelightTheCustomer() => Play.Fresh(RollPaintScene.Name, game =>
        {
            var table = game.TakePaintOrder();
            // The worker decides when to stop, so the loop fits a level with whatever number of
            // steps.
            while (!Worker.IsComplete())
                game.Roll(game.NextRoller(table));

            AssertPaperShowsThePicture();
            var handOver = (UIBrushSettleFrame)game.WaitFor(WindowId.BRASH_SETTLE);
            var shop = BrushWishWindow.inst!.uiPanel;
            game.WaitUntil(() => shop.comChar.comEyes.ctrlEyes.Page == 20);

            Assert.Equal(0, shop.comChar.comMonth.ctrlMouth.Page);
            Assert.False(shop.comCloth.Visible || WindowManager.IsOpened(WindowId.PAINT_BRASH));
            // The shop and the hand-over window each have their own cloth. The shop's is hidden,
            // and the other must lie within one unit of it.
            Assert.True(Vector2.Distance(shop.comCloth.GlobalCenter, handOver.comCloth.GlobalCenter) < 1);
            // Compares by reference: the hand-over shows the worker's texture itself, not a copy
            // with equal pixels.
            Assert.Same(Worker.texPainting, handOver.comCloth.comRollPaint.Texture);
        });

    [Fact]
    public void EveryLevelsStepsCoverItsPictureAndEachLevelStartsOnCleanPaper() =>
        Play.Fresh(game =>
        {
            StencialModel.inst.InitCfgInfo();
            Assert.NotEqual(0, StencialInfoSet.totalCnt);
            // Level numbers run from 1 to totalCnt. The right side is fetched only when 0 gives
            // null, so the one assertion covers both ends.
            Assert.Null(
                StencialInfoSet.FetchLevelInfo(0) ?? StencialInfoSet.FetchLevelInfo(StencialInfoSet.totalCnt + 1)
            );

            for (var level = 1; level <= StencialInfoSet.totalCnt; level++)
            {
                // Assert.True is passed as the callback, so a load that reports false fails the
                // test there.
                Worker.InitWorker(StencialInfoSet.FetchLevelInfo(level)!, "mask_white.png", Assert.True);
                game.WaitUntil(() => Worker.texTarget is not null);
                while (!Worker.IsComplete())
                {
                    Worker.GenNextStep();
                    // The colour comes from curScissor, so it is read after GenNextStep, and it
                    // must be set before the stroke is painted.
                    Worker.ChangeBrushColor(Color.Parse(Worker.curScissor!.clr));
                    Worker.BrushCur2Paper();
                }

                // Checked within the loop, so that paint left over from the previous level shows
                // up against this picture.
                AssertPaperShowsThePicture();
            }
        });

    [Fact]
    public void AWrongRollerPaintsItsOwnColourAndTapsCannotTakeItsStencilAway() =>
        Play.Fresh(RollPaintScene.Name, game =>
        {
            var table = game.TakePaintOrder();
            var matching = game.NextRoller(table);
            var wrong = table.comBrushPicker.Brushes.First(brush => brush != matching);

            game.TapOn(wrong);
            // No painted texture exists until the roller has done its work. Until then each tap on
            // the paper must leave the worker at step 1.
            while (Worker.texPainting is null)
            {
                Assert.Equal(1, Worker.curIdx);
                game.Tap(table.comRollPaint.GlobalCenter);
                game.Wait(0.25);
            }

            // The first step is the sky.
            Assert.NotEqual(matching.col4Tint, wrong.col4Tint);
            // A pixel near the corner has the tint of the roller that was tapped, so the colour
            // follows the roller and not the step.
            Assert.True(Distance(wrong.col4Tint, Worker.texPainting.GetPixel(2, 2)) < 0.02f);
        });

    [Fact]
    public void ALevelWithoutStepsIsFinishedAtOnce() => Play.Fresh(RollPaintScene.Name, game =>
        {
            // No roll is made here: with an empty step list the settlement window has to come by
            // itself.
            game.TakePaintOrder("""{"levels":[{"file":"fox.png","scissors":[]}]}""");
            game.WaitFor(WindowId.BRASH_SETTLE);
        });

    /// <summary>
    /// The first table cannot be parsed into levels. The second can, but names a picture that does
    /// not load, so the log must contain its file name.
    /// </summary>
    [Theory]
    [InlineData("garbled", "table is empty")]
    [InlineData("""{"levels":[{"file":"lost.png","scissors":[]}]}""", "lost.png")]
    public void ALevelThatCannotBeLoadedLeavesTheCustomerWaiting(string json, string logged) =>
        Play.Fresh(new PlayOptions { FailOnError = false }, game =>
        {
            game.LoadScene(RollPaintScene.Name);
            var shop = game.WaitFor(WindowId.BRASH_WISH);
            // The table is replaced while the customer is already waiting, so the tap that follows
            // meets the broken one.
            StencialInfoSet.Parse(json);
            game.TapOn(shop);
            game.Wait(3);

            game.ExpectError(logged);
            Assert.Null(RollBrushWindow.inst);
            // A good table in the same session must still lead to a settlement, which shows that
            // the failed load did not use up the customer.
            game.Roll(game.NextRoller(game.TakePaintOrder(FoxOnly)));
            game.WaitFor(WindowId.BRASH_SETTLE);
        });

    [Fact]
    public void JitterAlternatesInDirectionAndWrapsRound() =>
        Play.Fresh(_ =>
        {
            // Equal second and third arguments leave nothing to chance. The first call goes down,
            // 0.1 - 0.2 = -0.1, and wraps to 0.9; the next goes up, 0.9 + 0.5 = 1.4, and wraps to
            // 0.4. Swapping the two calls would break both results.
            Assert.Equal(0.9f, UIRollBrushCom.RandomValue01(0.1f, 0.2f, 0.2f), precision: 4);
            Assert.Equal(0.4f, UIRollBrushCom.RandomValue01(0.9f, 0.5f, 0.5f), precision: 4);
        });

    private static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));

    /// <summary>
    /// Compares a grid of samples, one pixel in 13 each way, and needs both textures to be loaded.
    /// </summary>
    private static void AssertPaperShowsThePicture()
    {
        const int Stride = 13;
        var (picture, paper) = (Worker.texTarget!, Worker.texPainting!);
        for (var y = 0; y < picture.Height; y += Stride)
        {
            for (var x = 0; x < picture.Width; x += Stride)
            {
                var paint = paper.GetPixel(x, y);
                // Unpainted paper is transparent and counts as white, so white parts of a picture
                // need no paint.
                var seen = paint.A > 0 ? paint : Color.White;
                Assert.True(Distance(picture.GetPixel(x, y), seen) < 0.02f, $"{Worker.curinfo!.file} at {x}, {y}");
            }
        }
    }
}
