/*
 * Init queues the start of the social and attribution services on CodePipeline and, for a first
 * install, the question about the store's referrer. Each answer raises _cntUTMChecked, stores what
 * it found and queues Try2InitAttribution4DeepLink. Once two answers are counted and none explains
 * a first install, that method polls the attribution provider on a timer.
 * OnAttributionDeepLinkUrlEvent reports a usable campaign and stops the timer.
 */
using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Game.Services.Sdk;

/// <summary>
/// Starts the services that can wait, and finds out where a first install came from. The attribution provider is asked
/// only when neither a social link nor the store itself accounts for the install.
/// </summary>
public sealed class ProcrastinateThirdIniter
{
    private const string GGO_UTM0 = "google-play";
    private const string GGO_UTM1 = "google";

    /// <summary>The social link and the install referrer.</summary>
    private const int PRE_CHECKED_CNT = 2;
    private const int MAX_ATTRIBUTION_RETRY_CNT = 3;
    private const float AttributionPollSeconds = 30;

    private bool _is1stInstall;
    private bool _hasInitAttribution;
    private string? _deepLinkSocial;
    private string? _utmSource;
    private int _cntUTMChecked;
    private int _cntAttributionDL;

    public static ProcrastinateThirdIniter inst { get; } = new();

    /// <summary>The key of the attribution account, set by the host. Attribution stays off without one.</summary>
    public static string ATTRIBUTION_API_KEY { get; set; } = "";

    public void Init(bool is1stInstall)
    {
        _cntUTMChecked = 0;
        _is1stInstall = is1stInstall;

        // Added before the social start is queued, because an answer delivered earlier would find
        // no listener.
        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_SOCIAL_DEEP_LINK_URL, OnSocialDeepLink);
        CodePipeline.Push4Invoke(() => ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_SOCIAL));
        CodePipeline.Push4Invoke(InitAttribution);
        if (is1stInstall)
        {
            ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_GOOGLE_INSTALL_REFERRER, OnGoogleInstallReferrerEvent);
            CodePipeline.Push4Invoke(ThirdSDK.inst.GetGoogleInstallReferrerInfo);
        }
    }

    private static string FormatDLinkUrl(string url) => url.Split("://", 2)[^1];

    private void InitAttribution()
    {
        // Both Init and Try2InitAttribution4DeepLink lead here, and whichever comes first starts
        // the provider. The key is handed over before the start, which does nothing without one.
        if (!_hasInitAttribution)
        {
            _hasInitAttribution = true;
            ThirdSDK.inst.SetAttributionConfig(ATTRIBUTION_API_KEY);
            ThirdSDK.inst.InitSdk(THIRD_SDK_TYPE.TST_ATTRIBUTION);
        }
    }

    private void OnSocialDeepLink(object? argument)
    {
        _cntUTMChecked++;
        if (argument is string { Length: > 0 } url)
        {
            _deepLinkSocial = FormatDLinkUrl(url);
            AnalysticsUtil.CollectSocialDeepLink(_deepLinkSocial);
        }

        // Queued even after an empty link, since that answer counts too.
        CodePipeline.Push4Invoke(Try2InitAttribution4DeepLink);
    }

    private void OnGoogleInstallReferrerEvent(object? argument)
    {
        _cntUTMChecked++;
        if (argument is IReadOnlyDictionary<string, string> referrer)
        {
            _utmSource = referrer.GetValueOrDefault(AndoridInstallReferrerInterface.SourceKey, "");
        }

        CodePipeline.Push4Invoke(Try2InitAttribution4DeepLink);
    }

    private void Try2InitAttribution4DeepLink()
    {
        // Either store source settles the matter, as does a social link; a source such as
        // "newsletter" leaves the install open.
        var isAccountedFor = !string.IsNullOrEmpty(_deepLinkSocial) || _utmSource is GGO_UTM0 or GGO_UTM1;
        if (_cntUTMChecked < PRE_CHECKED_CNT || !_is1stInstall || isAccountedFor)
        {
            return;
        }

        ThirdSDK.inst.AddListener(THIRD_EVENT_TYPE.TET_ATTRIBUTION_DEEP_LINK_URL, OnAttributionDeepLinkUrlEvent);
        InitAttribution();
        // Asks every 30 seconds, at most 3 times, unless OnAttributionDeepLinkUrlEvent cancels it
        // first.
        Timers.Every(Stage.Root, AttributionPollSeconds, OnFetchAttributionDLTicker, MAX_ATTRIBUTION_RETRY_CNT);
    }

    private void OnFetchAttributionDLTicker()
    {
        // Goes into the report as the number of polls so far: an answer after the second poll
        // carries 2.
        _cntAttributionDL++;
        ThirdSDK.inst.DelayGetAttributionDeeplink();
    }

    private void OnAttributionDeepLinkUrlEvent(object? argument)
    {
        // An organic install, or an answer without a campaign, is passed over and leaves the timer
        // running, so a later poll may still bring one.
        if (
            argument is IReadOnlyDictionary<string, string> link
            && link.GetValueOrDefault("ad_network") is { Length: > 0 } adNetwork and not "organic"
            && link.GetValueOrDefault("campaign_name") is { Length: > 0 } campaign
        )
        {
            campaign = AttributionUtil.SubAttributionCampaignName(adNetwork, campaign);
            AnalysticsUtil.CollectAttributionDeepLink(adNetwork, campaign, _cntAttributionDL);
            Timers.Cancel(OnFetchAttributionDLTicker);
        }
    }
}
