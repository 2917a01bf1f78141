using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Game.Services.Sdk.Adapters;

/// <summary>What belongs to no one service: events to leave out, the country, the screen, the referrer and tracking.</summary>
public sealed class CommonManager
{
    private readonly HashSet<string> _ignoreEventDict = [];

    public static CommonManager inst { get; } = new();

    public bool IsIgnoreEvent(string name) => _ignoreEventDict.Contains(name);

    public void SetIgnoreEvent(string names) => _ignoreEventDict.UnionWith(names.Split(','));

    public string? GetCurCountryCode() => LocalUtil.CurCountryCode();

    public string GetCurFixedCountryCode() => LocalUtil.CurFixedCountryCode();

    public bool HasCutoutInScreen() => ThirdScreenAdaptUtil.HasCutoutInScreen();

    public int GetCutoutSize() => ThirdScreenAdaptUtil.CutoutSize();

    public int GetStandDpi() => ThirdScreenAdaptUtil.StandDpi;

    public bool HasBangs() => ThirdScreenAdaptUtil.hasBangs;

    public int GetBangsHeight() => 0;

    public void GetGoogleInstallReferrerInfo() =>
        GoogleIntallReferrer.GetGoogleInstallReferrerInfo(OnInstallReferrerEventsFinishedEvent);

    /// <summary>Waits for the system's answer, and shares it with the services and the game when it comes.</summary>
    public void RequestIDFAPermission() =>
        ThirdEvent.inst.AddListener(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_INTERNAL_COMPLETE, OnPermissionAnswered);

    private static void OnInstallReferrerEventsFinishedEvent(IReadOnlyDictionary<string, string> referrer) =>
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_GOOGLE_INSTALL_REFERRER, referrer);

    private static void OnPermissionAnswered(object? answer)
    {
        SocialSDK.inst.isIDFAPermision = answer is true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_IDFA_PERMISSION_REQ_COMPLETE, answer is true);
    }
}
