using Doodlehouse.Game.House.Screens;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>What the model and the slots need to know of each other.</summary>
public static class HouseSlotUtil
{
    /// <summary>The page of a slot's "ctrlItem" that shows a level. Each style has its three levels in a row.</summary>
    public static int Lv2FurnitureStateIdx(Controller? ctrlType, int lv) =>
        lv - 1 + GlobalDef.HOUSE_SLOT_LV_CNT * (ctrlType?.Page ?? 0);

    /// <summary>Lets the room, if it is on screen, show the slots that its furniture has opened.</summary>
    public static void UpdateRoomSlotOpen(HOUSE_ROOM_TYPE type) => AptRoomWrapper.UpdateRoomSlotOpen(type);
}
