namespace Doodlehouse.Toolkit;

/// <summary>Where content sits across its box.</summary>
public enum Align
{
    Left,
    Center,
    Right,
}
