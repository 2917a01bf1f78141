/*
 * Plays the house screen by touch and checks the picker, the scrolling, the building countdown and
 * the pictures from which floors are drawn. Most tests enter through StartInHouse with a finished
 * tutorial, so no guide gets in the way of the taps. OpenSofaPicker and FurnishParlor prepare the
 * parlour, and AssertRoomAsDrawn compares a floor's stored picture with the floor drawn afresh.
 * Stored pictures must be renewed when a room or the window size changes, yet not more often,
 * which is why several tests count the Painted events.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.House.Rooms;
using Doodlehouse.Game.UI.Home;
using Doodlehouse.Tests.Toolkit;
using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Tests.Game.House;

public sealed class HouseScreenTests
{
    /// <summary>
    /// A spot near the top of the screen, above the rooms, where a tap hits no furniture and so
    /// closes the picker.
    /// </summary>
    private static readonly Vector2 Sky = new(360, 60);

    [Fact]
    public void APieceThatIsOnlyTriedOutIsDroppedAndAnOwnedOneStays() =>
        Play.Fresh(game =>
        {
            var sofa = OpenSofaPicker(game);
            game.TryOut(game.Picker.item2);
            Assert.EndsWith("sofa-splendid", sofa.furniture.Icon);

            // Bought while the slot shows another level, and with the very last coin.
            game.Buy(game.Picker.item0);
            // The slot shows item2 at this moment, but the event must carry the id of level 1, the
            // piece that was paid for.
            Assert.Contains(
                $"{HouseDataUtil.FetchFuritureId(sofa, 1)}",
                Assert.Single(game.Sent("buy_furt")).ToJsonString()
            );
            game.Buy(game.Picker.item1);
            Assert.Equal(0, game.Coins);

            // Trying on an owned piece puts it to use at once, while item2 is not owned. Closing
            // the picker therefore drops item2 and goes back to the plain sofa, not to item1,
            // which was bought last.
            game.TryOut(game.Picker.item0);
            game.TryOut(game.Picker.item2);
            game.Tap(Sky);
            Assert.Null(game.Picker.proxySlot);
            Assert.EndsWith("sofa-plain", sofa.furniture.Icon);
        });

    [Fact]
    public void CoinsSpentWhileTheBoughtPieceFliesLeaveItUnsold() =>
        Play.Fresh(game =>
        {
            var sofa = OpenSofaPicker(game);
            var item = game.Picker.item0;
            var price = item.cost;

            // Buy from HouseMoves would wait until the piece is in use, which must not happen
            // here, so the button is tapped directly.
            game.TapOn(item.btnBuy);
            // Leaves exactly one coin too few: of 300 coins with a price of, say, 100, this spends
            // 201 and leaves 99.
            GameModel.inst.ConsumeCoin(game.Coins - price + 1);
            game.Wait(3.5);

            // The price is taken when the piece lands, not at the tap, so a sale that fails then
            // must cost nothing and leave the piece unowned.
            Assert.Equal(price - 1, game.Coins);
            Assert.False(HouseModel.inst.HasAchieveFurniture(HouseDataUtil.FetchFuritureId(sofa, 1)));
            Assert.False(item.lblUsing.IsShown);
        });

    [Fact]
    public void ATapPicksThePieceThatIsDrawnThereAndWindowsShowTheSky() =>
        Play.Fresh(game =>
        {
            FurnishParlor(game);
            game.Wait(2);
            var room = game.Room(PARLOR);
            var sofa = UIHouseSlotProxy.FetchSlotByOrder(PARLOR, 1)!.itemSlot;

            game.Tap(sofa.GlobalCenter);
            Assert.Same(sofa.pxySlot, game.Picker.proxySlot);
            game.Tap(Sky);
            // This point lies inside the sofa's rectangle but not on its drawing, so the tap has
            // to go through to the wall behind it.
            game.Tap(sofa.LocalToGlobal(new Vector2(10, 20)));
            Assert.Same(room.wall.pxySlot, game.Picker.proxySlot);

            // The wallpaper and the bare wall are both redder than blue; sky and clouds are not.
            var pane = room.comWin!.gpWindowMask.LocalToGlobal(room.comWin.gpWindowMask.Size * 0.75f);
            using var screen = game.Screenshot();
            var seen = screen.GetPixel((int)pane.X, (int)pane.Y);
            Assert.True(seen.B >= seen.R, $"The pane shows {seen.ToHex()}.");
        });

    [Fact]
    public void AFloorShowsItsRoomAsDrawnAfterAPurchaseAndAfterAChangeSeenFromOutside() =>
        Play.Fresh(game =>
        {
            FurnishParlor(game);
            game.LeaveRoom();
            AssertRoomAsDrawn(game, PARLOR);

            // Changed in code while the room is seen from outside, so a picture that was painted
            // once and never renewed would still show the sofa.
            UIHouseSlotProxy.FetchSlotByOrder(PARLOR, 1)!.itemSlot.Visible = false;
            AssertRoomAsDrawn(game, PARLOR);
        });

    [Fact]
    public void FloorsOutOfViewArePaintedAheadOneAFrameAndScrolledInAsDrawn() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(
                passes: 200,
                coins: 0,
                HouseMoves.TutorialDone,
                PARLOR,
                GARDEN,
                BEDROOM,
                KITCHEN,
                BATHROOM
            );
            var floors = new[] { PARLOR, GARDEN, BEDROOM, KITCHEN, BATHROOM }.Select(game.Floor).ToList();
            game.Wait(3);
            // Floors outside the view need their pictures as well, or they would have to be
            // painted at the moment they scroll in.
            Assert.All(floors, floor => Assert.NotNull(floor.Painting?.Texture));

            // A new size makes every picture outdated; they are painted again one a frame, before any is drawn.
            var painted = 0;
            foreach (var floor in floors)
                floor.Painting!.Painted += () => painted++;
            game.Resize(611, 1093);
            // The resize itself has painted one floor, so the count is 1 before the first step.
            // With five floors the loop sees 1, 2, 3 and 4, and the fifth follows during the wait.
            for (var frame = 1; frame < floors.Count; frame++)
            {
                Assert.Equal(frame, painted);
                game.Step();
            }

            game.Wait(0.5);
            // Still five after half a second: each floor was painted once and then left alone.
            Assert.Equal(floors.Count, painted);

            game.Wheel(game.House.GlobalCenter, 6);
            game.Wait(1);
            AssertRoomAsDrawn(game, BATHROOM);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FloorsThatFadedForARoomComeBackWithoutPaintingUnlessTheWindowChanged(bool resized) =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 60, coins: 0, HouseMoves.TutorialDone, PARLOR, KITCHEN, GARDEN);
            game.Wait(2);
            game.TapFloor(KITCHEN);
            var others = new[] { PARLOR, GARDEN }.Select(game.Floor).ToList();
            var painted = 0;
            // Counting starts after the kitchen is entered, so pictures painted earlier do not
            // count. The kitchen is left out, being the room that does not fade.
            foreach (var floor in others)
                floor.Painting!.Painted += () => painted++;

            if (resized)
                game.Resize(611, 1093);
            game.LeaveRoom();
            game.Wait(1);

            // Without a resize the old pictures still fit and are reused. After one, both floors
            // are painted once each, which gives two.
            Assert.Equal(resized ? others.Count : 0, painted);
            AssertRoomAsDrawn(game, PARLOR);
            AssertRoomAsDrawn(game, GARDEN);
            AssertRoomAsDrawn(game, KITCHEN);
        });

    [Fact]
    public void TheBuildingScrollsByDragAndWheelButNotFromInside() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 30, coins: 0, HouseMoves.TutorialDone, PARLOR, KITCHEN);
            var building = game.House.comBuilding.Scroller!;
            var parlor = game.Floor(PARLOR).GlobalCenter;
            // A ratio of 1 is the lowest position, at the street, where the house opens; scrolling
            // up makes it smaller.
            Assert.Equal(1, building.Ratio);

            game.Drag(parlor, parlor + new Vector2(0, 200));
            game.Wait(1);
            // The drag begins on the parlour's floor and must not be taken for a tap that enters
            // it.
            Assert.False(game.Floor(PARLOR).IsEntered);
            Assert.True(building.Ratio < 1);
            Assert.Equal(building.Ratio, game.House.comBg.Scroller!.Ratio, tolerance: 0.001);

            // Entered while the building still glides, and then the window grows.
            game.Wheel(parlor, -1);
            game.Tap(game.Floor(KITCHEN).GlobalCenter);
            // Turned while inside the kitchen, where the wheel must not move the building;
            // otherwise the room would end up away from the middle.
            game.Wheel(Sky, 3);
            game.Wait(1);
            game.Resize(720, 1560);
            game.Wait(1);
            // The new window size moves the middle of the screen, and the room has to follow it to
            // within one unit.
            Assert.True(Vector2.Distance(game.House.posRoomMiddle.GlobalPosition, game.Room(KITCHEN).GlobalCenter) < 1);
        });

    [Theory]
    [InlineData(PARLOR)]
    [InlineData(PARLOR, KITCHEN, GARDEN)]
    public void TheWheelTakesTheBuildingUpToALittleSkyAboveItsRoofAndNoFurther(params HOUSE_ROOM_TYPE[] built) =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 60, coins: 0, HouseMoves.TutorialDone, built);
            var building = game.House.comBuilding.Scroller!;
            var roof = game.House.comBuilding.comBuilding.comRoof;

            // Thirty notches are far more than the building is high, so what is measured
            // afterwards is the limit of the scrolling.
            game.Wheel(game.Floor(PARLOR).GlobalCenter, 30);
            game.Wait(1);

            // Either the whole building is in view from the street, or the roof is near the top of the screen.
            var skyAbove = roof.GlobalBounds.Y;
            Assert.True(skyAbove >= 0, $"The roof is cut off at {skyAbove}.");
            Assert.True(building.Ratio == 1 || skyAbove <= 200, $"There is sky down to {skyAbove}.");
        });

    [Fact]
    public void TheShowcaseFurnishesEverySlotAndThenLeavesWhatThePlayerOwns() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 30, coins: 0, HouseMoves.TutorialDone, PARLOR, KITCHEN);
            game.TapFloor(KITCHEN);
            var room = game.Room(KITCHEN);
            var owned = UIHouseSlotProxy.FetchSlotByOrder(KITCHEN, 1)!.itemSlot;
            HouseModel.inst.OnFurnitureUnlcok(owned, lv: 1);

            room.PlayUnlockAnm();
            // Read in the middle of the showcase, when each slot wears its level 3 piece,
            // including the one the player owns at level 1.
            game.Wait(0.9);
            Assert.All(room.Slots, slot => Assert.True(slot.furniture.IsShownOnStage && slot.pxySlot.curLv == 3));
            game.WaitUntil(() => !WindowManager.IsOpened(WindowId.TOUCH_BLOCK));
            game.Wait(0.5);

            // The borrowed pieces must leave no trace: one slot is filled, and it is back at its
            // own plain level.
            Assert.Same(owned, Assert.Single(room.Slots, slot => !slot.IsEmpty));
            Assert.EndsWith("-plain", owned.furniture.Icon);
            // Opening slot 3 proves that its buy button works again; OpenPicker itself checks that
            // the picker holds that slot.
            game.OpenPicker(UIHouseSlotProxy.FetchSlotByOrder(KITCHEN, 3)!.itemSlot);
        });

    [Fact]
    public void TheCountdownClosesItsWindowAndTheRoomIsBuiltWithoutAVideo() =>
        Play.Fresh(game =>
        {
            game.StartInHouse(passes: 30, coins: 0, HouseMoves.TutorialDone, PARLOR);
            game.TapOn(game.House.btnUnlockRoom);
            game.Wait(1);
            // Stops five seconds before the end, which leaves time to open the window and watch
            // the countdown reach zero in it.
            game.Skip(TimeSpan.FromSeconds(HouseDataUtil.FetchBuildRemainingTime(KITCHEN) - 5));
            game.TapFloor(KITCHEN);
            var ask = game.WaitFor(WindowId.BUILD_ASK);

            game.WaitUntil(() => ask.Child<Widget>("txtContent").Text!.EndsWith("00:00:00"));
            // Nobody taps the window, so it has to close by itself within two seconds of reaching
            // zero.
            game.WaitUntil(() => ask.IsDisposed, seconds: 2);
            game.WaitForBuildUp(KITCHEN);
        });

    [Fact]
    public void AVideoThatIsCutShortGivesNothing() =>
        Play.Fresh(game =>
        {
            // One pass short of the 30 with which the kitchen starts without a question, so the
            // button asks for a video here.
            game.StartInHouse(passes: 29, coins: 0, HouseMoves.TutorialDone, PARLOR);
            game.TapOn(game.House.btnUnlockRoom);
            var ask = game.WaitFor(WindowId.EXPEND_ASK);
            game.Wait(1);
            game.StartVideo(ask.Child<Widget>("btnFinishNow"));
            // Closing the advertisement early still closes the question, but the room must not be
            // granted.
            game.CloseAd();
            game.WaitUntil(() => ask.IsDisposed);

            Assert.False(HouseModel.inst.HasAchieveRoom(KITCHEN));
        });

    /// <summary>Opens the picker of the parlour's sofa, with 300 coins to spend.</summary>
    /// <summary>Goes into the parlour and buys a plain piece for each slot.</summary>
    private static void FurnishParlor(HeadlessGame game)
    {
        game.StartInHouse(passes: 8, coins: 2000, HouseMoves.TutorialDone, PARLOR);
        game.TapFloor(PARLOR);
        game.Furnish(PARLOR, lv: 1);
    }

    /// <summary>Compares the floor, drawn from its picture, with the floor drawn piece by piece.</summary>
    private static void AssertRoomAsDrawn(HeadlessGame game, HOUSE_ROOM_TYPE type)
    {
        var floor = game.Floor(type);
        // Without a stored picture both screenshots would show the same live drawing, and the
        // comparison would prove nothing.
        Assert.NotNull(floor.Painting);
        using var held = game.Screenshot();
        // Switches to drawing piece by piece for the second screenshot; the call after it restores
        // the held picture, so later steps find the floor as it was.
        floor.HoldStill(false);
        using var drawn = game.Screenshot();
        floor.HoldStill(true);
        RedrawTests.AssertAlike(drawn, held);
    }

    /// <summary>
    /// The sofa is the parlour's first slot by order. It is returned so that a test can follow its
    /// picture and its ids while the picker is open.
    /// </summary>
    private static FurnitureBase OpenSofaPicker(HeadlessGame game)
    {
        game.StartInHouse(passes: 8, coins: 300, HouseMoves.TutorialDone, PARLOR);
        game.TapFloor(PARLOR);
        var sofa = UIHouseSlotProxy.FetchSlotByOrder(PARLOR, 1)!.itemSlot;
        game.OpenPicker(sofa);
        return sofa;
    }
}
