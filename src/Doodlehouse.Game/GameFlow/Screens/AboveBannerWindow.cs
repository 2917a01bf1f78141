namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>A window that lies over a level and, like the level, leaves the banner's strip free.</summary>
public abstract class AboveBannerWindow : WindowExtend, IAdaptFullWin
{
    protected AboveBannerWindow() => fitType = FitScreen.FullScreen;

    public void ValidateSize() => Size = OcclusionFullWinExtend.SizeAboveBanner;

    protected override void OnInit()
    {
        base.OnInit();
        ValidateSize();
    }
}
