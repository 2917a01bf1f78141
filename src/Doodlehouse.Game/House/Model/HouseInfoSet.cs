using System.Text.Json;

namespace Doodlehouse.Game.House.Model;

/// <summary>The house configuration: what each furniture level costs, and in which order the slots open.</summary>
public sealed class HouseInfoSet
{
    private const string ResourcePath = "cfg/hourse_info";
    private const int UnlistedOpenOrder = 100;

    private static Dictionary<int, HouseFurnitureInfo> _dictFurnInfo = [];

    /// <summary>The ids of the top level, in file order.</summary>
    public static IReadOnlyList<int> lstBoxTopRwd { get; private set; } = [];

    public List<HouseFurnitureInfo> furnitureInfos { get; init; } = [];
    public List<HouseBlankInfo> roomInfo { get; init; } = [];

    /// <summary>Reads the file, which the content build has checked. Without it every piece is unlisted.</summary>
    public static void Init()
    {
        try
        {
            Keep(
                JsonSerializer.Deserialize(
                    Resources.LoadText(ResourcePath) ?? "",
                    HouseInfoSetJson.Default.HouseInfoSet
                )!
            );
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            DamagedFiles.Report($"{ResourcePath} cannot be read: {error.Message}");
        }
    }

    public static HouseFurnitureInfo? FetchFurnInfo(int id) => _dictFurnInfo.GetValueOrDefault(id);

    public static string? FetchFurnIcon(int id) => FetchFurnInfo(id)?.strIcon;

    /// <summary>The open order of the furniture's slot; a slot without a row opens after all others.</summary>
    public static int FetchOpenOrder(int id) =>
        FetchFurnInfo(HouseDataUtil.IdInSameSlot(id, 1))?.openOrder ?? UnlistedOpenOrder;

    public static int FetchOpenOrder(HOUSE_ROOM_TYPE type, int slotNum) =>
        FetchOpenOrder(HouseDataUtil.FetchFuritureId(type, slotNum, 1));

    public static int FetchOpenOrder(IHouseSlotItem item) => FetchOpenOrder(item.FetchRoomType(), item.FetchSlotNum());

    private static void Keep(HouseInfoSet file)
    {
        var rows = file.furnitureInfos;
        _dictFurnInfo = rows.ToDictionary(row => row.id);
        lstBoxTopRwd =
        [
            .. rows.Select(row => row.id).Where(id => HouseDataUtil.FuritureId2Lv(id) == GlobalDef.HOUSE_SLOT_LV_CNT),
        ];
    }
}
