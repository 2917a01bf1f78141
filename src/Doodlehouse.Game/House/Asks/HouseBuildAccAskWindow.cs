/*
 * Reads the remaining build time once, when created, and from then on counts it down itself with a
 * one-second timer. The base class handles the video, and its reward completes the building of the
 * room.
 */
using Doodlehouse.Game.UI.Apartment;

namespace Doodlehouse.Game.House.Asks;

/// <summary>Counts down a room's build time, and offers to finish it at once.</summary>
public sealed class HouseBuildAccAskWindow(HOUSE_ROOM_TYPE typeRoom)
    : HouseVideoAskWindow(AdSceneName.SCN_VIDEO_BUILD, "video_acc_build")
{
    /// <summary>
    /// Never below 0, because UpdateTimeDec casts it to uint and a negative number would turn into
    /// a huge one.
    /// </summary>
    private int _secRemaining = Math.Max(0, HouseDataUtil.FetchBuildRemainingTime(typeRoom));
    private UIHomeAccBuildingAskFrame _uiPanel = null!;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIHomeAccBuildingAskFrame)contentPane;
        _uiPanel.ctrlWorker.Page = Rng.Shared.Next(_uiPanel.ctrlWorker.PageCount);
        UpdateTimeDec();
        InitControl(_uiPanel.btnFinishNow, _uiPanel.btnCancel);
        Timers.Every(this, interval: 1, OnTicker);
    }

    protected override void GiveReward() => HouseModel.inst.OnBuildUp(typeRoom);

    private void OnTicker()
    {
        // Zero is still shown for a second: from 2 the ticks show 1, then 0, and the third closes
        // the window.
        if (--_secRemaining < 0)
            Close();
        else
            UpdateTimeDec();
    }

    private void UpdateTimeDec() =>
        _uiPanel.txtContent.Text = string.Format(
            GameText.UI_13,
            TimeTool.FormatSecondToBestFit((uint)_secRemaining, "{0} days", "{0}:{1}:{2}")
        );
}
