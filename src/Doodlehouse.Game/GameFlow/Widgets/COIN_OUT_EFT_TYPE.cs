namespace Doodlehouse.Game.UI.Common;

/// <summary>What flies in a coin flight.</summary>
public enum COIN_OUT_EFT_TYPE
{
    DIAMOND,

    /// <summary>The number of kinds.</summary>
    MAX,
}
