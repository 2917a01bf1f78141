/*
 * Adds reward tracking and readiness reports to the cycle of GgoFullScreenAd. Each override runs
 * the base step first, so that IsUnitAvaiable is asked only after that step has done its work.
 */
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>A rewarded video unit. It tells the game of each change in whether it is ready to show.</summary>
public sealed class GgoRewardBasedVideoAd : GgoFullScreenAd
{
    /// <summary>
    /// Read once, when the unit is constructed, so a handler assigned to ADUtil later does not
    /// reach this unit.
    /// </summary>
    private ADExternalHandleDef.calleeBool2Void? calleeVideoStateChange = ADUtil.calleeVideoStateChange;

    protected override string PaidLogPrefix => "HandleRewardVideoPaid event received:";

    public override void LoadAd()
    {
        base.LoadAd();
        ReportVideoState();
    }

    public override void Dispose()
    {
        base.Dispose();
        // Ends the reports, as ReportVideoState does nothing without a handler.
        calleeVideoStateChange = null;
    }

    protected override IAd CreateAd() => ServiceProviders.Ads.CreateRewarded(key, Receive);

    protected override void Show()
    {
        base.Show();
        ReportVideoState();
    }

    protected override void Handle(AdEvent adEvent)
    {
        base.Handle(adEvent);
        if (adEvent is AdEvent.RewardEarned)
        {
            canVideoReward = true;
        }
        else if (adEvent is AdEvent.Loaded or AdEvent.FailedToLoad or AdEvent.FailedToShow or AdEvent.Closed)
        {
            ReportVideoState();
        }
    }

    private void ReportVideoState() => calleeVideoStateChange?.Invoke(IsUnitAvaiable());
}
