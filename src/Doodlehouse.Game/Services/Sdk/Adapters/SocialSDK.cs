/*
 * Init and OnActive both lead to ActivateAppHandle once the provider is initialised; Init starts
 * the provider first if needed and goes on in OnInitCallback. Links and completion leave as events
 * on ThirdEvent, while the answers to Login, ShareLink and Invite go to the caller's own callback
 * through ThirdThread. Creating inst also subscribes to the analytics logout, which then logs the
 * player out of the social provider too.
 */
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.Game.Services.Sdk.Adapters;

/// <summary>Starts the social provider, and asks it for the deferred link each time the game becomes active.</summary>
public sealed class SocialSDK
{
    private SocialSDK() => ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_ANALYTICS_LOGOUT, OnLogout);

    public static SocialSDK inst { get; } = new();

    /// <summary>Whether the player allows tracking.</summary>
    public bool isIDFAPermision { get; set; }

    private static ISocialProvider Provider => ServiceProviders.Social;

    public void Init()
    {
        if (Provider.IsInitialized)
        {
            ActivateAppHandle();
        }
        else
        {
            Provider.Initialize(OnInitCallback);
        }
    }

    /// <summary>
    /// Coming back before the provider is ready does nothing here; OnInitCallback activates the app
    /// once it is.
    /// </summary>
    public void OnActive()
    {
        if (Provider.IsInitialized)
        {
            ActivateAppHandle();
        }
    }

    public void Login(Action<bool>? done) => Provider.LogIn(["public_profile", "email"], OnMainThread(done));

    public void ShareLink(string url, Action<bool>? done) => Provider.ShareLink(url, OnMainThread(done));

    public void Invite(string message, Action<bool>? done) => Provider.Invite(message, OnMainThread(done));

    public void LogAppEvent(string name) => Provider.LogAppEvent(name);

    private static Action<bool> OnMainThread(Action<bool>? done) =>
        succeeded => ThirdThread.inst.MainThreadRun(done, succeeded);

    private static void OnInitCallback()
    {
        if (Provider.IsInitialized)
        {
            ActivateAppHandle();
        }
        else
        {
            Log.Warn("@SocialSDK failed to initialise");
        }
    }

    private static void ActivateAppHandle()
    {
        Provider.ActivateApp();
        Provider.FetchDeferredLink(DeepLinkCallback);
        // Goes out at each activation, not just the first, so a listener may hear it many times.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_INIT_COMPLETE);
    }

    private static void DeepLinkCallback(string? url) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_SOCIAL_DEEP_LINK_URL, url);

    private static void OnLogout(object? _)
    {
        if (Provider is { IsInitialized: true, IsLoggedIn: true })
        {
            Provider.LogOut();
        }
    }
}
