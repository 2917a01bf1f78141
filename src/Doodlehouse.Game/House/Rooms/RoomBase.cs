using System.Globalization;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>A room of any room package: its data is its room type, and its slots are its children.</summary>
public class RoomBase : Component
{
    private const float BuildUpDelay = 0.5f;
    private const float ShowcaseSeconds = 1;
    private const float ClearAwaySeconds = 2;

    private Tween? _tlUnlock;
    private bool _isPreviewMode;
    private int _numSlotSynced;

    public HOUSE_ROOM_TYPE roomType { get; private set; }
    public UIBlankBGCom bgBlank { get; private set; } = null!;
    public WinBase wall { get; private set; } = null!;

    /// <summary>Null in the garden.</summary>
    public WinBase? comWin { get; private set; }

    /// <summary>Bottom first.</summary>
    public IEnumerable<FurnitureBase> Slots => Children.OfType<FurnitureBase>();

    public int FetchSlotCnt() => Slots.Count();

    public Vector2 FetchSlotGlobalPos(int slotNum) =>
        Slots.FirstOrDefault(slot => slot.FetchSlotNum() == slotNum)?.pxySlot.FetchGlobalPos() ?? Vector2.Zero;

    /// <summary>Shows the slots up to two open orders beyond the furthest furnished one; in preview mode, all.</summary>
    public void UpdateSlotLockState()
    {
        var top = HouseModel.inst.FetchRoomInst(roomType)?.TopOrderPlaced() ?? 0;
        foreach (var slot in Slots)
            slot.Visible =
                _isPreviewMode || slot.pxySlot.FetchUnlockOder() <= top + GlobalDef.HOUSE_SLOT_UNLOCK_CNT_SAME_TIME;
    }

    public void SwitchPreviewMode(bool join)
    {
        if (_isPreviewMode == join)
            return;

        _isPreviewMode = join;
        UpdateSlotLockState();
        UIBuyBtn.UpdateGlobalState(visible: !join);
    }

    /// <summary>Opens the picker on the topmost piece that is drawn at the point, if any is.</summary>
    public void OnInRoomHitTest(Vector2 globalPos)
    {
        foreach (var slot in Slots.Reverse())
        {
            if (slot.pxySlot.TryPixelHitTest(globalPos))
                return;
        }
    }

    /// <summary>Celebrates the finished room, with touches blocked until the burst is over.</summary>
    public void PlayBuildUpAnm()
    {
        WinTool.BlockTouch(true);
        Timers.After(this, BuildUpDelay, PlayBurst);
    }

    /// <summary>Shows the room fully furnished, then puts slot after slot back to what the player has.</summary>
    public void PlayUnlockAnm()
    {
        WinTool.BlockTouch(true);
        UIHouseSlotProxy.PreviewOverall(roomType, roomType == HOUSE_ROOM_TYPE.BEDROOM ? 2 : 3);
        SwitchPreviewMode(true);
        PlayAnmHideSlot();
    }

    public void KillUnlockTw() => _tlUnlock?.Kill();

    protected override void BindChildren()
    {
        base.BindChildren();
        bgBlank = Child<UIBlankBGCom>(nameof(bgBlank));
        wall = Child<WinBase>(nameof(wall));
        comWin = Find(nameof(comWin)) as WinBase;
    }

    protected override void OnBuilt()
    {
        InitModel();
        InitView();
    }

    private void InitModel() => roomType = (HOUSE_ROOM_TYPE)int.Parse(Data!, CultureInfo.InvariantCulture);

    private void InitView()
    {
        BindWinMask();
        UIHouseSlotProxy.SyncSlotInfo(roomType);
        UpdateSlotLockState();
    }

    private void BindWinMask() => comWin?.BindWinMask(wall, bgBlank);

    private void PlayBurst() => UIRoomBuildUpEft.PlayBuildUpEft(this, OnUnlockSlotEnd);

    private void PlayAnmHideSlot()
    {
        KillUnlockTw();

        // Slot numbers have gaps, so the count down starts at the highest one and not at their count.
        _numSlotSynced = Slots.Max(slot => slot.FetchSlotNum());
        _tlUnlock = Tween
            .Value(this, _numSlotSynced, 1, ClearAwaySeconds, SyncSlotsDownTo)
            .Eased(Ease.SineIn)
            .After(ShowcaseSeconds)
            .Then(OnUnlockSlotEnd);
    }

    private void SyncSlotsDownTo(float slotNum)
    {
        for (; _numSlotSynced >= MathF.Round(slotNum); _numSlotSynced--)
            UIHouseSlotProxy.SyncSlotInfo(roomType, _numSlotSynced, anm: true);
    }

    private void OnUnlockSlotEnd()
    {
        WinTool.BlockTouch(false);
        SwitchPreviewMode(false);
        Message.Send(MsgType.HOUSE_ROOM_UNLOCK_ANM_END);
    }
}
