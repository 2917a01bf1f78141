namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>Where coins came from, as reported to analytics.</summary>
public enum COIN_IN
{
    NONE = 0,
    BOX = 1,
    SETTLE = 2,
    SETTLE_VIDEO = 3,
    MORE_COIN_ASK = 4,
}
