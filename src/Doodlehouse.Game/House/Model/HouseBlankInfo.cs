namespace Doodlehouse.Game.House.Model;

/// <summary>The configuration row of one room.</summary>
public sealed record HouseBlankInfo(HOUSE_ROOM_TYPE type, HOUSE_SELL_TYPE typeSell, int cntCost);
