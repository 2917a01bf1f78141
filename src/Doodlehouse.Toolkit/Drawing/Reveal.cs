namespace Doodlehouse.Toolkit;

/// <summary>The direction in which a picture is uncovered. The turning ones start at twelve o'clock.</summary>
public enum Reveal
{
    None,
    Right,
    Left,
    Down,
    Up,
    Clockwise,
    Anticlockwise,
}
