/*
 * Looks for the price list among the sources and checks its rows. If the file is missing, that is
 * an error only when the house package exists, so content with neither passes.
 */
namespace Doodlehouse.ContentBuilder.Data;

/// <summary>Content that has the house screen must have its price list, well formed and with each id once.</summary>
internal static class HouseConfigCheck
{
    private const string ConfigPath = "resources/cfg/hourse_info.json";
    private const string HousePackage = "Apartment";

    public static void Run(ContentSet content)
    {
        if (content.Sources.Find(ConfigPath) is { } file)
        {
            content.Errors.Guard(() => CheckIds(file, content.Errors));
        }
        else if (content.Packages.Find(HousePackage) is { } house)
        {
            content.Errors.Add(house.Roots[0], $"The house needs its prices, {ConfigPath}.");
        }
    }

    private static void CheckIds(SourceFile file, ErrorList errors)
    {
        var rows = file.ReadJson<Config>().FurnitureInfos;
        // Checked first, because the count below reads the Id of every row. Throwing ends the
        // check at this point.
        if (rows.Contains(null))
        {
            throw new ContentException(file.Find("null"), "A row is null.");
        }

        // Counting by id gives one error for each repeated id, not for each row: ids 3, 5, 3, 3
        // report 3 once.
        foreach (var (id, _) in rows.CountBy(row => row!.Id).Where(uses => uses.Value > 1))
        {
            errors.Add(file.Find($"{id}"), $"The furniture id {id} is repeated.");
        }
    }

    private sealed record Config(FurnitureRow?[] FurnitureInfos, RoomRow[]? RoomInfo = null);

    private sealed record FurnitureRow(
        int Id,
        int TypeRoom = 0,
        int SlotNum = 0,
        int Level = 0,
        int TypeSell = 0,
        int CntCost = 0,
        string StrIcon = "",
        int OpenOrder = 0
    );

    private sealed record RoomRow(int Type = 0, int TypeSell = 0, int CntCost = 0);
}
