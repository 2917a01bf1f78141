/*
 * Packs room, slot and level into one decimal number and unpacks them by division and remainder.
 * No range is checked: a slot or level of 100 or more would spill into the next field.
 */
namespace Doodlehouse.Game.House.Model;

// A furniture id reads as RSSLL: room type, slot number, level.
public static partial class HouseDataUtil
{
    private const int IdsPerRoom = 10000;
    private const int IdsPerSlot = 100;
    private const int UnlistedPrice = 1000;

    /// <summary>
    /// Room 4, slot 12, level 3 gives 40000 + 1200 + 3 = 41203.
    /// </summary>
    public static int FetchFuritureId(HOUSE_ROOM_TYPE type, int slotNum, int lv) =>
        (int)type * IdsPerRoom + slotNum * IdsPerSlot + lv;

    public static int FetchFuritureId(IHouseSlotItem item, int lv) =>
        FetchFuritureId(item.FetchRoomType(), item.FetchSlotNum(), lv);

    public static int FetchFuriturePrice(int id) => HouseInfoSet.FetchFurnInfo(id)?.cntCost ?? UnlistedPrice;

    public static int FuritureId2Lv(int id) => id % IdsPerSlot;

    public static HOUSE_ROOM_TYPE FuritureId2RoomType(int id) => (HOUSE_ROOM_TYPE)(id / IdsPerRoom);

    /// <summary>
    /// For 41203 the remainder is 1203, and 1203 / 100 gives slot 12.
    /// </summary>
    public static int FuritureId2SlotNum(int id) => id % IdsPerRoom / IdsPerSlot;

    /// <summary>The id of another level of the same slot.</summary>
    public static int IdInSameSlot(int id, int lv) => id - FuritureId2Lv(id) + lv;

    public static bool IsFurnitureId(int id) => id > IdsPerRoom;
}
