namespace Doodlehouse.Game.Framework.Windows;

/// <summary>How a window's content leaves.</summary>
public enum FadeOutType
{
    None,
    ScaleOut,
    UpOut,
    DownOut,
    LeftOut,
    RightOut,
    AlphaOut,
}
