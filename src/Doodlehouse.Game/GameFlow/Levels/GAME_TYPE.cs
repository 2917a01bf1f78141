namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The kinds of level. The numbers are stored in saves and in the level table, and reported to analytics.</summary>
public enum GAME_TYPE
{
    /// <summary>No kind in particular: whichever comes next in the sequence.</summary>
    NONE = 0,

    /// <summary>Connect the pairs.</summary>
    LINER = 1,

    /// <summary>Combine pieces that hide in layers.</summary>
    CMB_HIDE = 2,

    /// <summary>Sort things into two groups.</summary>
    GROUPER = 3,

    /// <summary>Put a thing together from its pieces.</summary>
    CMB_ITEM = 4,

    /// <summary>Rub a layer away.</summary>
    ERASE = 5,

    /// <summary>Guess the picture behind a mosaic.</summary>
    MOSAIC = 6,

    /// <summary>Spot five differences.</summary>
    FIND_DIFF = 7,

    /// <summary>Find the listed items.</summary>
    FIND_ITEM = 8,

    /// <summary>Tap the answer to a riddle.</summary>
    RIDDLE = 9,

    /// <summary>Find the targets of a task.</summary>
    WSR = 10,

    /// <summary>Move, rotate or scale a thing into place.</summary>
    MRS = 11,

    /// <summary>Rock, paper, scissors.</summary>
    SPR = 12,

    /// <summary>Colour a grid to match its preview.</summary>
    PIXEL_PAINT = 13,

    /// <summary>Put an instant photo together.</summary>
    CMB_POLA = 14,

    /// <summary>Tap what is wrong, so that it snaps right.</summary>
    MIT = 15,

    /// <summary>One past the last kind.</summary>
    MAX,
}
