namespace Doodlehouse.Engine;

/// <summary>The way up that the game wants a device that can be turned.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
    Any,
}
