namespace Doodlehouse.Game.Framework.Windows;

/// <summary>The part of the game that is on screen, for analytics when no window is.</summary>
public enum UI_STATE
{
    NONE,
    PRELOAD,
    HOME,
    SETTING,
    DAILY,
    STATIC,
    GAME,
    PACK,
    PICTURE,
    FLIP,
    PACK_DETAIL,
}
