using Doodlehouse.Game.House.Model;
using Doodlehouse.Tests.Game.House;

namespace Doodlehouse.Tests.Faults;

/// <summary>A short way past most of what the game loads and stores.</summary>
internal static class Tour
{
    /// <summary>From the level on the stage to the next, then to the parlour for a piece of furniture, and back.</summary>
    public static void Take(HeadlessGame game)
    {
        game.Win();
        game.Wait(3);
        game.Screenshot().Dispose();
        game.GoNext();
        game.EnterHouse(game.Hud.btnHouse);
        game.TapFloor(HOUSE_ROOM_TYPE.PARLOR);
        game.WaitUntil(() => game.Room(HOUSE_ROOM_TYPE.PARLOR) is not null);
        game.OpenPicker(game.Room(HOUSE_ROOM_TYPE.PARLOR).Slots.First(slot => slot.btnBuy.IsShownOnStage));
        game.Buy(game.Picker.item0);
        game.Screenshot().Dispose();
        game.ReturnToLevel();
    }
}
