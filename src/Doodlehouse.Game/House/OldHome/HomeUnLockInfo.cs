namespace Doodlehouse.Game.House.OldHome;

/// <summary>An unlocked home and what has been bought for it.</summary>
public sealed record HomeUnLockInfo(int homeNumber, Dictionary<FurnitureType, FurnitureBuy> allBuyFurniture);
