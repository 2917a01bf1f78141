using Doodlehouse.Game.UI.Preload;

namespace Doodlehouse.Game.Services.Ads;

/// <summary>The pacing of advertisements along the levels. No rule does anything until the ad provider is ready.</summary>
public static class AdLabor
{
    /// <summary>A new player meets neither banner nor interstitial in this many levels.</summary>
    private const int AdFreeLevels = 3;

    /// <summary>Whoever has just watched a video is spared the interstitial for this long.</summary>
    private const double RestAfterVideoSeconds = 60;

    private static double _lastVideoClose = double.NegativeInfinity;

    /// <summary>Whether the ad provider has reported ready.</summary>
    public static bool hasInit { get; internal set; }

    /// <summary>Whether the game itself has done something that may send it to the background.</summary>
    public static bool gameOpBack { get; private set; }

    private static bool IsPastAdFreeLevels => MixGameDistributor.inst.cntPass >= AdFreeLevels;

    public static void OnTickerCheck()
    {
        if (hasInit && !ADTrader.inst.IsAvaiable(AdSceneName.SCN_INSERT_GAME_START))
        {
            LoadInterstitial();
        }
    }

    /// <summary>At the start of a level: shows the interstitial if one is due and loaded, or else asks for one.</summary>
    public static void ItstJoinGame()
    {
        if (!hasInit || !IsPastAdFreeLevels || Clock.RealTime - _lastVideoClose < RestAfterVideoSeconds)
        {
            return;
        }

        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_INSERT_GAME_START))
        {
            ADTrader.inst.Show(AdSceneName.SCN_INSERT_GAME_START, LoadInterstitial);
        }
        else
        {
            LoadInterstitial();
        }
    }

    public static void CheckShowBanner()
    {
        if (hasInit && ABConfig.USE_BANNER && IsPastAdFreeLevels && UIBannerPlaceHolder.inst is { } slot)
        {
            CodePipeline.Push4Invoke(slot.ShowBanner);
        }
    }

    /// <summary>Has the next rewarded video loaded.</summary>
    public static void CheckHitVideo()
    {
        if (hasInit)
        {
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_HINT);
        }
    }

    public static void OnVideoClose() => _lastVideoClose = Clock.RealTime;

    /// <param name="available">The state of the one unit that has changed, not that of its scene.</param>
    public static void OnVideoStateChange(bool available) => Message.Send(MsgType.AD_VIDEO_STATE_CHANGE, available);

    public static void MayCauseGameBack() => gameOpBack = true;

    public static void GameStartCheck(int gameCode) => AdAgent.inst?.lastJoinGame = gameCode;

    private static void LoadInterstitial() => ADTrader.inst.Load(AdSceneName.SCN_INSERT_GAME_START);
}
