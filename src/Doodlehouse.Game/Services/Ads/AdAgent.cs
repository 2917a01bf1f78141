using System.Text.Json;
using Doodlehouse.Game.Services.Ads.Native;
using Doodlehouse.Game.Services.Sdk;
using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Game.Services.Ads;

/// <summary>Connects the ad layer to the game, starts it, and keeps its clock and its ticker running.</summary>
public sealed class AdAgent : SceneComponent
{
    private const float TickerSeconds = 5;
    private const float NativeInterstitialTrapShare = 0.1f;

    private bool _isStart;
    private bool _hasInit;
    private IFBNativeBannerHolder? _fbNativeBannerHolder;
    private double _initAdSdkSec;

    public static AdAgent? inst { get; private set; }

    /// <summary>The code of the game that was joined last, for the reports of impressions.</summary>
    public int lastJoinGame { get; set; }

    /// <summary>Deploys the shipped configuration and starts the ad provider. Only the first call does anything.</summary>
    public void InitAd()
    {
        if (_hasInit)
        {
            return;
        }

        ADUtil.Init(
            new AdScreen(Screen.Size, Screen.Dpi, ThirdScreenAdaptUtil.StandDpi, GlobalDef.ScreenCutoutSize),
            ThirdSDK.inst.GetCurCountryCode(),
            action => OrvMainThreadDispatcher.inst?.Enqueue(action),
            AdCamera.FetchMainCamera,
            AnalysticsUtil.CollectAD,
            FetchNativeBannerHolder
        );
        ADUtil.calleeShowOnce4DailySave = ShowOnce4DailySave;
        ADUtil.calleeDailyShowCnt = DailyShowCnt;
        ADUtil.calleeVideoStateChange = AdLabor.OnVideoStateChange;
        ADUtil.calleeNativeInterstitialTrap = NeedTrapNativeInterstitial;
        ADUtil.calleeNativeInterstitialCatchOnce = OnNativeInterstitialCatchOnce;
        ADUtil.calleeLastGameName = FetchLastGameName;
        ADTrader.inst.InitAd();

        _hasInit = true;
        Message.AddListener(MsgType.ADMOB_INIT_COMPLETE, OnAdSdkReady);
        _initAdSdkSec = Clock.RealTime;
        DeployAd();
    }

    /// <summary>Starts the ticker that keeps an interstitial loaded. Only the first call does anything.</summary>
    public void AppStart()
    {
        if (!_isStart)
        {
            _isStart = true;
            Timers.Every(Stage.Root, TickerSeconds, AdLabor.OnTickerCheck);
        }
    }

    public void CloseAllBanner()
    {
        ADUtil.CloseAllBanner();
        _fbNativeBannerHolder = null;
    }

    public void SetNativeBannerHolder(IFBNativeBannerHolder holder) => _fbNativeBannerHolder = holder;

    protected override void OnCreate()
    {
        if (inst is { IsDestroyed: false })
        {
            Destroy();
        }
        else
        {
            inst = this;
            KeepAcrossScenes();
        }
    }

    protected override void OnFrame() => ADUtil.OnUpdate(Clock.RealTime);

    /// <summary>Without its configuration there are no videos, and so no hints.</summary>
    private static void DeployAd()
    {
        try
        {
            ADTrader.inst.Deploy(RmtCfgDef.ReadAdDefaultCfg());
        }
        catch (JsonException error)
        {
            DamagedFiles.Report($"the ad configuration cannot be read: {error.Message}");
        }
    }

    /// <summary>The game does not count shows by the day, so no daily limit is ever reached.</summary>
    private static int DailyShowCnt(string key) => 0;

    /// <inheritdoc cref="DailyShowCnt"/>
    private static void ShowOnce4DailySave(string key) { }

    private static bool NeedTrapNativeInterstitial() => Rng.Shared.NextSingle() < NativeInterstitialTrapShare;

    private static void OnNativeInterstitialCatchOnce() { }

    private int FetchLastGameName() => lastJoinGame;

    private IFBNativeBannerHolder? FetchNativeBannerHolder() => _fbNativeBannerHolder;

    private void OnAdSdkReady(object? _)
    {
        AdLabor.hasInit = true;
        AnalysticsUtil.OnAdSdkOk((float)(Clock.RealTime - _initAdSdkSec));

        // The first level of a run opens before the provider is ready, so its own request for a hint video was in vain.
        AdLabor.CheckHitVideo();
    }
}
