namespace Doodlehouse.Game.Games.Search.FindDiff;

public static class DiffDataUtil
{
    /// <summary>The file name of a level's upper picture, or of the lower one's overlay; null for an unknown id.</summary>
    public static string? FetchLvIcon(int id, bool isB) =>
        isB ? DiffInfosSet.FetchInfo(id)?.fileB : DiffInfosSet.FetchInfo(id)?.fileA;

    public static string? FetchLvIconByLv(int lv, bool isB) => FetchLvIcon(DiffInfosSet.Lv2Id(lv), isB);
}
