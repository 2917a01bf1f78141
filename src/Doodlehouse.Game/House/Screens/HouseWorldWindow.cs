/*
 * Switches the house screen between the view of the building and the view from inside a room.
 * Opening it fills the view, then wires the buttons, the message listeners and a repeated build-up
 * check. An entered floor calls JoinRoom, and the exit button sends the floors back; both ways end
 * in ShowView, which keeps the frame, the building and the buy buttons in step. Unlocks and
 * build-ups arrive as messages and are passed on to the building. Leaving blinks first, then
 * closes the window and joins the game.
 */
using Doodlehouse.Game.House.Asks;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Screens;

/// <summary>The house screen: the building, from which a room is entered and furnished. It is left by playing on.</summary>
public sealed class HouseWorldWindow : OcclusionFullWinExtend
{
    private const float BuildCheckInterval = 1;

    private bool _isLeaving;

    public HouseWorldWindow()
    {
        ignoreAdapt = false;
        useModal = true;
        fitType = FitScreen.FullScreen;
        HouseWinTool.AddHomeRelayOnConstruction(this);
    }

    public static HouseWorldWindow? inst => Newest.Of<HouseWorldWindow>();

    public UIMyAptWorldFrame frmHouseWorld { get; private set; } = null!;

    public bool IsInRoom => frmHouseWorld.ctrlState.PageName == "room";

    private static UIAptBuilding Building => UIAptBuilding.inst!;

    /// <summary>Where on the stage an entered room is centred.</summary>
    public Vector2 FetchRoomPos() => frmHouseWorld.posRoomMiddle.GlobalPosition;

    /// <summary>Turns to the view from inside a room; the floor calls it when it has been entered.</summary>
    public void JoinRoom() => ShowView(inRoom: true);

    /// <summary>Leaves the house for the level that is due.</summary>
    public void OnPlayGameClick(TouchEvent? _ = null)
    {
        if (_isLeaving)
            return;

        // Set before the blink, so that a second tap on either button, while the window is still
        // there, does not start another exit.
        _isLeaving = true;

        // A build-up that began during the blink would block the touches, and be gone before it could release them.
        Timers.Cancel(CheckingBuildUp);
        // Leaving from inside a room skips ExitRoom2House, where the floor would report this
        // itself.
        if (IsInRoom)
            HouseAnalysticUtil.OnExitRoom(AptRoomWrapper.curRoomType);
        WinTool.Blink(OnJoinGame);
    }

    public override void Dispose()
    {
        // A repeated call would report the exit from the house twice.
        if (IsDisposed)
            return;

        ReleaseControl();
        HouseAnalysticUtil.OnExitHome();
        base.Dispose();
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
    }

    protected override void OnInit()
    {
        UIStacker.OcclusionFullWinUpdate(hiddenAll: false);
        base.OnInit();
        frmHouseWorld = (UIMyAptWorldFrame)contentPane;
        InitView();
        InitControl();
    }

    protected override void OnUpdateOcclus(bool show) => Visible = show;

    private void InitView()
    {
        // The flag is static and outlives the window, so it is set anew here; buttons of rooms
        // that load later read it when they are built.
        UIBuyBtn.UpdateGlobalState(visible: false);
        // Shows the level that is due: with 4 passed, the button reads 5.
        frmHouseWorld.btnPlayGame.Text = $"{MixGameDistributor.inst.cntPass + 1}";
        Building.InitBuilding();
        UIHouseRedTipsCom.CheckingShowTips();
    }

    private void InitControl()
    {
        frmHouseWorld.btnExitRoom.Clicked += OnExitRoomClick;
        frmHouseWorld.btnPlayGame.Clicked += OnPlayGameClick;
        frmHouseWorld.btnExitHouse.Clicked += OnPlayGameClick;
        frmHouseWorld.comBg.Clicked += OnBgClick;
        frmHouseWorld.btnUnlockRoom.Clicked += OnUnlockRoomClick;
        frmHouseWorld.SizeChanged += AptRoomWrapper.RecentreEnteredRoom;
        // ReleaseControl must remove the same two listeners, or messages would still reach a
        // disposed window.
        Message.AddListener(MsgType.HOUSE_ROOM_UNLOCK, OnRoomUnlock);
        Message.AddListener(MsgType.HOUSE_ROOM_BUILD_UP, OnRoomBuildUp);
        Timers.Every(this, BuildCheckInterval, CheckingBuildUp);
    }

    private void ReleaseControl()
    {
        Message.RemoveListener(MsgType.HOUSE_ROOM_UNLOCK, OnRoomUnlock);
        Message.RemoveListener(MsgType.HOUSE_ROOM_BUILD_UP, OnRoomBuildUp);
    }

    private void ShowView(bool inRoom)
    {
        // All page changes run inside ChangeView, so that the pictures kept of faded floors
        // survive them.
        AptRoomWrapper.ChangeView(() =>
        {
            frmHouseWorld.ctrlState.PageName = Building.ctrlState.PageName = inRoom ? "room" : "building";
            UIBuyBtn.UpdateGlobalState(visible: inRoom);
            frmHouseWorld.comBuilding.JoinRoom(inRoom);
        });
    }

    private void OnExitRoomClick(TouchEvent _)
    {
        frmHouseWorld.comFuriSlt.UnsetSlot();
        AptRoomWrapper.ExitRoom2House();
        ShowView(inRoom: false);
    }

    private void OnBgClick(TouchEvent _) => frmHouseWorld.comFuriSlt.UnsetSlot();

    private void OnUnlockRoomClick(TouchEvent _)
    {
        if (IsInRoom)
            return;

        // MAX stands for no layer to offer and only flashes a tip. For a real layer, any answer
        // but NONE unlocks it at once, while NONE opens the asking window.
        var next = HouseDataUtil.FetchNextLayer4Build();
        if (next == HOUSE_ROOM_TYPE.MAX)
            WinTool.FlashTip(GameText.TIPS_4);
        else if (HouseDataUtil.CanBuildAptLayer(next) != HOUSE_ROOM_TYPE.NONE)
            HouseModel.inst.OnRoomUnlock(next);
        else
            WindowManager.Open(() => new HomeExpendAskWindow(next));
    }

    private void OnRoomUnlock(object? type)
    {
        Building.OnRoomUnlock((HOUSE_ROOM_TYPE)type!);
        UIHouseRedTipsCom.CheckingShowTips();
    }

    private void OnRoomBuildUp(object? type) => Building.OnRoomBuildUp((HOUSE_ROOM_TYPE)type!);

    /// <summary>
    /// Waits for the building view, because a floor is entered as its build-up is celebrated, and
    /// one that has faded out around an entered room refuses that.
    /// </summary>
    private void CheckingBuildUp()
    {
        if (!IsInRoom)
            HouseDataUtil.CheckingRoomBuildUp();
    }

    private void OnJoinGame()
    {
        Close();
        MixGameDistributor.inst.JoinGame(GAME_TYPE.NONE);
    }
}
