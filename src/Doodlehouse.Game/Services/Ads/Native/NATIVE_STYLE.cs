namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>How much room a native advertisement takes.</summary>
public enum NATIVE_STYLE
{
    NONE,
    NORMAL,
    SMALL,
}
