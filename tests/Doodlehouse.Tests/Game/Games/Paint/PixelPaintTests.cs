/*
 * Tests the pixel painting game: copying a preview onto a grid, the check that passes or fails it,
 * the drag guide, hints and the loading of pictures. Several tests ship the small Strip picture in
 * place of the real file, so that every cell's expected colour index is known. Frame and Cells
 * read the current window at each use and so follow a replay to its new level. PixelPaintSolver
 * paints the right colours, while direct touches test the painting itself.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Paint.PixelPaint;
using Doodlehouse.Game.UI.PixelPaintBase;
using Doodlehouse.Headless.Player.Paint;

namespace Doodlehouse.Tests.Game.Games.Paint;

public class PixelPaintTests
{
    /// <summary>Five cells to paint between two outline cells. The last is blank, and so right from the start.</summary>
    private const string Strip = """
        { "levels": [{ "size": { "x": 8, "y": 1 }, "arrIndex": [-1, 0, 1, 0, 1, 2, -1, -2],
                       "arrStrCols": ["#FF0000", "#0000FF", "#FEFEFE"], "strBorder": "#000000" }] }
        """;

    private static UIPixelGameFrame Frame => PixelPaintWindow.inst!.uiPanel;
    /// <summary>
    /// Holds only the cells a player may paint; the outline cells with index -1 are left out.
    /// </summary>
    private static IReadOnlyList<UIPixelCellCom> Cells => Frame.holderPlay.comMatrix.lstPaintablePixel;

    [Fact]
    public void TwoRightCellsOfFiveFailAndReplayButThreePass() =>
        Play.Fresh(game =>
        {
            StartOnTheStrip(game);
            var (level, passes) = (game.Level, game.Passes);

            // One painted cell and the blank that is right already make two of five, or 40
            // percent, which fails; the second try reaches three of five and passes.
            PixelPaintSolver.Paint(game, Cells.Take(1));
            game.TapOn(Frame.btnDone);
            game.WaitFor(WindowId.FAIL);
            game.WaitForLevelStart();
            Assert.NotSame(level, game.Level);
            Assert.Equal(passes, game.Passes);
            // The replay starts with the grid cleared, each cell back at 2, the index of the blank
            // colour.
            Assert.All(Cells, cell => Assert.Equal(2, cell.idxColor));

            PixelPaintSolver.Paint(game, Cells.Take(2));
            game.TapOn(Frame.btnDone);
            game.WaitFor(WindowId.SETTLE);

            // A pass with mistakes must not play the perfect ending.
            Assert.False(Frame.tlPerfect.IsPlaying);
            Assert.Equal(passes + 1, game.Passes);
        });

    [Fact]
    public void TheFirstPictureShowsTheDragUntilATouchWhichPaints() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.PIXEL_PAINT);
            game.Wait(1.5);
            // Requires exactly one guide and keeps a reference to it, so that its disposal can be
            // checked after the touch.
            var guide = Assert.Single(Frame.Descendants().OfType<UIPixelDragGuide>());

            game.TapOn(Cells[0]);

            Assert.True(guide.IsDisposed);
            // The touch that ends the guide is not swallowed: it also paints the cell with colour
            // 0.
            Assert.Equal(0, Cells[0].idxColor);
        });

    [Fact]
    public void TheDragGuidesTrailNeverLooksLikeAPaintedCell() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.PIXEL_PAINT);
            game.Wait(1.5);
            var guide = Assert.Single(Frame.Descendants().OfType<UIPixelDragGuide>());
            var trail = guide.Children[0];

            // One turn of its loop, in tenths of a second.
            for (var step = 0; step < 25; step++)
            {
                game.Wait(0.1);
                // Samples in which the trail is invisible are skipped; otherwise it must not cover
                // any cell completely, as a painted one would be.
                if (trail.Alpha > 0)
                    Assert.All(Cells, cell => Assert.False(Covers(trail.GlobalBounds, cell.GlobalBounds)));
            }
        });

    [Fact]
    public void AnUnpaintedCellIsPlainlyNotWhiteAndTheCheckShowsARightBlankInWhite() =>
        Play.Fresh(game =>
        {
            StartOnTheStrip(game);
            // Picks colour index 2, the near-white one, which is also the index that unpainted
            // cells hold.
            game.TapOn(Frame.comColorPicker.lstColors.Children[2]);
            game.TapOn(Cells[0]);
            game.Wait(0.5);
            // Both cells have the same index, so only the drawing can tell the one painted blank
            // from the one never touched.
            Assert.NotEqual(Seen(game, Cells[0]), Seen(game, Cells[4]));

            PixelPaintSolver.Paint(game, Cells);
            game.TapOn(Frame.btnDone);
            game.WaitFor(WindowId.SETTLE);

            // The last cell is right as a blank, so after the check it must look just like its
            // twin in the preview.
            Assert.Equal(Seen(game, Frame.holderPreview.comMatrix.lstPaintablePixel[4]), Seen(game, Cells[4]));
        });

    [Fact]
    public void AFlickPaintsEveryCellOnItsWayButNeitherOutlineNorPreview() =>
        Play.Fresh(game =>
        {
            StartOnTheStrip(game);

            game.TapOn(Frame.comColorPicker.lstColors.Children[1]);
            foreach (var holder in new[] { Frame.holderPreview, Frame.holderPlay })
            {
                game.Press(holder.GlobalCenter with { X = 10 });
                // One long move crosses the whole strip, so cells between the two positions are
                // painted only if the path is filled in.
                game.Move(holder.GlobalCenter with { X = 710 });
                game.Release();
            }

            // Seven values for eight indices: the -2 at the end of the strip makes no cell, and
            // the -1 outlines keep their value.
            Assert.Equal([-1, 1, 1, 1, 1, 1, -1], Colours(Frame.holderPlay));
            Assert.Equal([-1, 0, 1, 0, 1, 2, -1], Colours(Frame.holderPreview));
        });

    [Fact]
    public void AHintCallsOffTheComparisonAndFillsTheGridForAPerfectSecondTry() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.PIXEL_PAINT);

            game.TapOn(Frame.btnDone);
            game.Wait(1.2);
            // The hint arrives while the comparison started by btnDone is still running.
            game.Level.UseTips();
            game.Wait(3);
            // The unfinished try must not fail the level later; the grid is back in its painting
            // place and matches the preview.
            Assert.True(game.Level.IsPlaying);
            Assert.Equal(Colours(Frame.holderPreview), Colours(Frame.holderPlay));
            Assert.Equal(Frame.gpPaint.Position, Frame.holderPlay.Position);
            game.TapOn(Frame.btnDone);
            game.WaitFor(WindowId.SETTLE);

            Assert.Equal(Frame.gpPerfect.Position, Frame.holderPlay.Position);
            // After a perfect try the two pictures lie exactly on top of each other.
            Assert.Equal(Frame.holderPlay.GlobalBounds, Frame.holderPreview.GlobalBounds);
        });

    [Fact]
    public void LevelsRunThroughEveryPictureAndStartOver() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.PIXEL_PAINT, 2);
            var last = PixelPaintInfoSet.totalCnt;
            int[] levels = [0, 1, last, last + 1, last + 2];

            Assert.Equal(2, PixelPaintGlobal.curInfo.level);
            // Level 0 is treated as 1, and numbers past the last wrap round, so last + 1 gives 1
            // and last + 2 gives 2.
            Assert.Equal([1, 1, last, 1, 2], levels.Select(level => PixelPaintInfoSet.FetchLevelInfo(level)!.level));
        });

    [Fact]
    public void ColourObjectsOutrankThePalettesTextAndSurviveAnEmptyBorderText() =>
        Play.Fresh(game =>
        {
            // The two notations disagree on purpose: the text says red with an empty border, the
            // objects say green with a blue border. The file is replaced before StartAt so that
            // the level loads it.
            game.ShipInstead(
                PixelPaintInfoSet.FilePath,
                """
                { "levels": [{ "size": { "x": 2, "y": 1 }, "arrIndex": [-1, 0], "arrStrCols": ["#FF0000"], "strBorder": "",
                               "arrCols": [{ "r": 0, "g": 1, "b": 0, "a": 1 }], "colBorder": { "r": 0, "g": 0, "b": 1, "a": 1 } }] }
                """
            );
            game.StartAt(GAME_TYPE.PIXEL_PAINT);

            var shown = Frame
                .holderPreview.comMatrix.Children.Cast<UIPixelCellCom>()
                .Select(cell => cell.imgPure.Color);
            // The outline cell comes first and takes the border object's blue; the painted one
            // takes the object's green.
            Assert.Equal([new Color(0, 0, 1), new Color(0, 1, 0)], shown);
        });

    private static void StartOnTheStrip(HeadlessGame game)
    {
        game.ShipInstead(PixelPaintInfoSet.FilePath, Strip);
        game.StartAt(GAME_TYPE.PIXEL_PAINT);
        // The frame ignores touches until it is Touchable, so tests must not start painting
        // earlier.
        game.WaitUntil(() => Frame.Touchable);
    }

    /// <summary>
    /// The slack forgives rounding: with the default, an inner edge up to half a unit outside still
    /// counts as covered.
    /// </summary>
    private static bool Covers(Rect outer, Rect inner, float slack = 0.5f) =>
        inner.X >= outer.X - slack
        && inner.Y >= outer.Y - slack
        && inner.Right <= outer.Right + slack
        && inner.Bottom <= outer.Bottom + slack;

    /// <summary>The colour on the screen near a cell's corner, away from anything drawn at its middle.</summary>
    private static Color Seen(HeadlessGame game, UIPixelCellCom cell)
    {
        // Converting from the cell's own coordinates keeps the sample inside the cell wherever the
        // grid is placed or scaled.
        var corner = cell.LocalToGlobal(new Vector2(8, 8));
        using var screen = game.Screenshot();
        return screen.GetPixel((int)corner.X, (int)corner.Y);
    }

    /// <summary>
    /// Takes all cells in child order, outline included, so two grids can be compared place by
    /// place.
    /// </summary>
    private static int[] Colours(UIPixelMatrixHolder holder) =>
        [.. holder.comMatrix.Children.Cast<UIPixelCellCom>().Select(cell => cell.idxColor)];
}
