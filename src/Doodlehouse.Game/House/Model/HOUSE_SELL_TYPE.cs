namespace Doodlehouse.Game.House.Model;

/// <summary>What a row of the house configuration is paid with.</summary>
public enum HOUSE_SELL_TYPE
{
    NONE,
    DIAMOND,
    AD,
}
