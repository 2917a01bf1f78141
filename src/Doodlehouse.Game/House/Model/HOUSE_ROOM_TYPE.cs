namespace Doodlehouse.Game.House.Model;

/// <summary>The rooms of the house. The numbers are stored in saves, and are not those of the floors.</summary>
public enum HOUSE_ROOM_TYPE
{
    NONE = 0,
    PARLOR = 1,
    GARDEN = 2,
    BEDROOM = 3,
    KITCHEN = 4,
    BATHROOM = 5,
    MAX = 6,
}
