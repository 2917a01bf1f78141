namespace Doodlehouse.Game.Framework.Windows;

/// <summary>An invisible window that takes every touch.</summary>
public class TouchBlockWindow : WindowExtend
{
    public TouchBlockWindow()
    {
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
    }
}
