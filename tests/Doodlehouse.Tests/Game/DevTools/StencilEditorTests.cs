/*
 * Tests the stencil editor, where each row is a step with a colour and a threshold. OpenWithSteps
 * loads the editor's scene and adds the rows that most tests work on. The selected and the dragged
 * row are static on UIEdtItemRender, so the tests check that they follow removal, loading and
 * closing. The first test also carries a copied record through a file into a second game, which
 * paints it.
 */
using Doodlehouse.Game.DevTools;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.UI.StencialBuilder;

namespace Doodlehouse.Tests.Game.DevTools;

public sealed class StencilEditorTests
{
    private const string Pasted = "pasted.json";

    [Fact]
    public void ARecordMadeByTouchesPlaysInTheGame() =>
        Play.Fresh(
            game =>
            {
                var (editor, rows) = OpenWithSteps(game, 2);
                game.TapOn(UIEdtSourceImg.inst!.btnLoadFile);
                game.WaitUntil(() => UIEdtSourceImg.inst.strFileName == "rocket.png");

                // Nearly the purple of the sky, which only a wider threshold takes in.
                game.PickColour(rows[0].imgClr, "#8060D080");
                Assert.Equal(0, editor.comPreview.imgOverLayer.Texture!.GetPixel(2, 2).A);
                game.Retype(rows[0].txtThr, "20");
                Assert.Equal(1, editor.comPreview.imgOverLayer.Texture!.GetPixel(2, 2).A);
                // Closes the colour input that PickColour left open.
                game.TapOn(Stage.Overlay.Descendants().First(widget => widget.Text == "Done"));
                game.TapOn(editor.btnGenJson);

                // The second row was not touched, so it shows the values of a new step: white with
                // threshold 1.
                Assert.Equal(
                    """{"file":"rocket.png","scissors":[{"clr":"#8060D0","thr":20},{"clr":"#FFFFFF","thr":1}]}""",
                    Device.Clipboard
                );
                File.WriteAllText(Path.Join(game.DataFolder, Pasted), $$"""{ "levels": [{{Device.Clipboard}}] }""");
            },
            game =>
            {
                game.LoadScene(RollPaintScene.Name);
                var table = game.TakePaintOrder(File.ReadAllText(Path.Join(game.DataFolder, Pasted)));
                // One roll for each of the two steps. The white one must leave the pixel at (2, 2)
                // in the first step's colour.
                game.Roll(game.NextRoller(table));
                game.Roll(game.NextRoller(table));

                game.WaitFor(WindowId.BRASH_SETTLE);
                Assert.Equal("#8060D0", RollPaintWorker.inst.texPainting!.GetPixel(2, 2).ToHex());
            }
        );

    [Fact]
    public void AHeldRowMovesAndATappedOneIsSelected() =>
        Play.Fresh(game =>
        {
            var (editor, rows) = OpenWithSteps(game, 4);
            game.TapOn(rows[1]);
            // Too short a hold to start a drag and too long for a tap, so the selection stays on
            // rows[1].
            Hold(rows[2], seconds: 0.34, dropOn: rows[2]);
            game.Wait(1);
            Assert.Equal((rows[1], null), (UIEdtItemRender.itemSlt, UIEdtItemRender.itemDragging));

            // Long enough to drag. The row takes the place of the one it is dropped on, and those
            // between move up: 0, 1, 2, 3 becomes 1, 2, 3, 0.
            Hold(rows[0], seconds: 0.5, dropOn: rows[3]);
            Assert.Equal([rows[1], rows[2], rows[3], rows[0]], editor.comCfg.Rows);

            // The rows array keeps the order of creation, so this is the row now second in the
            // list. Removing it renumbers the rest and keeps the selection.
            game.TapOn(rows[2].btnClose);
            Assert.Equal(["0", "1", "2"], editor.comCfg.Rows.Select(row => row.lblOrder.Text));
            Assert.Same(rows[1], UIEdtItemRender.itemSlt);
            game.TapOn(rows[1].btnClose);
            Assert.Null(UIEdtItemRender.itemSlt);

            void Hold(UIEdtItemRender row, double seconds, UIEdtItemRender dropOn)
            {
                game.Press(row.lblOrder.GlobalCenter);
                game.Wait(seconds);
                game.Move(dropOn.lblOrder.GlobalCenter);
                game.Release();
            }
        });

    [Fact]
    public void AThresholdThatIsNoWholeNumberIsReportedAndNothingIsCopied() =>
        Play.Fresh(game =>
        {
            var (editor, rows) = OpenWithSteps(game, 2);
            game.Retype(rows[1].txtThr, "1.5");
            game.TapOn(editor.btnGenJson);

            Assert.Empty(Device.Clipboard);
            // Steps are counted from 0, so this names the second row.
            Assert.Contains("step 1", editor.lblStatus.Text);

            // An empty threshold is accepted and counts as 0.
            game.Retype(rows[1].txtThr, "");
            game.TapOn(editor.btnGenJson);
            Assert.EndsWith("\"thr\":0}]}", Device.Clipboard);
        });

    [Fact]
    public void ALoadedLevelReplacesTheRowsAndCanBeEditedOn() =>
        Play.Fresh(game =>
        {
            var (editor, rows) = OpenWithSteps(game, 3);
            game.TapOn(rows[2]);
            ScissorInfo[] steps = [new("#102030", 7), new("#405060", 8)];

            // Replaces the three rows, the selected one among them, so the selection has to end
            // with it.
            editor.comCfg.InitInfo(new StencialInfo("fox.png", steps));
            game.TapOn(editor.comCfg.Rows.First().btnClose);
            game.TapOn(editor.comCfg.btnAdd);

            Assert.Null(UIEdtItemRender.itemSlt);
            Assert.Equal([steps[1], new("#FFFFFF", 1)], editor.comCfg.GenInfos());
        });

    [Fact]
    public void AClosedEditorHearsNoMoreSelections() =>
        Play.Fresh(game =>
        {
            var (closed, _) = OpenWithSteps(game, 0);
            WindowManager.Close(WindowId.STENCIAL_BUILDER);
            // Waits for the disposal, so that the next window is a new editor and the old one can
            // be checked for reactions.
            game.WaitUntil(() => closed.IsDisposed);
            WindowManager.Open(WindowId.STENCIAL_BUILDER);
            var editor = (UIEdtStencialFrame)game.WaitFor(WindowId.STENCIAL_BUILDER);
            game.TapOn(editor.comCfg.btnAdd);
            game.TapOn(editor.comCfg.Rows.Single());

            Assert.NotNull(editor.comPreview.imgOverLayer.Texture);
            Assert.Null(closed.comPreview.imgOverLayer.Texture);
        });

    private static (UIEdtStencialFrame Editor, UIEdtItemRender[] Rows) OpenWithSteps(HeadlessGame game, int steps)
    {
        game.LoadScene(DevScenes.StencilEditor);
        var editor = (UIEdtStencialFrame)game.WaitFor(WindowId.STENCIAL_BUILDER);
        for (var i = 0; i < steps; i++)
            game.TapOn(editor.comCfg.btnAdd);
        // Copies the rows, so later moves and removals in the editor do not change the array.
        return (editor, [.. editor.comCfg.Rows]);
    }
}
