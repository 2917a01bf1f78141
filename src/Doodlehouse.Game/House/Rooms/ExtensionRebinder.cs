/*
 * Registers a factory per item address, so that a room's children come out as the slot and wall
 * classes that RoomBase casts them to.
 */
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Apartment;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>Binds the items of the five room packages, which share their classes, and the building's floor.</summary>
public static class ExtensionRebinder
{
    private static bool _hasBinded;

    public static void RebindAll()
    {
        if (_hasBinded)
            return;

        _hasBinded = true;
        Packages.Bind(UIAptRoomWrapper.URL, () => new AptRoomWrapper());
        foreach (var type in HouseDataUtil.RoomsByType)
            BindRoom(type);
    }

    private static void BindRoom(HOUSE_ROOM_TYPE type)
    {
        // Indexed by the enum's number, so the names must keep the enum's order.
        var package = UIPackageName.ROOM_PACK_NAME[(int)type];
        var room = $"ui://{package}/{package}";
        Packages.Bind(room, () => type == HOUSE_ROOM_TYPE.PARLOR ? new FirstGuideRoom() : new RoomBase());
        Packages.Bind($"{room}Furniture", () => new FurnitureBase());
        Packages.Bind($"{room}Floor", () => new FurnitureBase());
        // The garden has no comWin, and its wall hides the bare one unless the slot is empty.
        if (type == HOUSE_ROOM_TYPE.GARDEN)
        {
            Packages.Bind($"{room}WallPaper", () => new FullWallBase());
        }
        else
        {
            Packages.Bind($"{room}WallPaper", () => new WinBase());
            Packages.Bind($"{room}WinCom", () => new WinBase());
        }
    }
}
