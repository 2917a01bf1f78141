namespace Doodlehouse.Game.Framework.Windows;

/// <summary>The cover that is shown while a level loads.</summary>
public sealed class FullLoadingWindow : TouchBlockWindow
{
    private const float BriskFadeIn = 0.3f;

    public FullLoadingWindow() => fadeInDuration = BriskFadeIn;
}
