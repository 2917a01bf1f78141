using static Doodlehouse.Game.House.Model.HOUSE_ROOM_TYPE;

namespace Doodlehouse.Game.House.Model;

/// <summary>The rules of the house: when floors open, how long they take to build, and when the house is offered.</summary>
public static partial class HouseDataUtil
{
    /// <summary>What <see cref="FetchBuildRemainingTime"/> answers for a room that is locked or built.</summary>
    public const int NOT_BUILDING = -1;

    /// <summary>The coins from which a visit is worth offering.</summary>
    private const int CoinsWorthAVisit = 300;

    /// <summary>The room on each floor; floor 1 is on the ground.</summary>
    public static readonly HOUSE_ROOM_TYPE[] ROOM_LAYER_NUM = [NONE, PARLOR, KITCHEN, GARDEN, BEDROOM, BATHROOM];

    /// <summary>By room type, the passes that unlock it without a video.</summary>
    public static readonly int[] ROOM_UNLOCK_LV = [0, 8, 60, 100, 30, 150];

    /// <summary>By room type, the seconds from unlocked to built.</summary>
    public static readonly uint[] ROOM_BUILD_DUR_SEC = [0, 0, 3600, 6000, 1800, 9000];

    private static readonly string[] _arrRoomName = ["", "客厅", "花园", "卧室", "厨房", "浴室"];

    /// <summary>The five rooms in the order of their types.</summary>
    public static IEnumerable<HOUSE_ROOM_TYPE> RoomsByType => RoomsByFloor.Order();

    private static HOUSE_ROOM_TYPE[] RoomsByFloor { get; } = ROOM_LAYER_NUM[1..];

    private static int Passes => MixGameDistributor.inst.cntPass;

    public static string FetchRoomName(HOUSE_ROOM_TYPE type) => _arrRoomName[(int)type];

    public static int FetchFloorNum(HOUSE_ROOM_TYPE type) => Array.IndexOf(ROOM_LAYER_NUM, type);

    /// <summary>The room of the lowest floor that is still locked; MAX when there is none.</summary>
    public static HOUSE_ROOM_TYPE FetchNextLayer4Build() =>
        RoomsByFloor.FirstOrDefault(type => !HouseModel.inst.HasAchieveRoom(type), MAX);

    /// <summary>The room (for NONE, that of the next floor) if the passes reach it, else NONE.</summary>
    public static HOUSE_ROOM_TYPE CanBuildAptLayer(HOUSE_ROOM_TYPE type = NONE)
    {
        if (type == NONE)
            type = FetchNextLayer4Build();
        return type != MAX && HasPassesFor(type) ? type : NONE;
    }

    /// <summary>Seconds until the room may be marked built: 0 when its time is up, or <see cref="NOT_BUILDING"/>.</summary>
    public static int FetchBuildRemainingTime(HOUSE_ROOM_TYPE type)
    {
        if (HouseModel.inst.FetchRoomInst(type) is not { isBuildUp: false } room)
            return NOT_BUILDING;

        var end = (long)room.FetchUnlockUtc().GetValueOrDefault() + ROOM_BUILD_DUR_SEC[(int)type];
        return (int)Math.Clamp(end - TimeUtils.UtcSecond, 0, int.MaxValue);
    }

    public static bool IsBuildUp(HOUSE_ROOM_TYPE type) => HouseModel.inst.FetchRoomInst(type) is { isBuildUp: true };

    /// <summary>Marks the lowest room whose time is up as built. Only one, because each build-up takes over the screen.</summary>
    public static void CheckingRoomBuildUp()
    {
        var finished = Array.Find(RoomsByFloor, IsTimeUp);
        if (finished != NONE)
            HouseModel.inst.OnBuildUp(finished);
    }

    /// <summary>Whether a room's time is up and it is not yet marked built.</summary>
    public static bool HasRoomBuildFinished() => RoomsByFloor.Any(IsTimeUp);

    /// <summary>Unlocks the first locked room, by type, that the passes reach, and says whether there was one.</summary>
    public static bool CheckingRoomUnlock()
    {
        var reached = RoomsByType.FirstOrDefault(type => !HouseModel.inst.HasAchieveRoom(type) && HasPassesFor(type));
        if (reached != NONE)
            HouseModel.inst.OnRoomUnlock(reached);
        return reached != NONE;
    }

    /// <summary>Whether the in-game HUD shows its house button.</summary>
    public static bool CanShowHouseInGame() =>
        HasPassesFor(PARLOR) && (HouseModel.inst.HasAchieveRoom(PARLOR) || GameModel.inst.coin >= CoinsWorthAVisit);

    /// <summary>Whether the level-end window offers the house, which it does at most once a day.</summary>
    public static bool IsDiamondEnough2Unlock() =>
        DailyResetModel.inst.NeedShowHouseInSettle()
        && HasPassesFor(PARLOR)
        && (Passes == ROOM_UNLOCK_LV[(int)PARLOR] || GameModel.inst.coin > CoinsWorthAVisit);

    private static bool HasPassesFor(HOUSE_ROOM_TYPE type) => Passes >= ROOM_UNLOCK_LV[(int)type];

    private static bool IsTimeUp(HOUSE_ROOM_TYPE type) => FetchBuildRemainingTime(type) == 0;
}
