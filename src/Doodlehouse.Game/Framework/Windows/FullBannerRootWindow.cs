namespace Doodlehouse.Game.Framework.Windows;

/// <summary>The lowest window, open for the whole run, whose skin holds the banner's slot.</summary>
public sealed class FullBannerRootWindow : WindowExtend
{
    public FullBannerRootWindow() => fitType = FitScreen.FullScreen;
}
