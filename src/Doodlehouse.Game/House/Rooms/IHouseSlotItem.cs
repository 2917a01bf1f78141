using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>A place in a room that holds one of three levels of a piece of furniture.</summary>
public interface IHouseSlotItem
{
    /// <summary>The address of the picture of level 1, 2 or 3.</summary>
    string? FetchIconUrl(int lv);

    HOUSE_ROOM_TYPE FetchRoomType();

    int FetchSlotNum();

    UIHouseSlotProxy FetchSlotProxy();
}
