/*
 * Plays the hidden item game and checks finds, misses, hints, leaving early and loading by level
 * number. The items in the picture and the rows of the task list are matched by index, and the
 * tests lean on that order. Both lists are fetched afresh at each use, so they follow the level
 * that is open. One test plays the difference game first, to see that its rotated mark does not
 * carry over.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.FindItem;
using Doodlehouse.Game.UI.RiddleBase;
using DiffMark = Doodlehouse.Game.UI.FindDiff.UICorrectPosCom;
using UIFindDiffItem = Doodlehouse.Game.UI.FindDiff.UIFindDiffItem;

namespace Doodlehouse.Tests.Game.Games.Search;

public class FindItemTests
{
    private static UIRiddleFindItemProbe[] Items => UIRiddleFindItemProbe.GetProbes();

    /// <summary>
    /// Needs the task list to be on screen, since it reads the list's current instance.
    /// </summary>
    private static UIRiddleFindItemRender[] Rows =>
        [.. UIRiddleFindItemsTasks.inst!.lstStar.Children.Cast<UIRiddleFindItemRender>()];

    [Fact]
    public void AFindLeavesThePictureTicksItsOwnRowAndPausesTheSearch() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.FIND_ITEM);
            // Row and item with the same index show the same icon; the later checks by index
            // depend on it.
            Assert.Equal(Items.Select(item => item.Icon), Rows.Select(row => row.imgItem.Icon));

            game.TapOn(Items[2]);
            game.Wait(1);
            // One second after a find the search is still paused, so this tap neither finds item 0
            // nor counts as a miss.
            game.Tap(Items[0].GlobalCenter);
            Assert.Equal([true, true, false, true], Items.Select(item => item.Visible));
            Assert.Equal([0, 0, 1, 0], Rows.Select(row => row.ctrlState.Page));

            // Where the item was, there is now nothing to find.
            game.Wait(0.5);
            game.Tap(Items[2].GlobalCenter);
            Assert.Equal(1, game.Level.gamingInfo!.cntError);

            // A tap 70 to the side of the centre still finds the item, and the error count stays
            // at 1.
            game.Tap(Items[0].GlobalCenter + new Vector2(70, 0));
            Assert.False(Items[0].Visible);
            Assert.Equal(1, game.Level.gamingInfo!.cntError);
        });

    [Fact]
    public void TheHintShowsTheFirstOpenRowAndTheWinCountsOnce() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.FIND_ITEM, 2);
            // Ticks the first row, so the first open one, and the target of the hint, is index 1.
            game.TapOn(Items[0]);

            game.TakeHint();
            game.Tap(game.WaitFor(WindowId.RIDDLE_TIP).Child<Widget>("frmMask.gpMask").GlobalCenter);
            Assert.False(Items[1].Visible);

            game.Win();
            // Level 2 was won, so both the stored and the current number are 3; counting the win
            // twice would give 4.
            Assert.Equal((3, 3), (Prefs.GetInt(PrefsDef.FIND_ITEM_LV), FindItemModel.inst.lvCur));
        });

    [Fact]
    public void ItsMarkStaysUprightAfterADifferenceIsFoundElsewhere() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.FIND_DIFF);
            game.WaitUntil(() => game.Level.contentPane.Touchable);
            game.Tap(UIFindDiffItem.FetchCorrectPosGlobal(isB: false, 0));
            var diffMark = game.Level.contentPane.Descendants().OfType<DiffMark>().First();
            // The later check means something only if the mark of the other game was in fact
            // rotated.
            Assert.NotEqual(0, diffMark.Rotation);

            game.StartAt(GAME_TYPE.FIND_ITEM);
            game.TapOn(Items[0]);

            var mark = game.Level.contentPane.Child<UICorrectPosCom>("comCorrect");
            Assert.True(mark.Visible);
            Assert.Equal(0, mark.Rotation);
        });

    [Fact]
    public void LeavingInThePauseAfterTheLastFindWinsNothing() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.FIND_ITEM);
            var passes = game.Passes;
            Array.ForEach(Items, game.TapOn);

            // Leaves right after the last find, before the pass is given. The two seconds that
            // follow would let a late pass show itself.
            MixGameDistributor.inst.CloseGameStage();
            game.Wait(2);

            Assert.Equal(passes, game.Passes);
            Assert.False(game.IsSettling);
            // Closing the stage must also take its items off the list of probes.
            Assert.Empty(Items);
        });

    [Fact]
    public void ATableOfItsOwnIsWalkedAndLoadedByLevelNumber() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE);
            Assert.False(MixGameDistributor.inst.HasRemainingLv(GAME_TYPE.FIND_ITEM));

            // One more entry in this table is enough to turn the answer from false to true.
            FindItemCfg._dictFindItemTasks["ui://FindItemKidsRoom/Level"] = "FindItemKidsRoom";
            Assert.True(MixGameDistributor.inst.HasRemainingLv(GAME_TYPE.FIND_ITEM));

            Widget? level = null;
            // The widget arrives through the callback, so the session runs on until it is there.
            UIFindItemFactory.AsyncGenUI(2, made => level = made);
            game.WaitUntil(() => level is not null);
            Assert.NotEmpty(Items);
        });
}
