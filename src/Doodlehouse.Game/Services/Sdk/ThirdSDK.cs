using Doodlehouse.Game.Services.Sdk.Adapters;
using Doodlehouse.Game.Services.Sdk.Cloud;
using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The one door from the game to the outside services, other than advertising.</summary>
public sealed class ThirdSDK
{
    public static ThirdSDK inst { get; } = new();

    /// <summary>Gives the services their way to the main thread. Reports from before this call are lost.</summary>
    public void InitEvent(ThirdEventMainThread mainThread) => ThirdThread.inst.mainThread = mainThread;

    /// <inheritdoc cref="InitEvent"/>
    public void InitMainThread(ThirdEventMainThread mainThread) => InitEvent(mainThread);

    public void InitSdk(THIRD_SDK_TYPE type)
    {
        switch (type)
        {
            case THIRD_SDK_TYPE.TST_SOCIAL:
                SocialSDK.inst.Init();
                break;
            case THIRD_SDK_TYPE.TST_ANALYTICS:
                AnalyticsSDK.inst.Init();
                break;
            case THIRD_SDK_TYPE.TST_ATTRIBUTION:
                AttributionManager.inst.Init();
                break;
        }
    }

    /// <summary>Tells the services that the game has come back from a pause.</summary>
    public void OnActive() => SocialSDK.inst.OnActive();

    public void AddListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        ThirdEvent.inst.AddListener(type, listener);

    public void RemoveListener(THIRD_EVENT_TYPE type, Action<object?> listener) =>
        ThirdEvent.inst.RemoveListener(type, listener);

    /// <summary>Sends an event unless its name was given to <see cref="SetIgnoreEvent"/>.</summary>
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!CommonManager.inst.IsIgnoreEvent(name))
        {
            AnalyticsSDK.inst.SendAnalyticsEvent(name, parameters);
        }
    }

    /// <param name="names">Event names with commas between them.</param>
    public void SetIgnoreEvent(string names) => CommonManager.inst.SetIgnoreEvent(names);

    public void SetUserProperty(string name, string value) => AnalyticsSDK.inst.SetUserProperty(name, value);

    /// <summary>Where errors go for crash reporting. This build carries no crash reporter, so they stay in the log.</summary>
    public void RecordException(string name, string reason, string stackTrace) { }

    /// <summary>Where the name of the topmost screen goes. This build does not report screens.</summary>
    public void SetAnalyticsCurrentScreen(string screenName, string screenClass) { }

    public void SetRemoteConfig(IReadOnlyDictionary<string, object> defaults) =>
        GetRemoteConfigInterface().SetDefault(defaults);

    public bool HasRemoteConfig(string key) => GetRemoteConfigInterface().Contains(key);

    public T? GetRemoteConfigValue<T>(string key) => GetRemoteConfigInterface().GetValue<T>(key);

    /// <inheritdoc cref="LocalUtil.CurCountryCode"/>
    public string? GetCurCountryCode() => CommonManager.inst.GetCurCountryCode();

    /// <inheritdoc cref="LocalUtil.CurFixedCountryCode"/>
    public string GetCurFixedCountryCode() => CommonManager.inst.GetCurFixedCountryCode();

    public void SetAttributionConfig(string apiKey) => AttributionManager.inst.SetConfig(apiKey);

    /// <summary>May be answered by <see cref="THIRD_EVENT_TYPE.TET_ATTRIBUTION_DEEP_LINK_URL"/>.</summary>
    public void DelayGetAttributionDeeplink() => AttributionManager.inst.DelayGetDeeplink();

    /// <summary>May be answered by <see cref="THIRD_EVENT_TYPE.TET_GOOGLE_INSTALL_REFERRER"/>.</summary>
    public void GetGoogleInstallReferrerInfo() => CommonManager.inst.GetGoogleInstallReferrerInfo();

    public void SetNotificationInitParams(bool willHandleReceivedNotifications, bool cleanAllWhileInit)
    {
        LocalNotificationsManager.inst.WillHandleReceivedNotifications = willHandleReceivedNotifications;
        LocalNotificationsManager.inst.CleanAllWhileInit = cleanAllWhileInit;
    }

    /// <summary>This build never asks to track the player, so the answer is always no.</summary>
    public void RequestIDFAPermission() =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, false);

    public bool HasCutoutInScreen() => CommonManager.inst.HasCutoutInScreen();

    public int GetCutoutSize() => CommonManager.inst.GetCutoutSize();

    public int GetStandDpi() => CommonManager.inst.GetStandDpi();

    public bool HasBangs() => CommonManager.inst.HasBangs();

    public int GetBangsHeight() => CommonManager.inst.GetBangsHeight();

    public string GetUserId() => GetAuthInterface().UserId;

    public string GetDisplayName() => GetAuthInterface().DisplayName;

    public bool HasLoggedin() => GetAuthInterface().LoggedIn;

    public CloudAuth GetAuthInterface() => AnalyticsSDK.inst.Auth;

    public CloudDatabase GetCloudDatabaseInterface() => AnalyticsSDK.inst.Database;

    public CloudDocStore GetCloudDocStoreInterface() => AnalyticsSDK.inst.DocStore;

    public CloudStorage CreateCloudStorageInterface() => new();

    public RemoteConfig GetRemoteConfigInterface() => new();
}
