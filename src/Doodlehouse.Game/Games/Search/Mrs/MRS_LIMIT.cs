namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>How far the value of an object may go.</summary>
public enum MRS_LIMIT
{
    /// <summary>Between its begin and end values.</summary>
    CLAMP = 0,

    /// <summary>Between its minimum and maximum values.</summary>
    CLAMP_CUSTOM = 1,
    FREE = 2,
}
