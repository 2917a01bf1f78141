using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.House.Guide;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.House.Rooms;
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Tests.Game.House;

/// <summary>What a player does in the house, by touches alone.</summary>
internal static class HouseMoves
{
    public const string TutorialDone = "1111";

    /// <summary>Long enough for a slide, a fade or a glide to be over.</summary>
    private const double Settle = 0.6;

    /// <summary>Stores the coins, the tutorial's marks and a house with these rooms built, for a game that has yet to start.</summary>
    public static void StoreHouse(int coins, string guideMarks, params HOUSE_ROOM_TYPE[] built)
    {
        var house = new MyHouseData();
        foreach (var type in built)
        {
            house.UnlockRoom(type);
            house.FetchRoomInst(type)!.isBuildUp = true;
        }

        house.Save();
        Prefs.SetInt(PrefsDef.COIN_CNT, coins);
        Prefs.SetString(PrefsDef.GUIDE_MARK, guideMarks);
    }

    extension(HeadlessGame game)
    {
        public UIMyAptWorldFrame House =>
            HouseWorldWindow.inst?.frmHouseWorld ?? throw new ScenarioException("The house is not open.");
        public UIFurtSltCom Picker => game.House.comFuriSlt;
        public int Coins => GameModel.inst.coin;
        public bool IsGuiding => WindowManager.GetWindows(WindowId.HOUSE_FULL_GUIDE).Count > 0;

        public AptRoomWrapper Floor(HOUSE_ROOM_TYPE type) => game.House.comBuilding.comBuilding.FetchFloor(type)!;

        public RoomBase Room(HOUSE_ROOM_TYPE type) => game.Floor(type).roomWrapper.room!;

        /// <summary>Starts a bare game with that progress and these rooms built, and goes into the house.</summary>
        public void StartInHouse(int passes, int coins, string guideMarks, params HOUSE_ROOM_TYPE[] built)
        {
            StoreHouse(coins, guideMarks, built);
            game.StartAt(passes + 1);
            game.EnterHouse(game.Hud.btnHouse);
        }

        public void EnterHouse(Widget button)
        {
            game.TapOn(button);
            game.WaitFor(WindowId.MY_HOUSE);
            game.WaitUntil(() => !WindowManager.IsOpened(WindowId.WIN_SWEEP));
        }

        /// <summary>Turns the wheel until the floor is in view, and taps it.</summary>
        public void TapFloor(HOUSE_ROOM_TYPE type)
        {
            var middle = game.House.GlobalCenter;
            var floor = game.Floor(type);
            for (var turns = 0; turns < 10 && Math.Abs(floor.GlobalCenter.Y - middle.Y) > floor.Height / 2; turns++)
            {
                game.Wheel(middle, 3 * Math.Sign(middle.Y - floor.GlobalCenter.Y));
                game.Wait(Settle);
            }

            game.TapOn(floor);
            game.Wait(Settle);
        }

        public void LeaveRoom()
        {
            game.TapOn(game.House.btnExitRoom);
            game.Wait(Settle);
        }

        /// <summary>Waits until the room has been built and entered, and its celebration is over.</summary>
        public void WaitForBuildUp(HOUSE_ROOM_TYPE type) =>
            game.WaitUntil(() =>
                game.Floor(type).IsEntered
                && game.Room(type) is not null
                && !WindowManager.IsOpened(WindowId.TOUCH_BLOCK)
            );

        public void WaitForGuide(GUIDE_ID step)
        {
            game.WaitUntil(() => GuideManager.inst.HasOpenCurrently(step));
            game.Wait(Settle);
        }

        public void OpenPicker(FurnitureBase emptySlot)
        {
            game.TapOn(emptySlot.btnBuy);
            game.Wait(Settle);
            Assert.Same(emptySlot.pxySlot, game.Picker.proxySlot);
        }

        public void TryOut(UIFurtSltItem item)
        {
            game.Tap(item.imgIcon.GlobalCenter);
            game.Wait(Settle);
        }

        /// <summary>Buys the item, watching videos for as long as the coins do not reach.</summary>
        public void Buy(UIFurtSltItem item)
        {
            while (game.Coins < item.cost)
            {
                var before = game.Coins;
                game.TapOn(item.btnBuy);
                game.WatchVideoOf(WindowId.MORE_COIN_ASK, "btnMoreCoin");
                game.WaitUntil(() => game.Coins == before + 300);
            }

            var left = game.Coins - item.cost;
            game.TapOn(item.btnBuy);
            game.WaitUntil(() => item.lblUsing.IsShown);
            Assert.Equal(left, game.Coins);
        }

        /// <summary>Buys a piece for every empty slot of the entered room, as the slots open.</summary>
        public void Furnish(HOUSE_ROOM_TYPE type, int lv)
        {
            while (game.Room(type).Slots.FirstOrDefault(slot => slot.btnBuy.IsShownOnStage) is { } empty)
            {
                game.OpenPicker(empty);
                game.Buy(game.Picker.Items[lv - 1]);
                game.TapOn(game.Picker.btnClose);
            }
        }

        public void WatchVideoOf(WindowId ask, string button = "btnFinishNow")
        {
            var frame = game.WaitFor(ask);
            game.Wait(Settle);
            game.StartVideo(frame.Child<Widget>(button));
            game.SitThroughAd();
            game.WaitUntil(() => frame.IsDisposed);
        }
    }
}
