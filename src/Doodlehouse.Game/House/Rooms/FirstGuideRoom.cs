using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>The parlour, which starts the tutorial when its build-up ends.</summary>
public sealed class FirstGuideRoom : RoomBase
{
    public override void Dispose()
    {
        Message.RemoveListener(MsgType.HOUSE_ROOM_UNLOCK_ANM_END, OnRoomUnlockEnd);
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        InitGuide();
    }

    private void InitGuide()
    {
        if (!GuideUtil.HasFinished(GUIDE_ID.CLK_SLOT))
            Message.AddListener(MsgType.HOUSE_ROOM_UNLOCK_ANM_END, OnRoomUnlockEnd);
    }

    private void OnRoomUnlockEnd(object? _)
    {
        // The build-up may have been another room's. The parlour is then hidden, and nobody could tap its button.
        var slot = UIHouseSlotProxy.FetchSlotByOrder(HOUSE_ROOM_TYPE.PARLOR, order: 1)?.itemSlot;
        if (slot is { btnBuy.IsShownOnStage: true })
            GuideUtil.TryShowClkGuide(slot.btnBuy, GUIDE_ID.CLK_SLOT);
    }
}
