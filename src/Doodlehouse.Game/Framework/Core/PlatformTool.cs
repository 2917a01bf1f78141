namespace Doodlehouse.Game.Framework.Core;

/// <summary>The kind of phone that the game's rules and layouts assume, whatever it runs on.</summary>
public static class PlatformTool
{
    /// <summary>The height of a full-screen window's notch strip on a screen that has a notch.</summary>
    public const int BANGS_HEIGHT = 60;

    public static bool isAndroid => true;

    public static bool isIOS => false;

    public static bool hasBangs => false;
}
