using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>A tip between two levels, which stays until it is closed. Its button comes after a moment.</summary>
internal sealed class LocalInterstitial(TipLibrary tips, Action<AdEvent> report) : LocalFullScreenAd(tips, report)
{
    /// <summary>Its one button goes on to the game; a card without a close button ignores the back key.</summary>
    protected override bool HasCloseButton => false;

    protected override Component CreateFrame()
    {
        var frame = UIInterstitialFrame.CreateInstance();
        frame.tlOfferClose.Play();
        return frame;
    }
}
