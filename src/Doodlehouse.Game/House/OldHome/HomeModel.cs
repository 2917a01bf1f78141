using System.Text.Json;

namespace Doodlehouse.Game.House.OldHome;

/// <summary>The configuration of the numbered homes, an earlier form of the house that no screen leads to.</summary>
public sealed class HomeModel
{
    private readonly Dictionary<int, HomeData> _homes = Resources
        .Paths.Where(path => path.StartsWith($"{HomeDefine.HOME_DATA_PATH}/", StringComparison.Ordinal))
        .Select(path => JsonSerializer.Deserialize<HomeData>(AssetManager.Require<string>(path))!)
        .ToDictionary(home => home.homeNumber);

    public static HomeModel inst => field ??= new();

    public HomeData? GetHomeData(int number) => _homes.GetValueOrDefault(number);

    /// <summary>What it costs to unlock the home; 0 for one that does not exist.</summary>
    public int GetHomeCoinUnlock(int number) => GetHomeData(number)?.unlockPrice ?? 0;

    public int GetHomeCount() => _homes.Count;

    public IReadOnlyList<FurnitureInfo> GetFurnitureInfo(int number) => GetHomeData(number)?.allFurniture ?? [];

    public Dictionary<FurnitureType, int> GetAllFurniturePrice(int number) =>
        GetFurnitureInfo(number).ToDictionary(furniture => furniture.type, furniture => furniture.price);
}
