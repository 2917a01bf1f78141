namespace Doodlehouse.Toolkit;

public enum Blend
{
    Normal,
    Add,
    Multiply,
    Screen,

    /// <summary>Rubs out what lies under it, within a painting.</summary>
    Erase,

    /// <summary>Replaces what lies under it.</summary>
    None,
}
