namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>A unit whose advertisement stays on screen.</summary>
public interface IBanner
{
    /// <summary>Drops the banner, so that the unit can be requested anew.</summary>
    void CloseOnShow();

    void ShowBanner();

    void HideBanner();
}
