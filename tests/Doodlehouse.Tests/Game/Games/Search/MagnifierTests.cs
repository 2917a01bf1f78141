/*
 * Drags the magnifier and the X-ray scanner over hidden things and checks what is found and what
 * can be seen. Each test opens its own scene, takes the lens from the panel and moves it by its
 * centre. Finds are read from the parent of an item, which changes from the panel to a slot. The
 * scanner test compares rendered colours instead.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.Games.Search.Magnifier;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Search;
using Doodlehouse.Tests.Toolkit;

namespace Doodlehouse.Tests.Game.Games.Search;

public class MagnifierTests
{
    [Fact]
    public void TheCatIsFoundOnlyWhenWhollyUnderTheLensAndThatEndsPlay() => Play.Fresh("magnifier", game =>
        {
            var panel = (UIFindKillerFrame)game.WaitFor(WindowId.KILLERS);
            var cat = panel.Descendants().OfType<UIHideItem>().Single();
            var lens = panel.comMagnifier.imgMask;
            var hideout = cat.GlobalCenter;

            // Stops 80 short on both axes, so the lens covers the cat in part; even after two
            // seconds that must not count.
            game.Drag(lens.GlobalCenter, hideout - new Vector2(80));
            game.Wait(2);
            Assert.True(panel.Touchable);
            Assert.NotSame(panel.comSlot, cat.Parent);

            // Pressed and not released, so the later slide belongs to the same touch.
            game.Press(lens.GlobalCenter);
            game.Slide(hideout);
            Fixture.AssertNear(hideout, cat.GlobalCenter);
            game.Wait(1);
            Assert.False(panel.Touchable);

            // The finger is still down, and the cat has been under the lens for many moves.
            game.Slide(Vector2.Zero);
            // The finger has gone to the corner, but the lens must stay where the cat was found.
            Fixture.AssertNear(hideout, lens.GlobalCenter);
            // The count would grow if further moves under the lens found the cat again.
            Assert.Equal(2, Stage.Root.Children.OfType<UIAllCorrectEftCom>().Count());

            game.WaitUntil(() => panel.comSlot.ctrlChecked.Page == 1);
            Fixture.AssertNear(panel.comSlot.GlobalCenter, cat.GlobalCenter);

            WindowManager.Close(WindowId.KILLERS);
            // Gives animations and timers of the closed window time to run out before the
            // instances are checked.
            game.Wait(4);
            Assert.Null(UIMagnifier.inst);
            Assert.Null(FindKillersWindow.inst);
        });

    [Fact]
    public void EachMoveFindsOneItemAndOneWithoutASlotStaysPut() => Play.Fresh("xray", game =>
        {
            var panel = (UITestXRay)game.WaitFor(WindowId.XRAY);
            var lens = panel.comMagnifier.imgMask;
            var spot = new Vector2(400, 700);
            // Two slots for three items, so one item has nowhere to go.
            UIItemCheckedCom[] slots =
            [
                .. Enumerable.Range(0, 2).Select(_ => panel.Add(UIItemCheckedCom.CreateInstance())),
            ];
            UIHideItem[] items = [.. Enumerable.Range(0, 3).Select(_ => panel.Add(UIHideItem.CreateInstance()))];
            // Position is the top left corner; taking off half the size puts the three centres on
            // the same spot.
            Array.ForEach(items, item => item.Position = spot - item.Size / 2);

            game.Press(lens.GlobalCenter);
            game.Move(spot);
            // The three items lie under the lens together, yet one move takes just the first.
            Assert.Equal([slots[0], panel, panel], items.Select(item => item.Parent));

            game.Slide(spot + new Vector2(20));
            Assert.Equal([slots[0], slots[1], panel], items.Select(item => item.Parent));
        });

    [Fact]
    public void TheScannerSeesThroughOnlyWhereItIsAndCannotBeDraggedOutOfReach() => Play.Fresh("xray", game =>
        {
            var panel = (UITestXRay)game.WaitFor(WindowId.XRAY);
            var lens = panel.comMagnifier.imgMask;
            game.Resize(720, 1560);
            game.Step();
            var guests = panel.stageGirl.Children;
            var (witch, bee) = (guests.OfType<UILady1>().Single(), guests.OfType<UILady3>().Single());
            // Reads the drawn colour at the centre of the witch and then the bee. The order
            // matters for the pairs compared below.
            string[] Seen() =>
                game.ColorsAt([
                    .. new Widget[] { witch, bee }.Select(guest =>
                        ((int)guest.GlobalCenter.X, (int)guest.GlobalCenter.Y)
                    ),
                ]);
            var dressed = Seen();

            game.Drag(lens.GlobalCenter, witch.GlobalCenter);
            // False means that the colour changed: the witch is seen through, while the bee looks
            // as before.
            Assert.Equal([false, true], Seen().Zip(dressed, string.Equals));
            game.Drag(lens.GlobalCenter, bee.GlobalCenter);
            Assert.Equal([true, false], Seen().Zip(dressed, string.Equals));

            // Aims far outside the window. The magnifier must still be hit at x 40, so that a
            // player can take hold of it again.
            game.Drag(lens.GlobalCenter, new Vector2(-900, 700));
            Assert.True(Stage.HitTest(new Vector2(40, 700))?.IsWithin(panel.comMagnifier));
            // The mask over the guests has to follow the lens even when the drag was cut short.
            Fixture.AssertNear(lens.GlobalCenter, panel.stageGirl.imgMask.imgMask.GlobalCenter);
        });
}
