/*
 * Keeps the key from SetConfig, connects the provider in Init only if that key is not empty, and
 * from then on turns each DelayGetDeeplink into a fetch whose answer may leave as an event on
 * ThirdEvent.
 */
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Sdk.Adapters;

/// <summary>Connects the attribution provider and passes on what it knows of a first session. Without a key it stays off.</summary>
public sealed class AttributionManager
{
    private string _apiKey = "";
    private bool _hasInitComplete;

    public static AttributionManager inst { get; } = new();

    public void SetConfig(string apiKey) => _apiKey = apiKey;

    public void Init()
    {
        if (!string.IsNullOrEmpty(_apiKey))
        {
            _hasInitComplete = true;
            ConnectAttribution();
        }
    }

    public void DelayGetDeeplink()
    {
        if (_hasInitComplete)
        {
            ServiceProviders.Attribution.FetchDeferredLink(_apiKey, DeferredDeeplinkCallback);
        }
    }

    private static void DeferredDeeplinkCallback(IReadOnlyDictionary<string, string> link)
    {
        // The text must be exactly "True"; "true", another value or a missing field drops the link
        // without an event.
        if (link.GetValueOrDefault("is_first_session") == "True")
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ATTRIBUTION_DEEP_LINK_URL, link);
        }
    }

    private void ConnectAttribution() => ServiceProviders.Attribution.Connect(_apiKey);
}
