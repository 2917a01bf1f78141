/*
 * Whole jigsaw levels, both plain and polaroid, are played here inside the running game. The tests
 * compare game.Passes before and after, because a win must count exactly once however it comes
 * about: by hint, by hand or after an interrupted solve. Others check the limits of dragging:
 * pieces stay wholly inside the stage, while clutter is held by its position alone. Piece lists
 * are static and belong to the current level, so they are read only after it has started.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Combine.Pieces;
using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Tests.Game.Games.Matching;

public class CombineLevelTests
{
    /// <summary>
    /// The last argument names the looping transition that must be running on the finished picture:
    /// polaroids use a different one from plain levels.
    /// </summary>
    [Theory]
    [InlineData(GAME_TYPE.CMB_ITEM, 1, "tlEnd")]
    [InlineData(GAME_TYPE.CMB_ITEM, 3, "tlEnd")]
    [InlineData(GAME_TYPE.CMB_POLA, 1, "tlLoopEnd")]
    public void HintsWinOnceAndThePictureComesAliveBeforeItIsCovered(GAME_TYPE kind, int nth, string loop) =>
        Play.Fresh(game =>
        {
            game.StartAt(kind, nth);
            var before = game.Passes;

            game.TakeHint();
            Assert.Equal(1, game.Level.gamingInfo!.cntUseTips);
            // Further hints, one during the automatic solving and one after the win, must not lead
            // to a second pass.
            game.Level.UseTips();
            game.WaitUntil(() => game.Passes > before);
            game.Level.UseTips();
            game.Wait(1.6);

            Assert.True(game.Level.Level!.Transition(loop).IsPlaying);
            // A settle window that does not exist yet counts as not covering, which is why null
            // becomes 0.
            Assert.Equal(0, WindowManager.GetWindow(WindowId.SETTLE)?.contentPane.Find("imgDim")!.Alpha ?? 0);
            game.WaitUntil(() => game.IsSettling);
            Assert.Equal(before + 1, game.Passes);
        });

    [Fact]
    public void ALevelLeftWhileItSolvesItselfIsNotWonAndItsSuccessorCanBe() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_ITEM);
            var before = game.Passes;
            game.Level.UseTips();
            // Long enough for the solving to have begun, and too short for it to finish.
            game.Wait(0.3);

            GameUtil.JoinCombine(null);
            game.WaitForLevelStart();
            // Outlasts what was left of the abandoned solving, so a late win from it would show up
            // in the count.
            game.Wait(5);
            Assert.Equal(before, game.Passes);

            game.Win();
            Assert.Equal(before + 1, game.Passes);
        });

    [Fact]
    public void PiecesPushedIntoACornerStayWhollyOnTheStageAndTheLevelCanBeWon() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_POLA);
            // Replaces the level just started with one particular pack; Single fails if the table
            // does not list it exactly once.
            GameUtil.JoinCmbPola(LevelTable.Entries.Single(entry => entry.packName == "CmbPolaWhale"));
            game.WaitForLevelStart();
            var before = game.Passes;

            // Alternate pieces go to the bottom right and top left corners, so all four edges are
            // tried.
            foreach (var (index, piece) in CombinePieceWrapper.All.Index())
                game.Drag(piece.objPiece.GlobalPosition, index % 2 == 0 ? Screen.Size : Vector2.Zero);

            foreach (var piece in CombinePieceWrapper.All.Select(piece => piece.objPiece))
            {
                // Widened by a hundredth of a unit so that rounding at an edge does not fail the
                // test.
                var stage = new Rect(Vector2.Zero, piece.Parent!.Size).Inflate(0.01f);
                Assert.True(stage.Contains(piece.TopLeft) && stage.Contains(piece.TopLeft + piece.Size), piece.Name);
            }

            game.Win();
            Assert.Equal(before + 1, game.Passes);
        });

    [Fact]
    public void ClutterMovesByItselfAndFadesFromTheFinishedPolaroid() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_POLA);
            var clutter = game.Level.Level!.Children.OfType<UICmbDragImg>().ToArray();
            // Copied into an array now; a lazy query would read the positions after the drag and
            // compare them with themselves.
            var pieces = CombinePieceWrapper.All.Select(piece => piece.FetchPos()).ToArray();
            var to = clutter[0].GlobalPosition + new Vector2(10, 30);

            game.Drag(clutter[0].GlobalPosition, to);
            Toolkit.Fixture.AssertNear(to, clutter[0].GlobalPosition);
            Assert.Equal(pieces, CombinePieceWrapper.All.Select(piece => piece.FetchPos()));

            game.Win();
            // The clutter was collected before the win, so the very same widgets are checked for
            // having faded.
            Assert.All(clutter, item => Assert.Equal(0, item.IconWidget!.Alpha));
            Assert.Equal("Double scoop", UIPolaroidBgCom.inst!.lblName.Text);
            Assert.True(UIPolaroidBgCom.inst.tlShing.IsPlaying);
        });

    [Fact]
    public void ClutterThrownOffTheStageStaysOnItAndCanBePickedAgain() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.CMB_POLA);
            var stage = game.Level.Level!;
            var clutter = stage.Children.OfType<UICmbDragImg>().First();

            game.Drag(clutter.GlobalPosition, new Vector2(2, 2), seconds: 0.2);
            // The finger stops at (2, 2), yet the position is exactly zero. Clutter may reach the
            // edge with its position, so part of it can hang over, unlike a piece.
            Assert.Equal(Vector2.Zero, clutter.Position);
            game.Drag(clutter.GlobalPosition, new Vector2(718, 1278), seconds: 0.2);
            Assert.Equal(stage.Size, clutter.Position);

            var to = stage.LocalToGlobal(stage.Size / 2);
            // Gripping it at the corner where it came to rest proves that it is still within
            // reach.
            game.Drag(clutter.GlobalPosition, to);
            Toolkit.Fixture.AssertNear(to, clutter.GlobalPosition);
        });
}
