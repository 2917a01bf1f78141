namespace Doodlehouse.Game.Framework.Windows;

/// <summary>How a window's content arrives. The directions name the side that it comes from.</summary>
public enum FadeInType
{
    None,
    ScaleIn,
    UpIn,
    DownIn,
    LeftIn,
    RightIn,
}
