using System.Text.Json;

namespace Doodlehouse.Game.House.OldHome;

/// <summary>The player's progress in the numbered homes.</summary>
public static class HomeTool
{
    /// <summary>What <see cref="GetCheapPrice"/> answers when nothing is left to buy.</summary>
    public const int NOTHING_TO_BUY = 50_000_000;

    /// <summary>A piece at this price or above is not for sale.</summary>
    private const int PriceLimit = 500_000;
    private const char Separator = '_';

    private static Dictionary<int, HomeUnLockInfo>? _homes;

    /// <summary>The unlocked homes by number: the stored ones, or on the first use those that cost nothing.</summary>
    public static Dictionary<int, HomeUnLockInfo> dicAllUnlockHome => _homes ?? Load();

    private static IEnumerable<int> AllNumbers => Enumerable.Range(1, HomeModel.inst.GetHomeCount());

    /// <summary>Whether the home is unlocked.</summary>
    public static bool OnHomeLock(int number) => dicAllUnlockHome.ContainsKey(number);

    /// <summary>Unlocks the home, empty. One that is unlocked already keeps its furniture.</summary>
    public static void SaveUnlockHomeData(int number)
    {
        if (!dicAllUnlockHome.TryAdd(number, new HomeUnLockInfo(number, [])))
            return;

        Prefs.SetString(HomeDefine.HOME_UNLOCK_NUMBER_ALL, string.Join(Separator, dicAllUnlockHome.Keys));
        SaveData(number);
    }

    /// <summary>Records a piece of an unlocked home as bought, showing that picture.</summary>
    public static void SaveFurnitureInfo(int number, FurnitureType type, int imageType)
    {
        var bought = dicAllUnlockHome[number].allBuyFurniture;
        bought.TryAdd(type, new FurnitureBuy { type = type });
        bought[type].imageType = imageType;
        SaveData(number);
    }

    /// <summary>Records that a video was watched for a bought piece.</summary>
    public static void SaveFurnitureAd(int number, FurnitureType type)
    {
        dicAllUnlockHome[number].allBuyFurniture[type].onAd = 1;
        SaveData(number);
    }

    public static void SaveData(int number) =>
        Prefs.SetString(KeyOf(number), JsonSerializer.Serialize(HomeUnLockInfoToJson.From(dicAllUnlockHome[number])));

    /// <summary>The home's pieces that are not bought yet.</summary>
    public static List<FurnitureInfo> GetLockFurniture(int number)
    {
        var bought = dicAllUnlockHome.GetValueOrDefault(number)?.allBuyFurniture ?? [];
        return [.. HomeModel.inst.GetFurnitureInfo(number).Where(furniture => !bought.ContainsKey(furniture.type))];
    }

    /// <summary>The cheapest piece that the home still has for sale, or null.</summary>
    public static FurnitureInfo? GetHomeCheapPrice(int number) =>
        GetLockFurniture(number).Where(furniture => furniture.price < PriceLimit).MinBy(furniture => furniture.price);

    /// <summary>The price of the cheapest piece of any unlocked home, or failing that of the cheapest locked home.</summary>
    public static int GetCheapPrice() =>
        dicAllUnlockHome.Keys.Min(number => GetHomeCheapPrice(number)?.price)
        ?? AllNumbers.Where(number => !OnHomeLock(number)).Min(number => (int?)HomeModel.inst.GetHomeCoinUnlock(number))
        ?? NOTHING_TO_BUY;

    private static string KeyOf(int number) => string.Format(HomeDefine.HOME_UNLOCK_INFO, number);

    private static Dictionary<int, HomeUnLockInfo> Load()
    {
        _homes = [];
        if (Prefs.Has(HomeDefine.HOME_UNLOCK_NUMBER_ALL))
        {
            foreach (
                var number in Prefs.GetString(HomeDefine.HOME_UNLOCK_NUMBER_ALL).Split(Separator).Select(int.Parse)
            )
                _homes[number] = JsonSerializer
                    .Deserialize<HomeUnLockInfoToJson>(Prefs.GetString(KeyOf(number)))!
                    .ToInfo();
        }
        else
        {
            foreach (var number in AllNumbers.Where(number => HomeModel.inst.GetHomeCoinUnlock(number) == 0))
                SaveUnlockHomeData(number);
        }

        return _homes;
    }
}
