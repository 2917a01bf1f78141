namespace Doodlehouse.Game.House.Rooms;

/// <summary>Makes a room from its package, which is loaded only when the room is first shown.</summary>
public static class RoomMaker
{
    /// <summary>The address of each room's component, by room type.</summary>
    public static readonly string[] ROOM_URL =
    [
        "",
        "ui://asnwgu1sa13i0",
        "ui://abeac8wzgbh60",
        "ui://a3hrdqs8gbh60",
        "ui://abut5ox5a13i0",
        "ui://ab2i8gx2a13i0",
    ];

    /// <summary>Takes over the new room, which is null when its package could not be loaded.</summary>
    public delegate void CreateRoomCallback(HOUSE_ROOM_TYPE type, RoomBase? room);

    public static void AsyncMakeRoomInst(HOUSE_ROOM_TYPE type, CreateRoomCallback callback) =>
        UITool.LoadUIPackage(
            UIPackageName.ROOM_PACK_NAME[(int)type],
            () => callback(type, Packages.Create(ROOM_URL[(int)type]) as RoomBase),
            onFail: () => callback(type, null)
        );
}
