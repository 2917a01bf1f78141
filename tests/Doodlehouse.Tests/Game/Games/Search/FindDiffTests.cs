/*
 * Plays the find-the-difference game with taps, wheel turns and drags, and checks its progress,
 * its stored level and its handling of damaged files. Tests that play begin with Start, which
 * waits until the level accepts touch. Counters, zoom and the current level are static members of
 * UIFindDiffItem, so both pictures share them. The tests of stored progress use DiffModel and the
 * preferences without opening a level.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.FindDiff;
using Doodlehouse.Game.UI.FindDiff;

namespace Doodlehouse.Tests.Game.Games.Search;

public class FindDiffTests
{
    /// <summary>
    /// Follows the level in play, so it can be read only after one has started.
    /// </summary>
    private static Vector2[] Points => DiffInfosSet.FetchInfo(UIFindDiffItem.curLvInst.id)!.diffs!;

    [Fact]
    public void ATapFindsMissesOrIsIgnoredByItsDistance() =>
        Play.Fresh(game =>
        {
            var frame = Start(game);

            // The first level has no other difference below this one.
            (int Distance, int Found, int Errors)[] taps = [(81, 0, 1), (79, 1, 1), (47, 1, 1), (49, 1, 2)];
            // The counts are running totals. A tap 81 away misses and one 79 away finds the
            // difference. Once it is found, a tap 47 away is ignored, while one 49 away counts as
            // a second miss.
            foreach (var (distance, found, errors) in taps)
            {
                var picture = frame.itemB.GlobalBounds;
                var pixel = Points[1] + new Vector2(0, distance);
                // Points are in picture pixels. Dividing by STAND_SIZE turns them into fractions,
                // which then fit whatever size the picture is drawn at.
                game.Tap(picture.Position + pixel / UIFindDiffItem.STAND_SIZE * picture.Size);
                Assert.Equal((found, errors), (UIFindDiffItem.cntCorrect, game.Level.gamingInfo!.cntError));
            }

            // The taps went to picture B, yet the mark and the error sign must show in picture A
            // too.
            Assert.Single(frame.itemA.Descendants().OfType<UICorrectPosCom>());
            Assert.True(frame.itemA.imgPicture.holderPicture.posError.Visible);
            Assert.Single(frame.lstStar.Children.Cast<UIRateUsStar>(), star => star.ctrlSelected.Page == 1);
        });

    [Fact]
    public void BothPicturesZoomAndPanAsOneAndStillTakeTaps() =>
        Play.Fresh(game =>
        {
            var frame = Start(game);
            var view = frame.itemA.GlobalBounds;

            game.Wheel(view.Center, 20);
            // Twenty notches are more than the zoom allows. The label then reads 100%, while the
            // picture is twice the width of its frame, as checked below.
            Assert.Equal("100%", frame.lblZooming.Text);
            game.Wait(0.2);
            // Dragging by the whole view pulls further than the picture can go, so its corner must
            // stop at the corner of the frame. The drag is on A and the result is read from B.
            game.Drag(view.Position + new Vector2(20), view.Position + view.Size, seconds: 0.5);

            var lower = frame.itemB.imgPicture.holderPicture.GlobalBounds;
            Assert.Equal(0, Vector2.Distance(frame.itemB.GlobalBounds.Position, lower.Position), 0.1f);
            Assert.Equal(view.Width * 2, lower.Width, 0.1f);

            // These bounds already include zoom and pan, so the usual conversion from point to
            // screen still holds.
            game.Tap(lower.Position + Points[2] / UIFindDiffItem.STAND_SIZE * lower.Size);
            Assert.Equal((1, 0), (UIFindDiffItem.cntCorrect, game.Level.gamingInfo!.cntError));
        });

    [Fact]
    public void TheHintZoomsOutAndShowsTheNextDifferenceInBothPicturesUntilAFind() =>
        Play.Fresh(game =>
        {
            var frame = Start(game);
            // With difference 0 found, the hint has to point at index 1.
            game.Tap(UIFindDiffItem.FetchCorrectPosGlobal(isB: false, 0));
            game.Wheel(frame.itemA.GlobalCenter, 5);

            game.TakeHint();
            var tip = (UIFullTipFrame)game.WaitFor(WindowId.FIND_DIFF_TIPS);
            // With the tip open the wheel must do nothing; the scale is still 1 below.
            game.Wheel(frame.itemA.GlobalCenter, 5);
            game.Wait(0.2);

            Assert.Equal(1, UIFindDiffItem._scalePicture);
            var apart = frame.itemB.GlobalCenter - frame.itemA.GlobalCenter;
            var hole = tip.frmMaskBottom.gpMask.GlobalCenter;
            // Moving the top hole by the distance between the two pictures must land on the bottom
            // hole, so both show the same spot.
            Assert.Equal(0, Vector2.Distance(tip.frmMaskTop.gpMask.GlobalCenter + apart, hole), 0.1f);

            game.Tap(hole);
            Assert.True(UIFindDiffItem.curLvInst.arrDurFinded[1] > 0);
            Assert.False(WindowManager.IsOpened(WindowId.FIND_DIFF_TIPS));
            game.Wheel(frame.itemA.GlobalCenter, 5);
            // Closing the tip gives the wheel back: five notches from scale 1 reach 1.5.
            Assert.Equal(1.5f, UIFindDiffItem._scalePicture, 0.01f);
        });

    [Fact]
    public void AMarkKeepsToItsDifferenceWhenTheWindowChangesShape() =>
        Play.Fresh(game =>
        {
            var frame = Start(game);
            game.Tap(UIFindDiffItem.FetchCorrectPosGlobal(isB: true, 3));
            var width = frame.itemB.Width;

            game.Resize(720, 1560);
            game.Step();

            var mark = frame.itemB.Descendants().OfType<UICorrectPosCom>().Single().GlobalPosition;
            // Makes sure that the resize really changed the layout; otherwise the mark could pass
            // without having moved.
            Assert.True(frame.itemB.Width > width);
            Assert.Equal(0, Vector2.Distance(mark, UIFindDiffItem.FetchCorrectPosGlobal(isB: true, 3)), 0.1f);
        });

    [Fact]
    public void TheLastLevelLeadsToTheFirstAlsoAfterARestart() =>
        Play.Fresh(
            game =>
            {
                // The number of FIND_DIFF entries in the whole table is also the number of the
                // last such level.
                game.StartAt(GAME_TYPE.FIND_DIFF, LevelTable.CountOf(GAME_TYPE.FIND_DIFF, LevelTable.Entries.Length));
                game.Win();
                Assert.Equal(1, DiffModel.inst.curLv);
            },
            game =>
            {
                // Runs as the second session, so level 1 must come from what the first one stored.
                LoadModel(game);
                Assert.Equal(1, DiffModel.inst.curLv);
            }
        );

    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(999, 4, 4)]
    [InlineData(999, -1, 1)]
    [InlineData(2, 23, 3)]
    public void TheStoredNumberDecidesTheLevel(int storedId, int storedLv, int expected) =>
        Play.Fresh(game =>
        {
            // Both values have to be stored before LoadModel, which is where the model takes its
            // level from.
            Prefs.SetInt(PrefsDef.FIND_DIFF_ID, storedId);
            Prefs.SetInt(PrefsDef.FIND_DIFF_LV, storedLv);

            LoadModel(game);

            Assert.Equal(expected, DiffModel.inst.curLv);
            // Loading also rewrites the stored id to the one that belongs to the chosen level.
            Assert.Equal(DiffInfosSet.Lv2Id(expected), Prefs.GetInt(PrefsDef.FIND_DIFF_ID));
        });

    [Theory]
    [InlineData("FindDiff/Logo/logo.png")]
    [InlineData("FindDiff/Brief/living-room-a.png")]
    [InlineData("FindDiff/Brief/living-room-b.png")]
    public void AFileThatCannotBeReadIsReported(string path) =>
        Play.Fresh(game =>
        {
            // The file is damaged before play starts. Another game is opened and closed first, so
            // the failure comes when the player joins from a running session.
            game.ShipInstead(path, "damaged");
            game.ExpectError(path);
            game.StartAt(GAME_TYPE.RIDDLE);

            MixGameDistributor.inst.CloseGameStage();
            GameUtil.JoinFindDiff();

            game.WaitUntil(() => LevelTrouble.Notice is not null);
            Assert.Null(FindDiffGameWindow.inst);
        });

    private static UIGamePlayFrame Start(HeadlessGame game)
    {
        // The level exists before it takes input, so the wait keeps the first tap from being lost.
        game.StartAt(GAME_TYPE.FIND_DIFF);
        game.WaitUntil(() => game.Level.contentPane.Touchable);
        return (UIGamePlayFrame)game.Level.contentPane;
    }

    private static void LoadModel(HeadlessGame game)
    {
        var loaded = false;
        // The model reports back through a callback, and the session has to run on until it does.
        DiffModel.inst.InitCfgInfo(() => loaded = true);
        game.WaitUntil(() => loaded);
    }
}
