namespace Doodlehouse.Game.UI.Home;

/// <summary>The logic of one slot: which level it shows, and whether the picker is trying levels out on it.</summary>
public partial class UIHouseSlotProxy
{
    private const string EVT_CHANGEING_STATE = "evtChange";

    private static readonly List<UIHouseSlotProxy> lstProxy = [];

    /// <summary>The slot that this proxy sits in.</summary>
    public FurnitureBase itemSlot { get; private set; } = null!;

    /// <summary>The level shown, which in op mode need not be the one saved; 0 for none.</summary>
    public int curLv { get; private set; }

    /// <summary>Whether the slot is selected in the picker.</summary>
    public bool isOpMode { get; private set; }

    /// <summary>Puts every slot of the room to its saved furniture.</summary>
    public static void SyncSlotInfo(HOUSE_ROOM_TYPE room)
    {
        foreach (var proxy in InRoom(room))
            proxy.SyncSlotInfo();
    }

    /// <summary>Puts one slot to its saved furniture, at once or with a fade.</summary>
    public static void SyncSlotInfo(HOUSE_ROOM_TYPE room, int slotNum, bool anm)
    {
        foreach (var proxy in InRoom(room).Where(proxy => proxy.itemSlot.FetchSlotNum() == slotNum))
        {
            if (!anm)
                proxy.SyncSlotInfo();
            else if (!proxy.itemSlot.tlFadeChangeState.IsPlaying)
                proxy.itemSlot.tlFadeChangeState.Play();
        }
    }

    /// <summary>Shows one level in every slot of the room, owned or not.</summary>
    public static void PreviewOverall(HOUSE_ROOM_TYPE room, int lv)
    {
        foreach (var proxy in InRoom(room))
            proxy.UpdateItemInfo(lv, anm: false);
    }

    public static UIHouseSlotProxy? FetchSlotByOrder(HOUSE_ROOM_TYPE room, int order) =>
        InRoom(room).FirstOrDefault(proxy => proxy.FetchUnlockOder() == order);

    /// <summary>The configuration rows, without prices and open orders, that the live slots need.</summary>
    public static List<HouseFurnitureInfo> EditorGenInfos() =>
        [
            .. from slot in lstProxy.Select(proxy => proxy.itemSlot)
            from lv in Enumerable.Range(1, GlobalDef.HOUSE_SLOT_LV_CNT)
            select new HouseFurnitureInfo
            {
                id = HouseDataUtil.FetchFuritureId(slot, lv),
                typeRoom = slot.FetchRoomType(),
                slotNum = slot.FetchSlotNum(),
                level = lv,
                strIcon = slot.FetchIconUrl(lv) ?? "",
            },
        ];

    public void InitSlot(FurnitureBase slot)
    {
        itemSlot = slot;
        slot.btnBuy.Clicked += OnSlotClick;
        slot.tlFadeChangeState.SetHook(EVT_CHANGEING_STATE, OnStatChangeState);
        lstProxy.Add(this);
    }

    public int FetchUnlockOder() => HouseInfoSet.FetchOpenOrder(itemSlot);

    public int FetchFurnitureId() => HouseDataUtil.FetchFuritureId(itemSlot, curLv);

    public Vector2 FetchGlobalPos() => GlobalPosition;

    /// <summary>Enters or leaves op mode. Leaving drops a level that was only tried out.</summary>
    public void UpdateOpMode(bool state)
    {
        isOpMode = state;
        itemSlot.Touchable = !state;
        ValidateItemState(sync: !state);
    }

    /// <summary>Shows a level, at once or in the middle of a fade.</summary>
    public void UpdateItemInfo(int lv, bool anm)
    {
        curLv = lv;
        if (anm)
            itemSlot.tlFadeChangeState.Play();
        else
            ValidateItemState(sync: false);
    }

    /// <summary>Selects the slot if its picture is drawn at the point, and says whether it did.</summary>
    public bool TryPixelHitTest(Vector2 globalPos)
    {
        if (itemSlot.IsEmpty || !itemSlot.Touchable || !GLoaderBaseHitTest.HitTest(itemSlot.furniture, globalPos))
            return false;

        OnSlotClick(null);
        return true;
    }

    public override void Dispose()
    {
        lstProxy.Remove(this);
        base.Dispose();
    }

    private static IEnumerable<UIHouseSlotProxy> InRoom(HOUSE_ROOM_TYPE room) =>
        lstProxy.Where(proxy => proxy.itemSlot.FetchRoomType() == room);

    private void SyncSlotInfo()
    {
        // A stored id with a level that the slot has no picture for leaves the slot empty.
        var lv = HouseDataUtil.FuritureId2Lv(HouseModel.inst.FetchSlotFunitureId(itemSlot));
        curLv = lv <= GlobalDef.HOUSE_SLOT_LV_CNT ? lv : 0;
        ValidateItemState(sync: false);
    }

    private void ValidateItemState(bool sync)
    {
        if (sync)
        {
            SyncSlotInfo();
            return;
        }

        if (curLv > 0)
            itemSlot.ctrlItem.Page = HouseSlotUtil.Lv2FurnitureStateIdx(itemSlot.ctrlType, curLv);
        ValidateShowState();
    }

    private void ValidateShowState() =>
        itemSlot.ctrlShowState.Page =
            curLv <= 0 ? FurnitureBase.EmptyPage
            : isOpMode ? FurnitureBase.EditingPage
            : FurnitureBase.FurnishedPage;

    private void OnStatChangeState() => ValidateItemState(sync: !isOpMode);

    private void OnSlotClick(TouchEvent? touch)
    {
        touch?.StopPropagation();
        UIFurtSltCom.inst?.SetSlot(this);
    }
}
