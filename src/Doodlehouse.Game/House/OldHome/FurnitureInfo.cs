namespace Doodlehouse.Game.House.OldHome;

/// <summary>A piece that a numbered home offers.</summary>
public sealed record FurnitureInfo(FurnitureType type, int price);
