using Doodlehouse.Game.Games.Search.FindDiff;

namespace Doodlehouse.Game.House.Model;

/// <summary>The operations on the player's house. Each change is saved before anyone is told of it.</summary>
public sealed class HouseModel
{
    private bool _hasInit;
    private MyHouseData _dataMyHouse = new();

    public static HouseModel inst { get; } = new();

    /// <summary>
    /// The stored house. Start-up reads it once the first level can be played; whatever asks for it sooner has it read
    /// then.
    /// </summary>
    private MyHouseData DataMyHouse
    {
        get
        {
            Init();
            return _dataMyHouse;
        }
    }

    /// <summary>Reads the configuration and the stored house, once.</summary>
    public void Init()
    {
        if (_hasInit)
            return;

        _hasInit = true;
        HouseInfoSet.Init();
        _dataMyHouse = MyHouseData.FetchCache(autoGenerateInst: true)!;
    }

    public bool HasAchieveRoom(HOUSE_ROOM_TYPE type) => DataMyHouse.HasUnlockRoom(type);

    public bool HasAchieveRoom(int index) => HasAchieveRoom((HOUSE_ROOM_TYPE)index);

    /// <summary>The record of the room, or null while it is locked.</summary>
    public RoomInst? FetchRoomInst(HOUSE_ROOM_TYPE type) =>
        HasAchieveRoom(type) ? DataMyHouse.FetchRoomInst(type) : null;

    /// <summary>Unlocks the room, whatever the pass count, and starts its build time.</summary>
    public void OnRoomUnlock(HOUSE_ROOM_TYPE type)
    {
        if (HasAchieveRoom(type))
            return;

        DataMyHouse.UnlockRoom(type);
        SaveData();
        Message.Send(MsgType.HOUSE_ROOM_UNLOCK, type);
        AnalysticsUtil.OnRoomUnlock(type, DiffModel.inst.curLv);
    }

    /// <summary>Finishes building an unlocked room, whatever time is left.</summary>
    /// <param name="type">The room.</param>
    /// <param name="fromAd">Whether a video paid for it. The room is built the same either way.</param>
    public void OnBuildUp(HOUSE_ROOM_TYPE type, bool fromAd = false)
    {
        if (FetchRoomInst(type) is not { isBuildUp: false } room)
            return;

        room.isBuildUp = true;
        SaveData();
        Message.Send(MsgType.HOUSE_ROOM_BUILD_UP, type);
    }

    /// <summary>The id placed in the slot, or 0.</summary>
    public int FetchSlotFunitureId(HOUSE_ROOM_TYPE type, int slotNum) => FetchRoomInst(type)?.FetchId(slotNum) ?? 0;

    public int FetchSlotFunitureId(IHouseSlotItem item) =>
        FetchSlotFunitureId(item.FetchRoomType(), item.FetchSlotNum());

    public bool HasAchieveFurniture(int id) => DataMyHouse.HasFurnitureInst(id);

    public bool HasAchieveFurniture(HOUSE_ROOM_TYPE type, int slotNum, int lv) =>
        HasAchieveFurniture(HouseDataUtil.FetchFuritureId(type, slotNum, lv));

    public bool IsOnUsing(HOUSE_ROOM_TYPE type, int id) =>
        FetchRoomInst(type)?.lstFurniturePlaced.Contains(id) ?? false;

    public bool IsOnUsing(int id) => IsOnUsing(HouseDataUtil.FuritureId2RoomType(id), id);

    public FurnitureInst? FetchFurnitureInst(int id) => DataMyHouse.FetchFurnitureInst(id);

    /// <summary>Makes the furniture owned and places it, which may open further slots. The caller takes the coins.</summary>
    public void OnFurnitureUnlcok(int id)
    {
        DataMyHouse.UnlockFurniture(id);
        OnUsingFurniture(id);
        HouseSlotUtil.UpdateRoomSlotOpen(HouseDataUtil.FuritureId2RoomType(id));
    }

    public void OnFurnitureUnlcok(IHouseSlotItem item, int lv) =>
        OnFurnitureUnlcok(HouseDataUtil.FetchFuritureId(item, lv));

    /// <summary>Places the furniture in its slot; does nothing in a locked room.</summary>
    public void OnUsingFurniture(int id) =>
        Place(HouseDataUtil.FuritureId2RoomType(id), HouseDataUtil.FuritureId2SlotNum(id), id);

    public void OnUsingFurniture(IHouseSlotItem item, int id) => Place(item.FetchRoomType(), item.FetchSlotNum(), id);

    public void SaveData() => DataMyHouse.Save();

    /// <summary>A random top level that the player lacks, of a slot in which they own something; -1 when there is none.</summary>
    public int RdmFetchBoxRwdId()
    {
        var candidates = DataMyHouse
            .lstFurnitures.Select(furniture => HouseDataUtil.IdInSameSlot(furniture.id, GlobalDef.HOUSE_SLOT_LV_CNT))
            .Where(id => !HasAchieveFurniture(id))
            .Distinct()
            .ToList();
        return candidates.Count == 0 ? -1 : candidates[Rng.Shared.Next(candidates.Count)];
    }

    private void Place(HOUSE_ROOM_TYPE type, int slotNum, int id)
    {
        if (FetchRoomInst(type) is not { } room)
            return;

        room.UpdateFurniturePlaced(slotNum, id);
        SaveData();
    }
}
