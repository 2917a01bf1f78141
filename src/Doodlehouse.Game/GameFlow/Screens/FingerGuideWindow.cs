namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>Carries the guide finger above every other window, and lets all touches through.</summary>
public sealed class FingerGuideWindow : WindowExtend
{
    public FingerGuideWindow()
    {
        inst = this;
        fitType = FitScreen.FullScreen;
        Touchable = false;
    }

    public static FingerGuideWindow? inst { get; private set; }

    public void Validate() => BringToFront();

    public override void Dispose()
    {
        if (inst == this)
            inst = null;
        base.Dispose();
    }
}
