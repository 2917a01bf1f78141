using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>A unit that covers the game. The provider's advertisement serves for one show, so each load makes a new one.</summary>
public abstract class GgoFullScreenAd : ADUnitBase
{
    private IAd? _ad;

    public override void LoadAd()
    {
        _ad?.Dispose();
        _ad = CreateAd();
        base.LoadAd();
        _ad.Load(GgoAdBroker.CreateAdRequest());
    }

    public override void Dispose()
    {
        base.Dispose();
        _ad?.Dispose();
        _ad = null;
    }

    protected abstract IAd CreateAd();

    protected override void Show()
    {
        base.Show();
        _ad?.Show();
        OnImpression();
    }
}
