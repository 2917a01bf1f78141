/*
 * Supplies the interstitial advertisement for the load and show cycle of GgoFullScreenAd, which
 * calls CreateAd on every load.
 */
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>An interstitial unit.</summary>
public sealed class GgoInterstitialAd : GgoFullScreenAd
{
    protected override string PaidLogPrefix => "HandleInterstitialPaid event received:";

    protected override IAd CreateAd() => ServiceProviders.Ads.CreateInterstitial(key, Receive);
}
