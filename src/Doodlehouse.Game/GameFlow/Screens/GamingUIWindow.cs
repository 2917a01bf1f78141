/*
 * Lays the HUD over a level and turns its two buttons into actions on
 * CollectionGamingWinBase.stageCurGame, the level being played. The hint button shows a rewarded
 * video, whose close callback spends the reward on a hint; the house button abandons the level and
 * goes to the house behind a blink. The window owns the distortion filter on the hint button and
 * disposes it on closing.
 */
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>The level number, the hint button and the house button, over every level.</summary>
public sealed class GamingUIWindow : AboveBannerWindow
{
    private const int TipsShown = 0;
    private const int TipsHidden = 1;

    private readonly GAME_TYPE _curGameType = MixGameDistributor.inst.curType;
    private UIGamingUIFrame _uiPanel = null!;
    private TimeTickerDistortionFilter? _filterTips;

    public GamingUIWindow() => CodePipeline.Push4Invoke(AdLabor.CheckHitVideo);

    public static GamingUIWindow? inst => Newest.Of<GamingUIWindow>();

    public void HideTips() => _uiPanel.ctrlState.Page = TipsHidden;

    public void PlayUseTips() => _uiPanel.btnTips.PlayTipsAnm();

    /// <summary>
    /// Clearing the field makes a second call harmless, which matters because Dispose calls this
    /// again after any earlier removal.
    /// </summary>
    public void RemoveFilter()
    {
        _filterTips?.Dispose();
        _filterTips = null;
    }

    public override void Dispose()
    {
        RemoveFilter();
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIGamingUIFrame)contentPane;
        _uiPanel.ctrlState.Page = TipsShown;
        _uiPanel.btnHouse.Visible = HouseDataUtil.CanShowHouseInGame();
        // cntPass counts levels already passed, so 4 passed shows number 5.
        _uiPanel.lblGameLv.Text = $"{Packages.Translate("Lv.")}{MixGameDistributor.inst.cntPass + 1}";

        _filterTips = new TimeTickerDistortionFilter
        {
            deltaExtend = 8,
            strength = 0.05f,
            DistorRatio = 4,
        };
        _filterTips.BlitTarget(_uiPanel.btnTips);

        _uiPanel.btnTips.Clicked += OnUseTipsClick;
        _uiPanel.btnHouse.Clicked += OnHouseClick;
        _uiPanel.btnTips.SyncFromAnchor();
    }

    private static void OnVideoHintClose(bool rwd)
    {
        AdLabor.OnVideoClose();
        AdLabor.CheckHitVideo();
        // Only a rewarded close gives the hint. The level is looked up now, not when the video
        // began, and nothing happens if there is none.
        if (rwd)
            CollectionGamingWinBase.stageCurGame?.UseTips();
    }

    private static void OnHouseClick(TouchEvent touch)
    {
        // Comparing with true stops here both when there is no level and when Abandon returns
        // false, so neither is logged as a visit.
        if (CollectionGamingWinBase.stageCurGame?.Abandon() != true)
            return;

        AnalysticsUtil.CollectEvent("clk_house_game");
        HouseAnalysticUtil.OnEnterHome(HouseAnalysticUtil.FROM_HUD);
        WinTool.Blink(GameUtil.JoinHourse);
    }

    private void OnUseTipsClick(TouchEvent touch)
    {
        touch.StopPropagation();
        if (CollectionGamingWinBase.stageCurGame is not { IsPlaying: true })
            return;

        AnalysticsUtil.CollectEvent($"video_tips_{_curGameType.ToString().ToLowerInvariant()}");
        if (ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_HINT))
        {
            ADTrader.inst.Show(AdSceneName.SCN_VIDEO_HINT, OnVideoHintClose);
            return;
        }

        // With no video available the player gets a message instead of a hint, after another
        // CheckHitVideo call.
        AdLabor.CheckHitVideo();
        WinTool.FlashTip(GameText.UI_5);
    }
}
