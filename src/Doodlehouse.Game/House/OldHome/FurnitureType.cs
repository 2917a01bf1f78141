namespace Doodlehouse.Game.House.OldHome;

/// <summary>The twelve places that a numbered home has for furniture.</summary>
public enum FurnitureType
{
    FURNITURE_0,
    FURNITURE_1,
    FURNITURE_2,
    FURNITURE_3,
    FURNITURE_4,
    FURNITURE_5,
    FURNITURE_6,
    FURNITURE_7,
    FURNITURE_8,
    FURNITURE_9,
    FURNITURE_10,
    FURNITURE_11,
}
