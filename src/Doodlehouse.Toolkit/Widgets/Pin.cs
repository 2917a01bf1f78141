namespace Doodlehouse.Toolkit;

/// <summary>How a widget follows its parent's size. Pinning opposite edges stretches it.</summary>
[Flags]
public enum Pin
{
    None = 0,
    Left = 1,
    Center = 2,
    Right = 4,
    Top = 8,
    Middle = 16,
    Bottom = 32,
    All = Left | Right | Top | Bottom,

    /// <summary>Position and size stay the same fractions of the parent.</summary>
    Ratio = 64,
}
