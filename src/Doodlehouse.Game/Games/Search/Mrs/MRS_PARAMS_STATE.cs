namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>The values of an object that a level authors, each on a page of its own.</summary>
public enum MRS_PARAMS_STATE
{
    BEGIN = 0,
    END = 1,
    MIN = 2,
    MAX = 3,
}
