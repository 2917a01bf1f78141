namespace Doodlehouse.Game.House.OldHome;

/// <summary>The stored form of a <see cref="HomeUnLockInfo"/>, keyed by the furniture type's number and not its name.</summary>
public sealed record HomeUnLockInfoToJson(int homeNumber, Dictionary<int, FurnitureBuy>? allBuyFurniture)
{
    public static HomeUnLockInfoToJson From(HomeUnLockInfo home) =>
        new(home.homeNumber, home.allBuyFurniture.ToDictionary(entry => (int)entry.Key, entry => entry.Value));

    public HomeUnLockInfo ToInfo() =>
        new(homeNumber, (allBuyFurniture ?? []).ToDictionary(entry => (FurnitureType)entry.Key, entry => entry.Value));
}
