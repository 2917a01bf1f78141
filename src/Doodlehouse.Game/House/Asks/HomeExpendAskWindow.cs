/*
 * Shows a randomly picked worker and the level that unlocks the room, looked up by the room type's
 * number. The base class runs the video from the two buttons and calls GiveReward, which unlocks
 * the room.
 */
using Doodlehouse.Game.UI.Apartment;

namespace Doodlehouse.Game.House.Asks;

/// <summary>Says which level opens the next floor, and offers to open it now.</summary>
public sealed class HomeExpendAskWindow(HOUSE_ROOM_TYPE typeRoom)
    : HouseVideoAskWindow(AdSceneName.SCN_VIDEO_EXTEND, "video_expend_now")
{
    protected override bool CountsForPacing => false;

    protected override void OnInit()
    {
        base.OnInit();
        var panel = (UIHomeExpendAskFrame)contentPane;
        panel.ctrlWorker.Page = Rng.Shared.Next(panel.ctrlWorker.PageCount);
        panel.txtContent.Text = string.Format(GameText.UI_14, HouseDataUtil.ROOM_UNLOCK_LV[(int)typeRoom]);
        InitControl(panel.btnFinishNow, panel.btnCancel);
    }

    protected override void GiveReward() => HouseModel.inst.OnRoomUnlock(typeRoom);
}
