namespace Doodlehouse.Game.UI.Home;

/// <summary>The furniture picker: the three levels of the selected slot, to try out, buy and place.</summary>
public partial class UIFurtSltCom
{
    public static UIFurtSltCom? inst => Newest.Of<UIFurtSltCom>();

    /// <summary>The selected slot; null while the picker is closed.</summary>
    public UIHouseSlotProxy? proxySlot { get; private set; }

    /// <summary>Levels 1 to 3.</summary>
    public UIFurtSltItem[] Items => [item0, item1, item2];

    /// <summary>Opens the picker on the slot.</summary>
    public void SetSlot(UIHouseSlotProxy slot)
    {
        AnalysticsUtil.CollectEvent("room_furt_click");
        if (slot == proxySlot)
            return;

        Select(slot);
        InitFuriInfo(slot.itemSlot);
        UpdateSltItem(slot.curLv);
        GuideUtil.FinishGuide(GUIDE_ID.CLK_SLOT);
    }

    /// <summary>Closes the picker; its slot returns to its saved furniture.</summary>
    public void UnsetSlot() => Select(null);

    /// <summary>Tries the level out in the selected slot.</summary>
    public void OnSltFuri(int lv)
    {
        if (proxySlot is null)
            return;

        HouseAnalysticUtil.OnRoomFurtSetOnce(proxySlot.itemSlot.FetchRoomType());
        proxySlot.UpdateItemInfo(lv, anm: true);
        UpdateSltItem(lv);
        GuideUtil.FinishGuide(GUIDE_ID.CLK_ITEM);
    }

    /// <summary>Places an owned level in the selected slot for good.</summary>
    public void OnUsingFuri(int lv)
    {
        if (proxySlot?.itemSlot is not { } slot)
            return;

        HouseModel.inst.OnUsingFurniture(slot, HouseDataUtil.FetchFuritureId(slot, lv));
        InitFuriState(slot);
    }

    /// <summary>Makes a level that has been paid for owned, and places it.</summary>
    public void OnBuyFuri(int lv)
    {
        if (proxySlot?.itemSlot is not { } slot)
            return;

        HouseModel.inst.OnFurnitureUnlcok(slot, lv);
        InitFuriState(slot);
        AnalysticsUtil.OnBuyFurt(slot.FetchRoomType(), HouseDataUtil.FetchFuritureId(slot, lv));
    }

    /// <summary>Where on the stage a purchase flies to.</summary>
    public Vector2 FetchCurFurtPos() => proxySlot?.gpPos.GlobalPosition ?? Vector2.Zero;

    public override void Dispose()
    {
        proxySlot = null;
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        btnClose.Clicked += OnHideClick;
        tlFadeIn.SetHook("evtFadeIn", OnFadeIn);
    }

    private void Select(UIHouseSlotProxy? slot)
    {
        proxySlot?.UpdateOpMode(false);
        proxySlot = slot;
        slot?.UpdateOpMode(true);
        Touchable = slot is not null;
        ctrlState.PageName = slot is null ? "hidden" : "shown";
    }

    private void InitFuriInfo(IHouseSlotItem slot)
    {
        foreach (var (index, item) in Items.Index())
            item.InitFuri(index + 1, slot.FetchIconUrl(index + 1));
        InitFuriState(slot);
    }

    private void InitFuriState(IHouseSlotItem slot)
    {
        foreach (var item in Items)
            item.ValidateFuriState(HouseDataUtil.FetchFuritureId(slot, item.lv));
    }

    private void UpdateSltItem(int lv)
    {
        foreach (var item in Items)
            item.UpdateSltState(item.lv == lv);
    }

    private void OnFadeIn()
    {
        // A price tapped while the picker slid in may have opened a window, which would lie on the step's target.
        if (WindowManager.GetWindow(WindowId.MORE_COIN_ASK) is null)
            GuideUtil.TryShowClkGuide(item0, GUIDE_ID.CLK_ITEM);
    }

    private void OnHideClick(TouchEvent touch)
    {
        touch.StopPropagation();
        UnsetSlot();
    }
}
