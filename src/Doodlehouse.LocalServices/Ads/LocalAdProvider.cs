/*
 * Hands out banner, interstitial and rewarded ads that all draw on one tip library, whose package
 * is read only once an ad is loaded.
 */
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>Serves illustrated tips on how to play in place of advertisements. Nothing leaves the machine.</summary>
public sealed class LocalAdProvider : IAdProvider
{
    /// <summary>
    /// Shared, so full-screen ads continue one rotation of tips instead of each starting its own.
    /// </summary>
    private readonly TipLibrary _tips = new();

    public void Initialize(Action ready)
    {
        LocalAdsBinder.BindAll();
        // Runs inside this call, so the binding must already be done.
        ready();
    }

    public void RunOnMainThread(Action action) => MainThread.Post(action);

    public IBannerAd CreateBanner(string unitId, Action<AdEvent> report) => new LocalBanner(_tips, report);

    public IAd CreateInterstitial(string unitId, Action<AdEvent> report) => new LocalInterstitial(_tips, report);

    public IAd CreateRewarded(string unitId, Action<AdEvent> report) => new LocalVideo(_tips, report);
}
