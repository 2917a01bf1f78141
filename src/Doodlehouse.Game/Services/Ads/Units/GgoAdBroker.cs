using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Native;
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>Starts the ad provider and makes the units that it serves.</summary>
public static class GgoAdBroker
{
    public static bool hasInitialize { get; private set; }

    /// <summary><see cref="MsgType.ADMOB_INIT_COMPLETE"/> follows when the provider is ready, never within this call.</summary>
    public static void InitMob() =>
        ServiceProviders.Ads.Initialize(() => ServiceProviders.Ads.RunOnMainThread(OnReady));

    public static AdRequest CreateAdRequest() => new();

    public static ADUnitBase? GenUnit(AdUnitRawData record) =>
        record.adType switch
        {
            AD_TYPE.BANNER => new GgoBannerView(),
            AD_TYPE.INTERSTITIAL => new GgoInterstitialAd(),
            AD_TYPE.VIDEO => new GgoRewardBasedVideoAd(),
            AD_TYPE.NATIVE => new GgoNativeView(),
            _ => null,
        };

    private static void OnReady()
    {
        hasInitialize = true;
        Message.Send(MsgType.ADMOB_INIT_COMPLETE);
    }
}
