using Doodlehouse.Game.Services.Ads.Native;
using Doodlehouse.Game.Services.Ads.Placement;
using static Doodlehouse.Game.Services.Ads.ADExternalHandleDef;

namespace Doodlehouse.Game.Services.Ads;

/// <summary>What all of the ad layer shares: its clock, and the hooks by which it reaches the game.</summary>
public static partial class ADUtil
{
    /// <summary>The ad clock, by which every cooldown and time-out goes: real seconds since start-up.</summary>
    public static double realtimeSinceStartup { get; private set; }

    /// <summary>How long a unit may load before it counts as overdue.</summary>
    public static float unitLoadOvertimeSec { get; private set; } = 60;

    public static string? curCountryCode { get; private set; }

    /// <summary>Whether a new banner stays hidden until it is asked to show.</summary>
    public static bool BannerCreateHide { get; set; }

    public static AdScreen? screen { get; private set; }

    public static calleeMainThread calleeMainThread { get; private set; } = MainThread.Post;

    public static calleeCollectAD? calleeADDataCollect { get; private set; }

    public static calleeFetchMainCamera? calleeFetchMainCamera { get; private set; }

    public static calleeFetchFBBannerHolder? calleeFetchFbBannerHolder { get; private set; }

    public static calleeVoid2Void? calleeMainTicker { get; set; }

    public static calleePipelineInovke? calleePipleInvoke { get; set; }

    public static calleeBool2Void? calleeVideoStateChange { get; set; }

    public static calleeVoid2Int? calleeLastGameName { get; set; }

    public static calleeString2Int? calleeDailyShowCnt { get; set; }

    public static calleeStr2Void? calleeShowOnce4DailySave { get; set; }

    public static calleeVoid2Bool? calleeNativeInterstitialTrap { get; set; }

    public static calleeVoid2Void? calleeNativeInterstitialCatchOnce { get; set; }

    public static void Init(
        AdScreen adScreen,
        string? countryCode,
        calleeMainThread postToMainThread,
        calleeFetchMainCamera fetchCamera,
        calleeCollectAD? collect,
        calleeFetchFBBannerHolder? fetchBannerHolder
    )
    {
        screen = adScreen;
        curCountryCode = countryCode;
        calleeMainThread = postToMainThread;
        calleeFetchMainCamera = fetchCamera;
        calleeADDataCollect = collect ?? AskForCollector;
        calleeFetchFbBannerHolder = fetchBannerHolder ?? AskForBannerHolder;
        calleeMainTicker += AdReqCenter.inst.OnTicker;
    }

    public static void OnUpdate(double realSeconds)
    {
        realtimeSinceStartup = realSeconds;
        calleeMainTicker?.Invoke();
    }

    /// <summary>Whether a load that began at <paramref name="start"/> has had all its time. One not yet begun has not.</summary>
    public static bool IsUnitLoadOvertime(double? start) => realtimeSinceStartup - start > unitLoadOvertimeSec;

    public static int FetchDailyShowCntInScene(string sceneCode, string groupCode) =>
        calleeDailyShowCnt?.Invoke(DailyKey(sceneCode, groupCode)) ?? 0;

    public static void ShowOnceInScene4DailySave(string sceneCode, string groupCode) =>
        calleeShowOnce4DailySave?.Invoke(DailyKey(sceneCode, groupCode));

    /// <summary>Of two results of <see cref="ADGroup.LoadSingleUnit"/>, the one that says more.</summary>
    public static string GetSceneCheckResult(string first, string second) =>
        first == AdLoadResult.Add || second == AdLoadResult.Add ? AdLoadResult.Add
        : first == AdLoadResult.Cooldown || second == AdLoadResult.Cooldown ? AdLoadResult.Cooldown
        : AdLoadResult.Exist;

    public static void CloseAllBanner() => ADCenter.RemoveAllBanner();

    private static string DailyKey(string sceneCode, string groupCode) => $"{sceneCode}_{groupCode}";

    private static void AskForCollector(AdReport report) =>
        Log.Warn("Please Insert collect function from your game logic to make sure the ad data can be collected!");

    private static IFBNativeBannerHolder? AskForBannerHolder()
    {
        Log.Warn("Please Insert fetch fb banner holder function from your game logic to show fb native banner !");
        return null;
    }
}
