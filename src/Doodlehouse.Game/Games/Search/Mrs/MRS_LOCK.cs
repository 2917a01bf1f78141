namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>The axis that a drag does not steer.</summary>
public enum MRS_LOCK
{
    FREE = 0,
    X = 1,
    Y = 2,

    /// <summary>y follows x.</summary>
    Y2X = 3,
}
