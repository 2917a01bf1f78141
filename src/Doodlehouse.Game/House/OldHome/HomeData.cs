namespace Doodlehouse.Game.House.OldHome;

/// <summary>The configuration of one numbered home. One that costs nothing is unlocked from the start.</summary>
public sealed record HomeData(int homeNumber, int unlockPrice, int homeType, List<FurnitureInfo> allFurniture);
