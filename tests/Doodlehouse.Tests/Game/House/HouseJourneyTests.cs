/*
 * Follows one player through the house, from the win of level eight until five rooms are furnished
 * and found again. The three steps run in order on the same stored progress: the first goes
 * through the tutorial, the second builds and furnishes the rooms, and the third reads everything
 * back in a newly started game. Each step relies on what the one before it has saved, so none can
 * run alone or change places. Touches and waits come from HouseMoves.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.House.Guide;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Home;
using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Tests.Game.House;

public sealed class HouseJourneyTests
{
    [Fact]
    public void FromTheEighthPassToFiveFurnishedRooms() =>
        Play.Fresh(PayTheFirstVisit, BuildAndFurnishEverything, FindItAllAgain);

    private static void PayTheFirstVisit(HeadlessGame game)
    {
        // Seven levels' pay, and no video.
        Prefs.SetInt(PrefsDef.COIN_CNT, 350);
        game.StartAt(position: 8);
        Assert.False(game.Hud.btnHouse.Visible);
        game.Win();
        var settle = (UIFlatSettleFrame)game.WaitFor(WindowId.SETTLE);
        Assert.True(settle.btnMyHouse.comRedTips.IsLit);
        Assert.False(settle.btnMultiRwd.Visible);
        game.EnterHouse(settle.btnMyHouse);
        Assert.False(game.House.comBuilding.comBuilding.comRoof.Visible);
        Assert.Equal("9", game.House.btnPlayGame.Text);

        game.TapOn(game.House.btnUnlockRoom);
        game.WaitForGuide(GUIDE_ID.CLK_SLOT);
        // Two slots are open before the first purchase and three after it, because buying a piece
        // opens a further slot.
        Assert.Equal(2, game.Room(PARLOR).Slots.Count(slot => slot.Visible));
        // The guide is waiting for a slot, so a tap on the exit must do nothing; had it left the
        // room, the slot tapped next would be out of reach.
        game.Tap(game.House.btnExitRoom.GlobalCenter);
        game.TapOn(UIHouseSlotProxy.FetchSlotByOrder(PARLOR, 1)!.itemSlot.btnBuy);
        game.WaitForGuide(GUIDE_ID.CLK_ITEM);
        game.TryOut(game.Picker.item0);
        game.WaitForGuide(GUIDE_ID.CLK_BUY);
        game.Buy(game.Picker.item0);
        Assert.Equal(300, game.Coins);
        Assert.Equal(3, game.Room(PARLOR).Slots.Count(slot => slot.Visible));
        Assert.Equal(HouseMoves.TutorialDone, Prefs.GetString(PrefsDef.GUIDE_MARK));

        game.TapOn(game.Picker.btnClose);
        game.TapOn(game.House.btnPlayGame);
        game.WaitForLevelStart();
        Assert.Equal("Lv.9", game.Hud.lblGameLv.Text);
        // Single fails on a missing event and on a repeated one, so each step of the visit must be
        // reported exactly once.
        Assert.All(
            [
                "home_enter",
                "room_unlock",
                "room_enter",
                "guide_slot",
                "click_slot",
                "guide_item",
                "click_item",
                "guide_buy",
                "click_buy",
                "buy_furt",
                "room_exit",
                "home_exit",
            ],
            name => Assert.Single(game.Sent(name))
        );
    }

    private static void BuildAndFurnishEverything(HeadlessGame game)
    {
        game.Start();
        game.EnterHouse(game.Hud.btnHouse);
        game.TapFloor(PARLOR);
        // The one filled slot is the piece bought in the first step, which shows that it survived
        // the restart.
        Assert.Single(game.Room(PARLOR).Slots, slot => !slot.IsEmpty);
        // The rooms get pieces of level 1 except the kitchen, which gets level 2 so that the last
        // step can tell from the pictures that the chosen level was stored.
        game.Furnish(PARLOR, lv: 1);
        game.LeaveRoom();

        game.TapOn(game.House.btnUnlockRoom);
        Assert.Contains("30", ((UIHomeExpendAskFrame)game.WaitFor(WindowId.EXPEND_ASK)).txtContent.Text);
        game.WatchVideoOf(WindowId.EXPEND_ASK);
        game.TapFloor(KITCHEN);
        // The kitchen takes thirty minutes. A few seconds may pass before the text is read, so
        // anything from 30:00 down to 29:50 is accepted.
        Assert.Matches(
            "00:(30:00|29:5.)$",
            ((UIHomeAccBuildingAskFrame)game.WaitFor(WindowId.BUILD_ASK)).txtContent.Text
        );
        game.WatchVideoOf(WindowId.BUILD_ASK);
        game.WaitForBuildUp(KITCHEN);
        game.Furnish(KITCHEN, lv: 2);
        game.LeaveRoom();

        // Each room stands beside its building time in seconds. The clock skips to ten seconds
        // before the end, the room must still be unfinished three seconds later, and ten more
        // seconds complete it: for 3600 that is 3590, 3593 and then 3603.
        foreach (var (room, seconds) in new[] { (GARDEN, 3600), (BEDROOM, 6000), (BATHROOM, 9000) })
        {
            game.TapOn(game.House.btnUnlockRoom);
            game.WatchVideoOf(WindowId.EXPEND_ASK);
            game.Skip(TimeSpan.FromSeconds(seconds - 10));
            game.Wait(3);
            Assert.False(HouseDataUtil.IsBuildUp(room));
            game.Skip(TimeSpan.FromSeconds(10));
            game.WaitForBuildUp(room);
            game.Furnish(room, lv: 1);
            game.LeaveRoom();
        }

        // With all five rooms built there is nothing left to unlock, so the button must answer
        // with one short tip.
        game.TapOn(game.House.btnUnlockRoom);
        Assert.Single(WindowManager.GetWindows(WindowId.FLASH_TIP));
    }

    private static void FindItAllAgain(HeadlessGame game)
    {
        game.Start();
        game.EnterHouse(game.Hud.btnHouse);
        // The rooms are not all there as soon as the house opens, and reading the slots of a
        // missing one would fail.
        game.WaitUntil(() => HouseDataUtil.RoomsByType.All(room => game.Room(room) is not null));

        var slots = HouseDataUtil.RoomsByType.SelectMany(room => game.Room(room).Slots);
        // Counts the pieces really shown over the five rooms. Three levels for each of the 50
        // slots make the 150 pictures counted below.
        Assert.Equal(50, slots.Count(slot => slot.furniture.IsShownOnStage));
        Assert.All(game.Room(KITCHEN).Slots, slot => Assert.EndsWith("-cosy", slot.furniture.Icon));

        // Each of the pieces has a picture of its own, and a row that means the same picture.
        var pieces = UIHouseSlotProxy.EditorGenInfos();
        Assert.Equal(150, pieces.DistinctBy(piece => piece.strIcon).Count());
        Assert.All(pieces, piece => Assert.EndsWith($"/{HouseInfoSet.FetchFurnIcon(piece.id)}", piece.strIcon));
    }
}
