using System.Globalization;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>A slot of any room package. Its data is its slot number; its proxy decides what it shows.</summary>
public class FurnitureBase : Component, IHouseSlotItem
{
    /// <summary>The pages of <see cref="ctrlShowState"/>.</summary>
    public const int FurnishedPage = 0,
        EditingPage = 1,
        EmptyPage = 2;

    /// <summary>Picks the picture: see <see cref="HouseSlotUtil.Lv2FurnitureStateIdx"/>.</summary>
    public Controller ctrlItem { get; private set; } = null!;

    /// <summary>Picks which of the package's pieces this slot holds.</summary>
    public Controller ctrlType { get; private set; } = null!;

    public Controller ctrlShowState { get; private set; } = null!;
    public UIHouseSlotProxy pxySlot { get; private set; } = null!;
    public Loader furniture { get; private set; } = null!;
    public Button btnBuy { get; private set; } = null!;
    public Transition tlFadeChangeState { get; private set; } = null!;

    public bool IsEmpty => ctrlShowState.Page == EmptyPage;

    public string? FetchIconUrl(int lv) =>
        GearIconUtil.FetchUrl(furniture, HouseSlotUtil.Lv2FurnitureStateIdx(ctrlType, lv));

    public HOUSE_ROOM_TYPE FetchRoomType() => (HOUSE_ROOM_TYPE)pxySlot.ctrlRoomType.Page;

    public int FetchSlotNum() => int.Parse(Data!, CultureInfo.InvariantCulture);

    public UIHouseSlotProxy FetchSlotProxy() => pxySlot;

    /// <summary>Fades to the level.</summary>
    public void UpdateItemInfo(int lv) => pxySlot.UpdateItemInfo(lv, anm: true);

    protected override void BindChildren()
    {
        base.BindChildren();
        ctrlItem = Controller(nameof(ctrlItem));
        ctrlType = Controller(nameof(ctrlType));
        ctrlShowState = Controller(nameof(ctrlShowState));
        pxySlot = Child<UIHouseSlotProxy>(nameof(pxySlot));
        furniture = Child<Loader>(nameof(furniture));
        btnBuy = Child<Button>(nameof(btnBuy));
        tlFadeChangeState = Transition(nameof(tlFadeChangeState));
    }

    protected override void OnBeforeAdded() => pxySlot.InitSlot(this);
}
