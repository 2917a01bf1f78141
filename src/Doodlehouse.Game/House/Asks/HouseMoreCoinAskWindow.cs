/*
 * Leaves the player two ways to get coins: the video button, run by the base class and ending in
 * GiveReward, or the confirm button, which closes the window and passes its touch on to the house
 * window's play handler.
 */
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Asks;

/// <summary>Offers a player who cannot pay for a piece more coins, or the way back to the levels.</summary>
public sealed class HouseMoreCoinAskWindow() : HouseVideoAskWindow(AdSceneName.SCN_VIDEO_HOME_ASK, "video_more_ask")
{
    private const int Reward = GlobalDef.VIDEO_COIN_OUT_CNT;

    private UIHomeMoreCoinAskFrame _uiPanel = null!;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIHomeMoreCoinAskFrame)contentPane;
        _uiPanel.txtContent.Text = GameText.UI_11;
        _uiPanel.btnMoreCoin.Text = $"+{Reward}";
        _uiPanel.btnConfirm.Clicked += OnConfirmClick;
        InitControl(_uiPanel.btnMoreCoin, _uiPanel.btnCancel);
    }

    protected override void GiveReward()
    {
        AnalysticsUtil.OnCoinIn(COIN_IN.MORE_COIN_ASK, Reward);
        // The coins fly from a point of this panel, which is still open because the base closes it
        // only after GiveReward.
        UIDiamondOutEftCom.FetchInst().Play(_uiPanel.posCoin.GlobalPosition, Reward, COIN_OUT_EFT_TYPE.DIAMOND);
    }

    private void OnConfirmClick(TouchEvent touch)
    {
        Close();
        HouseWorldWindow.inst?.OnPlayGameClick(touch);
    }
}
