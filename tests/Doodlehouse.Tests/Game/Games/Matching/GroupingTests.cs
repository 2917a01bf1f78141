/*
 * Exercises the grouping game, in which one waiting item at a time goes to the left or right group
 * by drag, tap or hint. Each test plays through Play.Fresh and then reads the outcome from the
 * live board. The static properties look the board and its waiting item up again at each use, so
 * Item, Owner and Stranger change meaning once an item is placed. Tests therefore copy what they
 * need into locals before they act.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Matching.Grouping;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Grouper;

namespace Doodlehouse.Tests.Game.Games.Matching;

public class GroupingTests
{
    /// <summary>
    /// Seconds to wait after a placement before positions are compared, since an item takes time to
    /// reach its slot or its way home.
    /// </summary>
    private const double Flight = 0.4;

    private static UIGrouperByCharFrame Board => UIGrouperByCharFrame.inst!;
    private static UIGrouperItem Item => Board.wait4TipItem!;
    /// <summary>
    /// Derived from the item waiting now, so the same expression can name the other side after a
    /// placement.
    /// </summary>
    private static UICharGrouper Owner => Board.comGrouperA.Owns(Item) ? Board.comGrouperA : Board.comGrouperB;
    private static UICharGrouper Stranger => Owner == Board.comGrouperA ? Board.comGrouperB : Board.comGrouperA;
    private static string[] Groups => [Board.comGrouperA.grouperId, Board.comGrouperB.grouperId];

    /// <summary>
    /// The offsets separate distance from direction: 95 units to the left is too short and goes
    /// home, (-110, 60) is about 125 units and counts as left, and (20, -300) counts as right
    /// although it is mostly vertical.
    /// </summary>
    [Theory]
    [InlineData(-95, 0, null)]
    [InlineData(-110, 60, "ninja")]
    [InlineData(20, -300, "visagiste")]
    public void ADropGoesBackWhenShortAndOtherwiseToTheSideItIsOn(float x, float y, string? group) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.GROUPER, 2);
            var (item, home) = (Item, Item.GlobalCenter);

            game.Drag(home, home + new Vector2(x, y));
            game.Wait(Flight);

            Assert.Equal(group, item.groperDrop2);
            // Compares two booleans, so an accepted drop must also fail the test of being
            // touchable within one unit of home.
            Assert.Equal(group is null, item.Touchable && Vector2.Distance(item.GlobalCenter, home) < 1);
        });

    [Fact]
    public void ATapFillsTheNearestSlotAndTheHintFindsTheOwner() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.GROUPER, 2);
            // The slot is read before the tap, because Owner follows the waiting item and may
            // switch sides afterwards.
            var (tapped, slot) = (Item, Owner.gpPos3.GlobalCenter);
            game.Tap(slot + new Vector2(20));
            game.Wait(Flight);
            Assert.InRange(Vector2.Distance(tapped.GlobalCenter, slot), 0, 1);

            // A second item is waiting by now, so both locals are taken anew for the hint.
            var (hinted, owner) = (Item, Owner);
            game.TakeHint();
            game.Wait(Flight);

            Assert.Equal(owner.grouperId, hinted.groperDrop2);
            Assert.NotSame(hinted, Item);
            Assert.Equal(1, game.Level.gamingInfo!.cntUseTips);
        });

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void AMistakeFailsWhereItLiesAndOnlyTheOpeningLevelsComeBackTheSame(int nth, bool same) =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.GROUPER, nth);
            var (level, groups, passes, item) = (game.Level, Groups, game.Passes, Item);

            // Dropping the item on the group it does not belong to is the mistake under test.
            game.TapOn(Stranger);
            var face = ((UIGameFailFrame)game.WaitFor(WindowId.FAIL)).imgSad;
            Assert.InRange(Vector2.Distance(face.GlobalPosition, item.GlobalCenter), 0, 1);
            game.WaitUntil(() => level.IsDisposed);
            game.WaitForLevelStart();

            Assert.Equal(passes, game.Passes);
            // Intersect keeps the order of the new groups, so level 7 must return the same ids in
            // the same order, while level 8 must share none with the failed board.
            Assert.Equal(same ? groups : [], Groups.Intersect(groups));
            game.Win();
        });

    [Fact]
    public void AFifthThingFindsNoSlotAndFailsOnTheSpot() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.GROUPER, 2);
            // Items go to their rightful owners until the group that is wrong for the waiting item
            // holds four. Stranger is worked out again on every pass, so it does not matter which
            // side fills first.
            while (Board.Children.OfType<UIGrouperItem>().Count(item => item.groperDrop2 == Stranger.grouperId) < 4)
            {
                game.TapOn(Owner);
                game.Wait(Flight);
            }

            var item = Item;
            game.TapOn(Stranger);

            Assert.True(WindowManager.IsOpened(WindowId.FAIL));
            // With no slot free the item must not have left its idle place.
            Assert.Equal(Board.gpItemIdle.Position, item.Position);
        });

    [Fact]
    public void AThingTurnedRoundInFlightGivesItsSlotBack() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.GROUPER, 2);
            var (item, owner, passes) = (Item, Owner, game.Passes);

            // No wait follows the drag, so the tap catches the item still on its way to the wrong
            // group and redirects it.
            game.Drag(item.GlobalCenter, Stranger.GlobalCenter);
            game.Tap(owner.imgIcon.GlobalCenter);
            Assert.Equal(owner.grouperId, item.groperDrop2);

            // Winning needs the places in both groups, so a slot still held by the redirected item
            // would show up here.
            game.Win();
            Assert.Equal(passes + 1, game.Passes);
        });

    [Fact]
    public void TheGuideIgnoresAnEarlyClickAndNeverComesAgain() =>
        Play.Fresh(
            game =>
            {
                game.StartAt(GAME_TYPE.GROUPER);
                var guide = game.WaitFor(WindowId.GROUPER_GUIDE);
                game.Tap(guide.GlobalCenter);
                game.Wait(1);
                Assert.False(guide.IsDisposed);

                game.Tap(guide.GlobalCenter);
                Assert.True(guide.IsDisposed);
            },
            game =>
            {
                // The second callback reaches the artist and fire board again, this time with no
                // guide open.
                game.Start();
                Assert.Equal(["artist", "fire"], Groups);
                Assert.False(WindowManager.IsOpened(WindowId.GROUPER_GUIDE));
            }
        );

    [Fact]
    public void RandomTasksGoThroughAllProfessionsAndRepeatNoOpeningLevel() =>
        Play.Fresh(game =>
        {
            game.StartAt(GAME_TYPE.GROUPER, 2);

            var ids = Enumerable.Range(0, 11).SelectMany(_ => GrouperTaskUtil.RdmTask().groupers);
            // ToList fixes the draw: ids is lazy, and listing it twice would ask for new random
            // tasks.
            var marks = ids.Select(id => GrouperInfoSet.FetchGroupInfo(id)!.mark).ToList();

            // Eleven tasks of two groups give 22 ids. Except also drops duplicates, so the count
            // reaches 22 only if no profession repeats and none has an empty name.
            Assert.Equal(22, marks.Select(GrouperTaskUtil.FetchProName).Except([""]).Count());
            Assert.All(marks, mark => Assert.True(JigsawAssetUtil.HasCachedImage(GrouperInfoSet.Folder + mark)));

            var tasks = Enumerable.Range(0, 3000).Select(_ => GrouperTaskUtil.RdmTask().groupers);
            Assert.DoesNotContain(tasks, task => task.Contains("artist") && task.Contains("fire"));
        });
}
