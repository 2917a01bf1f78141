using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>A tip with a progress bar. Watched to the end it rewards and closes; closed early it does not reward.</summary>
internal sealed class LocalVideo(TipLibrary tips, Action<AdEvent> report) : LocalFullScreenAd(tips, report)
{
    protected override bool HasCloseButton => true;

    protected override Component CreateFrame()
    {
        var frame = UIVideoFrame.CreateInstance();
        frame.tlWatch.Play(() => Close(rewarded: true));
        return frame;
    }
}
