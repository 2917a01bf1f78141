using Doodlehouse.Game.House.Screens;

namespace Doodlehouse.Game.UI.Apartment;

/// <summary>The building: a floor for each unlocked room, and the roof on the highest.</summary>
public partial class UIAptBuilding
{
    /// <summary>By floor number.</summary>
    private readonly AptRoomWrapper?[] arrApts = new AptRoomWrapper?[HouseDataUtil.ROOM_LAYER_NUM.Length];

    public static UIAptBuilding? inst => Newest.Of<UIAptBuilding>();

    /// <summary>The floor of the room; null while the room is locked.</summary>
    public AptRoomWrapper? FetchFloor(HOUSE_ROOM_TYPE type) => arrApts[HouseDataUtil.FetchFloorNum(type)];

    public void InitBuilding()
    {
        foreach (var type in HouseDataUtil.RoomsByType.Where(HouseModel.inst.HasAchieveRoom))
            InitAptRoom(type);
        ValidateRoofPos();
        UIApartmentCom.inst?.PlayInitAnm();
    }

    /// <summary>Raises the room's floor, under construction.</summary>
    public void OnRoomUnlock(HOUSE_ROOM_TYPE type)
    {
        var floor = InitAptRoom(type);
        ValidateRoofPos();
        if (floor is null)
            return;

        floor.PlayExpendAnm();
        comRoof.tlBuildUp.Play();

        // Another room may have been finished and entered while the video that unlocks this one was playing.
        if (ctrlState.PageName == "room")
            floor.JoinRoom(enter: false);
        else
            UIApartmentCom.inst?.ScrollTo(floor);
    }

    public void OnRoomBuildUp(HOUSE_ROOM_TYPE type) => AptRoomWrapper.OnRoomBuildUp(type);

    private AptRoomWrapper? InitAptRoom(HOUSE_ROOM_TYPE type)
    {
        var floorNum = HouseDataUtil.FetchFloorNum(type);
        if (arrApts[floorNum] is null && Find($"gpApt{floorNum}") is Graph placeholder)
        {
            var floor = arrApts[floorNum] = Packages.Create<AptRoomWrapper>(UIAptRoomWrapper.URL);
            placeholder.ReplaceWith(floor);
            floor.InitRoom(type);
        }

        return arrApts[floorNum];
    }

    private void ValidateRoofPos()
    {
        comRoof.Visible = false;
        var top = arrApts.LastOrDefault(floor => floor is not null);
        top?.AlignRoofPos(comRoof);
        UIApartmentCom.inst?.KeepRoofInReach(top is null ? null : comRoof);
    }
}
