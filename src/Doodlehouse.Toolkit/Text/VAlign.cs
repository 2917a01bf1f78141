namespace Doodlehouse.Toolkit;

/// <summary>Where content sits between the top and the bottom of its box.</summary>
public enum VAlign
{
    Top,
    Middle,
    Bottom,
}
