using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>A banner unit. The provider shows it as soon as it has loaded, so it never counts as available.</summary>
public sealed class GgoBannerView : ADUnitBase, IBanner
{
    private IBannerAd? bannerView;

    public override void LoadAd()
    {
        // Closed while its request waited: only the load slot is left to give back.
        if (curState == AD_UNIT_STATE.CLOSED)
        {
            OnLoadFeedback();
            return;
        }

        DropView();
        bannerView = ServiceProviders.Ads.CreateBanner(key, Receive);
        if (ADUtil.BannerCreateHide)
        {
            bannerView.Hide();
        }

        base.LoadAd();
        bannerView.Load(GgoAdBroker.CreateAdRequest());
    }

    public void CloseOnShow()
    {
        if (!isInit)
        {
            RebuildRawUnit();
        }
    }

    public void ShowBanner() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    public override void RebuildRawUnit()
    {
        base.RebuildRawUnit();
        DropView();
    }

    public override void DisposeRawUnit()
    {
        base.DisposeRawUnit();
        DropView();
    }

    public override void Dispose()
    {
        base.Dispose();
        DropView();
    }

    protected override void Show()
    {
        base.Show();
        ShowBanner();
    }

    protected override void Handle(AdEvent adEvent)
    {
        base.Handle(adEvent);
        if (adEvent is AdEvent.Loaded)
        {
            OnImpression();
        }
    }

    private void DropView()
    {
        bannerView?.Hide();
        bannerView?.Dispose();
        bannerView = null;
    }
}
