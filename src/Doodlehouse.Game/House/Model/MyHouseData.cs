using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Doodlehouse.Game.House.Model;

/// <summary>The player's house progress, stored as one JSON text in the preferences.</summary>
public sealed class MyHouseData
{
    /// <summary>Where a stored text that cannot be read is kept, so that the next save does not destroy it.</summary>
    public const string UNREADABLE_KEY = PrefsDef.MY_HOUSE_DATA + "_unreadable";

    private readonly OrderedDictionary<int, FurnitureInst> _dictFurnInst = [];

    /// <summary>The rooms by room type. An entry whose type is not its index is a gap.</summary>
    public List<RoomInst> lstRooms
    {
        get;
        set => field = value?.ConvertAll(room => room ?? new RoomInst()) ?? [];
    } = [];

    /// <summary>The owned furniture as of the last load or save.</summary>
    public List<FurnitureInst> lstFurnitures
    {
        get;
        set => field = value?.FindAll(furniture => furniture is not null) ?? [];
    } = [];

    /// <summary>The stored record; without a readable one, an empty record or null.</summary>
    public static MyHouseData? FetchCache(bool autoGenerateInst)
    {
        var text = Prefs.GetString(PrefsDef.MY_HOUSE_DATA, "");
        if (text.Length > 0 && TryParse(text, out var data))
        {
            data.Compatible();
            data.FillFurnitureInst();
            return data;
        }

        return autoGenerateInst ? new MyHouseData() : null;
    }

    public void Save()
    {
        FillFurnitureInst4Json();
        Prefs.SetString(PrefsDef.MY_HOUSE_DATA, JsonSerializer.Serialize(this, MyHouseDataJson.Default.MyHouseData));
    }

    public bool HasUnlockRoom(HOUSE_ROOM_TYPE type) =>
        type != HOUSE_ROOM_TYPE.NONE && FetchRoomInst(type)?.type == type;

    /// <summary>The entry at the type's index, which may be a gap; null beyond the last room.</summary>
    public RoomInst? FetchRoomInst(HOUSE_ROOM_TYPE type) => lstRooms.ElementAtOrDefault((int)type);

    /// <summary>Starts the room afresh, unlocked now.</summary>
    public void UnlockRoom(HOUSE_ROOM_TYPE type)
    {
        while (lstRooms.Count <= (int)type)
            lstRooms.Add(new RoomInst());
        lstRooms[(int)type] = new RoomInst { type = type, strUtc = Now() };
    }

    /// <summary>Makes the furniture owned from now, unless it already is.</summary>
    public void UnlockFurniture(int id) =>
        _dictFurnInst.TryAdd(id, new FurnitureInst { id = id, strUtcUnlock = Now() });

    public bool HasFurnitureInst(int id) => _dictFurnInst.ContainsKey(id);

    public FurnitureInst? FetchFurnitureInst(int id) => _dictFurnInst.GetValueOrDefault(id);

    /// <summary>The present moment in the form in which the record keeps times.</summary>
    internal static string Now() => TimeUtils.UtcSecond.ToString(CultureInfo.InvariantCulture);

    private static bool TryParse(string text, [NotNullWhen(true)] out MyHouseData? data)
    {
        try
        {
            data = JsonSerializer.Deserialize(text, MyHouseDataJson.Default.MyHouseData)
                ?? throw new JsonException("The record is null.");
            return true;
        }
        catch (JsonException error)
        {
            Log.Warn($"@MyHouseData can't read the house, kept under \"{UNREADABLE_KEY}\": {error.Message}");
            Prefs.SetString(UNREADABLE_KEY, text);
            data = null;
            return false;
        }
    }

    private void Compatible()
    {
        foreach (var (index, room) in lstRooms.Index())
            room.Compatible(index);
    }

    private void FillFurnitureInst()
    {
        foreach (var furniture in lstFurnitures)
            _dictFurnInst[furniture.id] = furniture;
    }

    private void FillFurnitureInst4Json() => lstFurnitures = [.. _dictFurnInst.Values];
}
