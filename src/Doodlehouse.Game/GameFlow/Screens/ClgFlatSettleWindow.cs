using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>Celebrates a win, pays for it, and offers more coins for a video or, now and then, the house.</summary>
public sealed class ClgFlatSettleWindow : LevelEndWindow
{
    private const int RewardStage = 2;
    private const int VideoReady = 0;
    private const int VideoLoading = 1;
    private const float BurstSeconds = 5;
    private const float RewardDeadline = 2;
    private const float PopOutDeadline = 5;
    private const float IdleDelay = 1;
    private const float NextAfterVideo = 2;

    /// <summary>One at each of the panel's two markers.</summary>
    private const int Bursts = 2;

    private static EarnedCoins? _reserved;

    private readonly EarnedCoins _reward;
    private UIFlatSettleFrame _frmSettle = null!;

    public ClgFlatSettleWindow(DelegateDef.calleeVoid? calleeNext)
        : base(calleeNext)
    {
        useModal = true;
        modalAlpha = 0;
        _reward = _reserved ?? EarnedCoins.Reserve(GlobalDef.NORMAL_COIN_OUT_CNT);
        _reserved = null;
    }

    /// <summary>
    /// Has warming build the window's skin once and let it go, and make its two bursts ahead, so that the first
    /// win's frame, which opens the window, runs less code for the first time: with the timer table's loops, about 2.5 ms
    /// less of that frame, once in each process. A scene that opens no level may not have the package; it warms nothing.
    /// The coins' flight is made ahead too, for the frame in which they start to fly.
    /// </summary>
    public static void WarmAhead()
    {
        WidgetWarmer.WarmAlso(() =>
        {
            if (Packages.IsLoaded(UIPackageName.Common))
                UIFlatSettleFrame.CreateInstance().Dispose();
        });
        WidgetWarmer.WarmAlso(() =>
        {
            if (Packages.IsLoaded(UIPackageName.Common))
                UIAllCorrectEftCom.MakeAhead(Bursts);
        });
        WidgetWarmer.WarmAlso(() =>
        {
            if (Packages.IsLoaded(UIPackageName.Common))
                UIDiamondOutEftCom.MakeAhead();
        });
    }

    /// <summary>
    /// Makes the reward the player's in the same save as the pass, although the window may open later and the coins fly
    /// later still.
    /// </summary>
    public static void ReserveReward()
    {
        _reserved?.Credit();
        _reserved = EarnedCoins.Reserve(GlobalDef.NORMAL_COIN_OUT_CNT);
    }

    public override void Dispose()
    {
        if (_reward.Take())
        {
            _reward.Credit();
            AnalysticsUtil.OnCoinIn(COIN_IN.SETTLE, _reward.Count);
        }

        Message.RemoveListener(MsgType.AD_VIDEO_STATE_CHANGE, OnAdVideoStateChanged);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _frmSettle = (UIFlatSettleFrame)contentPane;
        InitView();
        InitControl();

        foreach (var marker in (ReadOnlySpan<Graph>)[_frmSettle.gpPosA, _frmSettle.gpPosB])
            UIAllCorrectEftCom.FetchInst().Play(marker.Position, _frmSettle, BurstSeconds, -1);

        UIStacker.OcclusionFullWinUpdate(false);
        _frmSettle.imgDim.KeepsBeneath = true;
        _frmSettle.ctrlStage.Page = RewardStage;
        Timers.After(this, RewardDeadline, GiveReward);
        Timers.After(this, PopOutDeadline, OnPopOutOverdue);
        _frmSettle.tlPopOutNoAd.Play(OnPopOutEnd);
    }

    private static void FlyCoins(Widget from, EarnedCoins reward, COIN_IN source)
    {
        UIDiamondOutEftCom.FetchInst().Play(from.GlobalPosition, reward, COIN_OUT_EFT_TYPE.DIAMOND, null);
        AnalysticsUtil.OnCoinIn(source, reward.Count);
    }

    private void InitView()
    {
        var offersHouse = HouseDataUtil.IsDiamondEnough2Unlock();
        if (offersHouse)
            DailyResetModel.inst.OnShowHouseInSettleOnce();
        _frmSettle.btnMyHouse.Visible = offersHouse;
        _frmSettle.btnMultiRwd.Visible = !offersHouse;
        UIHouseRedTipsCom.CheckingShowTips();

        _frmSettle.btnMultiRwd.Text = $"+{GlobalDef.VIDEO_COIN_OUT_CNT}";
        _frmSettle.comDiamond.lblRwdDiamondCnt.Text = $"+{GlobalDef.NORMAL_COIN_OUT_CNT}";
        OnAdVideoStateChanged(null);
    }

    private void InitControl()
    {
        _frmSettle.btnConfirm.Clicked += _ => GoNext();
        _frmSettle.btnNext.Clicked += _ => GoNext();
        _frmSettle.btnMyHouse.Clicked += OnHouseClick;
        _frmSettle.btnMultiRwd.Clicked += OnVideoClick;
        _frmSettle.tlPopOutNoAd.SetHook("evtGiveRwd", GiveReward);
        Message.AddListener(MsgType.AD_VIDEO_STATE_CHANGE, OnAdVideoStateChanged);
    }

    private void OnPopOutEnd()
    {
        HoldLevelStill();
        _frmSettle.tlPopIdle.Play(Toolkit.Transition.Forever, IdleDelay);
        GiveReward();
        Timers.Cancel(OnPopOutOverdue);
    }

    /// <summary>Whatever has gone wrong with the entrance, the player must be able to go on.</summary>
    private void OnPopOutOverdue()
    {
        AnalysticsUtil.CollectEvent("SettleOverTimePted");
        _frmSettle.tlPopOutNoAd.Stop();
        _frmSettle.btnConfirm.Alpha = 1;
        _frmSettle.btnConfirm.Visible = true;
        HoldLevelStill();
    }

    /// <summary>
    /// The level is over, and once the panel is out the dim has closed over it: from then on the dim shows it as it was
    /// then, though its decorations move. Before that, while the dim fades in and the panel grows, the dim shows its
    /// picture of the level only in frames in which nothing in the level moves.
    /// </summary>
    private void HoldLevelStill() => _frmSettle.imgDim.HoldsBeneathStill = true;

    private void GiveReward()
    {
        if (!_reward.Take())
            return;

        _frmSettle.comDiamond.posCoin.PlayShingOnce();
        FlyCoins(_frmSettle.comDiamond.posCoin, _reward, COIN_IN.SETTLE);
    }

    private void OnAdVideoStateChanged(object? argument)
    {
        var ready = ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_RWD);
        _frmSettle.btnMultiRwd.ctrlState.Page = ready ? VideoReady : VideoLoading;
        if (!ready)
            ADTrader.inst.Load(AdSceneName.SCN_VIDEO_RWD);
    }

    private void OnVideoClick(TouchEvent touch)
    {
        if (IsLeaving)
            return;

        AnalysticsUtil.CollectEvent("video_settle");
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_RWD))
        {
            ADTrader.inst.Show(AdSceneName.SCN_VIDEO_RWD, OnVideoClose);
            return;
        }

        ADTrader.inst.Load(AdSceneName.SCN_VIDEO_RWD);
        WinTool.FlashTip(GameText.UI_5);
    }

    private void OnVideoClose(bool rewarded)
    {
        AdLabor.OnVideoClose();
        if (IsDisposed)
            return;

        if (rewarded)
        {
            var reward = EarnedCoins.Reserve(GlobalDef.VIDEO_COIN_OUT_CNT);
            FlyCoins(_frmSettle.btnMultiRwd.gpPosCoin, reward, COIN_IN.SETTLE_VIDEO);
            _frmSettle.btnMultiRwd.Touchable = false;
            Timers.After(this, NextAfterVideo, GoNext);
        }

        OnAdVideoStateChanged(null);
    }

    private void OnHouseClick(TouchEvent touch)
    {
        if (IsLeaving)
            return;

        AnalysticsUtil.CollectEvent("clk_house_settle");
        Leave(() =>
        {
            HouseAnalysticUtil.OnEnterHome(HouseAnalysticUtil.FROM_SETTLE);
            GameUtil.JoinHourse();
        });
    }
}
