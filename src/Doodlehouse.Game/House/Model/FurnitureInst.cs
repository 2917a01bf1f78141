namespace Doodlehouse.Game.House.Model;

/// <summary>One furniture level that the player owns.</summary>
public sealed class FurnitureInst
{
    public int id { get; set; }

    /// <summary>When it was bought, in UTC seconds since 1970.</summary>
    public string strUtcUnlock { get; set; } = "";
}
