namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>What a drag changes about an object.</summary>
public enum MRS_TYPE
{
    MOVE = 0,
    SCALE = 1,
    ROTATE = 2,
    RESIZE = 3,
}
