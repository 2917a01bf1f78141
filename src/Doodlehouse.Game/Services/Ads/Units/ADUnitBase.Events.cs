/*
 * Turns the ad provider's events into unit states, and tells the request centre, the groups and
 * analytics about them. A subclass passes an event to Receive, which moves it to the main thread,
 * where Handle picks the handler. The load, error and close handlers set curState first and only
 * then post the callbacks, so listeners find the new state. Load times rest on _reqStartTime,
 * which LoadAd sets when a load really starts.
 */
using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Placement;
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Ads.Units;

// What the ad provider's events do to a unit, and what analytics hears of them.
public abstract partial class ADUnitBase
{
    /// <summary>
    /// A double, so that the division keeps fractions: 2,500 micros become 0.0025.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>How this format's line in the log begins when an advertisement has paid.</summary>
    protected virtual string PaidLogPrefix => "HandleAdPaid event received:";

    /// <summary>Takes an event from the ad provider, on any thread.</summary>
    protected void Receive(AdEvent adEvent) => ServiceProviders.Ads.RunOnMainThread(() => Handle(adEvent));

    /// <summary>
    /// No case leads to OnImpression, so a subclass has to call that itself.
    /// </summary>
    protected virtual void Handle(AdEvent adEvent)
    {
        switch (adEvent)
        {
            case AdEvent.Loaded:
                OnLoaded();
                break;
            case AdEvent.FailedToLoad failure:
                OnError(failure.Reason);
                break;
            case AdEvent.FailedToShow failure:
                OnError(failure.Reason);
                break;
            case AdEvent.Closed:
                OnClose();
                break;
            case AdEvent.Paid paid:
                HandlePaid(paid.Report);
                break;
        }
    }

    protected void OnImpression()
    {
        curState = AD_UNIT_STATE.IMPRESSION;
        if (ADUtil.calleeLastGameName is { } lastGame)
        {
            // Here loadSec is the wait between load and impression: loaded at 100 s and seen at
            // 130 s gives 30.
            Collect(
                Report(AD_UNIT_EVT.SHOWED) with
                {
                    loadSec = Now - _lastLoadedTime,
                    game = lastGame(),
                    scene = _lastSceneShown,
                    group = lastGroupShown,
                }
            );
        }
    }

    protected void OnLoadFeedback() => ADUtil.calleeMainThread(() => calleeLoadFeedback?.Invoke(this));

    private static void Collect(AdReport report) => ADUtil.calleeADDataCollect?.Invoke(report);

    private AdReport Report(string name) => new(name, _strCh, code);

    private void OnLoaded()
    {
        curState = AD_UNIT_STATE.LOADED;
        OnLoadFeedback();
        _lastLoadedTime = Now;
        // Null once a load has been reported, so a repeated Loaded event without a new LoadAd
        // sends no second report.
        if (_reqStartTime is { } start)
        {
            devLoadSec = Now - start;
            Collect(Report(AD_UNIT_EVT.LOADED) with { loadSec = devLoadSec });
        }

        _reqStartTime = null;
    }

    private void OnError(string message)
    {
        devLastError = message;
        curState = AD_UNIT_STATE.ERROR;
        // Starts the rest that onReqCD checks: with reqcd at 30, an error at 100 s bars requests
        // until 130 s.
        _lastErrorTime = Now;
        OnLoadFeedback();
        // An empty message only skips the report; the cooldown and the callbacks still apply.
        if (message.Length > 0)
        {
            Collect(Report(AD_UNIT_EVT.ERROR) with { reason = message });
        }

        ADUtil.calleeMainThread(() => calleeFail?.Invoke(this));
    }

    private void OnClose()
    {
        curState = AD_UNIT_STATE.CLOSED;
        AdMonitor.OnUnitClose(type, canVideoReward);
        Collect(Report(AD_UNIT_EVT.CLOSE) with { game = _gameName });
        // The reward and the names are cleared after the listeners have run, because ADGroup reads
        // lastGroupShown and canVideoReward in its close handler.
        ADUtil.calleeMainThread(() =>
        {
            calleeClose?.Invoke(this);
            canVideoReward = false;
            lastGroupShown = _lastSceneShown = "";
        });
    }

    private void HandlePaid(AdEvent.PaidReport? report)
    {
        if (report?.Value is not { } value)
        {
            // Tells a missing report from a report without a value.
            AnalysticsUtil.CollectEvent(report is null ? "adpaidargs" : "adpaidvalue");
            return;
        }

        try
        {
            Log.Info($"{PaidLogPrefix}{value.Precision}:{value.Micros}:{value.Currency}");
            OnPaid(type, value.Precision, value.Micros);
        }
        catch (Exception error)
        {
            Log.Warn($"@ADUnitBase can't report what {code} has paid: {error.Message}");
            AnalysticsUtil.CollectEvent("adpaidcatched");
        }
    }

    private void OnPaid(AD_TYPE adType, int precision, long valueMicros) =>
        Collect(
            Report(AD_UNIT_EVT.PAID) with
            {
                adType = (int)adType,
                paidType = precision,
                paidValue = valueMicros / MicrosPerUnit,
            }
        );
}
