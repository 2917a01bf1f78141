namespace Doodlehouse.Game.UI.Preload;

/// <summary>Keeps the strip at the bottom of the screen free for the banner, which the ad provider draws itself.</summary>
public partial class UIBannerPlaceHolder
{
    public const float BannerHeight = 80;

    private bool _isShowUp;

    /// <summary>The live slot; null in a build without banners.</summary>
    public static UIBannerPlaceHolder? inst => Newest.Of<UIBannerPlaceHolder>();

    /// <summary>Asks for the banner. The strip is reserved whether or not one ever loads, so the screens do not jump later.</summary>
    public void ShowBanner()
    {
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_BANNER))
        {
            ADTrader.inst.ShowBanner(AdSceneName.SCN_BANNER);
        }
        else
        {
            ADTrader.inst.Load(AdSceneName.SCN_BANNER);
        }

        Reserve(true);
    }

    public void HideBanner()
    {
        AdAgent.inst?.CloseAllBanner();
        Reserve(false);
    }

    /// <summary>Gives the colour of the strip to whatever no window covers.</summary>
    public void UpdateTheme()
    {
        Screen.Background = gpHolder.Color;
        Screen.Invalidate();
    }

    private void Reserve(bool reserved)
    {
        if (_isShowUp != reserved)
        {
            _isShowUp = reserved;
            UpdateState();
        }
    }

    private void UpdateState()
    {
        Height = _isShowUp ? BannerHeight : 0;
        OcclusionFullWinExtend.FixBottomHeight = Height;
        UIStacker.AdaptWinValidateSize();
    }
}
