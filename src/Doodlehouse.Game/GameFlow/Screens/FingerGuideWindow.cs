namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>Carries the guide finger above every other window, and lets all touches through.</summary>
public sealed class FingerGuideWindow : WindowExtend
{
    public FingerGuideWindow()
    {
        fitType = FitScreen.FullScreen;
        Touchable = false;
    }

    public static FingerGuideWindow? inst => Newest.Of<FingerGuideWindow>();

    public void Validate() => BringToFront();
}
