namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>Where the drag of an object is taken.</summary>
public enum MRS_TOUCH
{
    SELF = 0,
    STAGE = 1,

    /// <summary>On the sibling that the object's data string names.</summary>
    CUSTOM = 2,
}
