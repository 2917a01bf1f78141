using System.Globalization;

namespace Doodlehouse.Game.House.Model;

/// <summary>One unlocked room of the house record, or, with type NONE, a gap in its list of rooms.</summary>
public sealed class RoomInst
{
    public HOUSE_ROOM_TYPE type { get; set; }

    /// <summary>The furniture id in each slot, by slot number; 0 where nothing stands.</summary>
    public List<int> lstFurniturePlaced
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>When the room was unlocked and its building began, in UTC seconds since 1970.</summary>
    public string strUtc
    {
        get;
        set => field = value ?? "";
    } = "";

    public bool isBuildUp { get; set; }

    /// <summary>The id placed in the slot, or 0.</summary>
    public int FetchId(int slotNum) => lstFurniturePlaced.ElementAtOrDefault(slotNum);

    public void UpdateFurniturePlaced(int slotNum, int id) => lstFurniturePlaced.EnsureSize(slotNum + 1)[slotNum] = id;

    /// <summary>The highest open order among the furnished slots; 0 in an empty room.</summary>
    public int TopOrderPlaced() =>
        lstFurniturePlaced.Where(id => id > 0).Select(HouseInfoSet.FetchOpenOrder).DefaultIfEmpty().Max();

    /// <summary>The unlock time, or null when <see cref="strUtc"/> is no number.</summary>
    public uint? FetchUnlockUtc() =>
        uint.TryParse(strUtc, NumberStyles.None, CultureInfo.InvariantCulture, out var utc) ? utc : null;

    /// <summary>Repairs a loaded entry: a room needs an unlock time, and one that holds furniture is built.</summary>
    public void Compatible(int index)
    {
        if (index == 0)
            return;

        var isFurnished = lstFurniturePlaced.Count > 0;
        if (type != HOUSE_ROOM_TYPE.NONE && FetchUnlockUtc() is null)
        {
            strUtc = MyHouseData.Now();
        }
        else if (type == HOUSE_ROOM_TYPE.NONE && isFurnished)
        {
            type = (HOUSE_ROOM_TYPE)index;
            strUtc = MyHouseData.Now();
        }

        isBuildUp |= isFurnished;
    }
}
