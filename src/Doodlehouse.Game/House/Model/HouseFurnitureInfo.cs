namespace Doodlehouse.Game.House.Model;

/// <summary>The configuration row of one level of one slot.</summary>
public sealed record HouseFurnitureInfo
{
    public int id { get; init; }
    public HOUSE_ROOM_TYPE typeRoom { get; init; }
    public int slotNum { get; init; }
    public int level { get; init; }
    public HOUSE_SELL_TYPE typeSell { get; init; }

    /// <summary>The price in coins.</summary>
    public int cntCost { get; init; }

    public string strIcon { get; init; } = "";

    /// <summary>The slot's place in the order in which its room opens; only the row of level 1 counts.</summary>
    public int openOrder { get; init; }
}
