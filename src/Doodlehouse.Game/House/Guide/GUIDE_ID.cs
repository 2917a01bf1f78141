namespace Doodlehouse.Game.House.Guide;

/// <summary>The steps of the house tutorial: tap a slot, tap a piece in the picker, tap its price.</summary>
public enum GUIDE_ID
{
    NONE,
    CLK_SLOT,
    CLK_ITEM,
    CLK_BUY,
    MAX,
}
