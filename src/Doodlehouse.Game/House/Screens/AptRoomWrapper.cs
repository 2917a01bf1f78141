using Doodlehouse.Game.House.Asks;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Screens;

/// <summary>One floor of the building: under construction, built, or entered.</summary>
public sealed class AptRoomWrapper : UIAptRoomWrapper
{
    private const int BuildingPage = 0;
    private const int BuiltPage = 1;
    private const int EnteredPage = 2;
    private const float DUR_STATE_CHANGE = 0.3f;

    /// <summary>Its own request for painting mode; no other code paints a floor.</summary>
    private const int StillRequester = 1;

    /// <summary>The parlour takes no time to build, so its workers are given a moment to be seen.</summary>
    private const float ParlorBuildUpDelay = 1;

    private static readonly List<AptRoomWrapper> lstWrappers = [];

    private UIAptRoomOnBuilding? uiOnBuilding;
    private Vector2 _roomHome;
    private Tween? _slide;
    private Tween? _fade;
    private bool _isHeldStill;
    private bool _fadesOut;

    /// <summary>The room that was entered last.</summary>
    public static HOUSE_ROOM_TYPE curRoomType { get; private set; }

    public HOUSE_ROOM_TYPE roomType { get; private set; }

    public bool IsEntered => ctrlState.Page == EnteredPage;

    private static Vector2 StageMiddle => HouseWorldWindow.inst!.FetchRoomPos();

    public static void ExitRoom2House()
    {
        ShadeFloors(inRoom: false);
        foreach (var floor in lstWrappers)
            floor.Back2House();
    }

    /// <summary>Takes the scaffolding off the room's floor, enters the room and celebrates it.</summary>
    public static void OnRoomBuildUp(HOUSE_ROOM_TYPE type)
    {
        if (type == HOUSE_ROOM_TYPE.PARLOR)
            FloorOf(type)?.DelayPlayBuildUp();
        else
            FloorOf(type)?.PlayRoomBuildUp();
    }

    public static void UpdateRoomSlotOpen(HOUSE_ROOM_TYPE type) =>
        FloorOf(type)?.roomWrapper.room?.UpdateSlotLockState();

    /// <summary>Keeps the entered room in its place when the screen changes shape.</summary>
    public static void RecentreEnteredRoom()
    {
        if (lstWrappers.Find(floor => floor.IsEntered) is { } entered)
            entered.SlideRoom(entered.GlobalToLocal(StageMiddle));
    }

    public void InitRoom(HOUSE_ROOM_TYPE type)
    {
        roomType = type;
        roomWrapper.InitRoomType(type);
        ValidateLockState();
        comExtWall.UpdateExterior(type);
        Clicked += OnWrapperClick;
    }

    /// <summary>Brings this floor's room to the middle of the screen, or fades the floor out because another is entered.</summary>
    public void JoinRoom(bool enter)
    {
        Touchable = enter;
        if (enter)
        {
            // Inside, the room grows and its pieces are picked and previewed.
            ctrlState.Page = EnteredPage;
            HoldStillInBuilding();
            SlideRoom(GlobalToLocal(StageMiddle));
            HouseAnalysticUtil.OnJoinRoom(roomType);
        }
        else
        {
            _slide?.Kill();
            roomWrapper.Position = _roomHome;
            FadeTo(0);

            // From this frame on it is drawn piece by piece, as it is while it fades, and so paints nothing now.
            HoldStillInBuilding();
        }
    }

    public void AlignRoofPos(UIAptRoof roof)
    {
        // Not through the stage: the floor may be half grown, and the roof belongs on its full height.
        roof.Position = TopLeft + comExtWall.TopLeft + comExtWall.posRoof.Position;
        roof.ctrlState.PageName = comExtWall.ctrlType.Page == UIAptExterior.EvenFloorStyle ? "mansard" : "tiled";
        roof.Visible = true;
    }

    public void PlayExpendAnm()
    {
        tlBuildUp.Play();
        uiOnBuilding?.tlBuildUp.Play();
    }

    public override void Dispose()
    {
        lstWrappers.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        _roomHome = roomWrapper.Position;
        lstWrappers.Add(this);
    }

    protected override void OnAlphaChanged()
    {
        Visible = Alpha > 0;
        HoldStillInBuilding();
    }

    private static AptRoomWrapper? FloorOf(HOUSE_ROOM_TYPE type) => lstWrappers.Find(floor => floor.roomType == type);

    private static void JoinRoom(AptRoomWrapper entered)
    {
        curRoomType = entered.roomType;
        foreach (var floor in lstWrappers)
            floor.JoinRoom(enter: floor == entered);
        ShadeFloors(inRoom: true);
    }

    /// <summary>
    /// Changes what the floors show between the view of the building and the view from inside a room: the floor's
    /// shadow and the buy buttons show in every room, also in the floors that fade around the one entered. The faded
    /// floors' pictures are kept for their return, painted in the building's view, which is back by then.
    /// </summary>
    public static void ChangeView(Action change) =>
        Painting.Overlook(lstWrappers.Select(floor => floor.Painting).OfType<Painting>(), change);

    private static void ShadeFloors(bool inRoom) => ChangeView(() => UIBlankBGCom.OnRoomStateChange(inRoom));

    private void ValidateLockState()
    {
        var isBuilt = HouseDataUtil.IsBuildUp(roomType);
        ctrlState.Page = comExtWall.ctrlBuilding.Page = isBuilt ? BuiltPage : BuildingPage;
        if (isBuilt)
            roomWrapper.ValidateWrapperState();
        else
            uiOnBuilding = UIAptRoomOnBuilding.ShowBuilding(this);
        HoldStillInBuilding();
    }

    private void OnWrapperClick(TouchEvent? touch)
    {
        // A floor that has only just begun to fade out is still opaque, but takes no touches.
        if (Alpha < 1 || !Touchable)
            return;

        switch (ctrlState.Page)
        {
            case BuildingPage:
                WindowManager.Open(() => new HouseBuildAccAskWindow(roomType));
                break;
            case BuiltPage:
                JoinRoom(this);
                HouseWorldWindow.inst!.JoinRoom();
                break;
            case EnteredPage when touch is not null:
                OnInRoomClick(touch);
                break;
        }
    }

    private void OnInRoomClick(TouchEvent touch) => roomWrapper.room?.OnInRoomHitTest(touch.Position);

    private void Back2House()
    {
        Touchable = true;
        if (!IsEntered)
        {
            FadeTo(1);
            return;
        }

        ctrlState.Page = BuiltPage;
        SlideRoom(_roomHome);
        Timers.After(this, DUR_STATE_CHANGE, HoldStillInBuilding);
        HouseAnalysticUtil.OnExitRoom(roomType);
    }

    /// <summary>
    /// Draws the floor, its walls and its room together, from a texture of it at the size it is shown: a scroll then
    /// copies one picture for the floor instead of shading the room, the wall and the window over each other. Any change
    /// in it (a piece bought, a slot opened, the guide's marks) paints the texture again, and so does a new screen size.
    /// Floors out of view are painted ahead, one a frame, so that scrolling them into view costs no more than a copy.
    /// The margin is the room's outline at full size, more than it reaches in the building, and a whole number, so that
    /// the texture lies on the same window pixels as the building does.
    /// </summary>
    public void HoldStill(bool still)
    {
        if (still == _isHeldStill)
            return;

        _isHeldStill = still;
        if (still)
        {
            var painting = BeginPainting(StillRequester, UIRoomWrapper.OutlineReach);
            painting.AtShownSize = painting.PaintsAhead = painting.HidesBeneath = true;
        }
        else
            EndPainting(StillRequester);
    }

    /// <summary>
    /// Only a built floor that stands fully shown in the building is held still. While the floor fades, every piece
    /// shows through it, as they do drawn one by one, so its picture is set aside for its return: unless something in
    /// it changed meanwhile, coming back out of a room paints nothing. A room that is entered, or has only just been
    /// left, changes its size; and a building site's workers never stand still.
    /// </summary>
    private void HoldStillInBuilding()
    {
        var fades = Alpha < 1 || _fadesOut;
        HoldStill(ctrlState.Page == BuiltPage && (!fades || _isHeldStill));
        if (_isHeldStill)
            Painting!.IsSetAside = fades;
    }

    private void DelayPlayBuildUp()
    {
        WinTool.BlockTouch(true);
        Timers.After(this, ParlorBuildUpDelay, PlayRoomBuildUp);
    }

    private void PlayRoomBuildUp()
    {
        ValidateLockState();
        uiOnBuilding?.Dispose();
        uiOnBuilding = null;
        OnWrapperClick(null);
        roomWrapper.PlayUnlock();
    }

    private void SlideRoom(Vector2 to)
    {
        _slide?.Kill();
        _slide = roomWrapper.TweenPosition(to, DUR_STATE_CHANGE).Eased(Ease.QuadOut);
    }

    private void FadeTo(float alpha)
    {
        _fade?.Kill();
        _fade = this.TweenAlpha(alpha, DUR_STATE_CHANGE);
        _fadesOut = alpha < 1;
    }
}
