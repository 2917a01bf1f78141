namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>How a wrong thing is put right: the page of its controller "ctrlType".</summary>
public enum MitItemType
{
    /// <summary>It moves to its place.</summary>
    XY,

    /// <summary>It grows or shrinks.</summary>
    SIZE,

    /// <summary>It turns.</summary>
    ROTATE,

    /// <summary>It stays as it is, and only counts as fixed.</summary>
    COLOR,

    /// <summary>It has its right scale at once.</summary>
    DSIZE,

    /// <summary>It moves off and fades away.</summary>
    XY2HIDE,
}
