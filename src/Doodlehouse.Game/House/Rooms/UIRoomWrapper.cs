namespace Doodlehouse.Game.UI.Home;

/// <summary>Holds a floor's room. The holders queue up, so that only one room package loads at a time.</summary>
public partial class UIRoomWrapper
{
    /// <summary>The outline reaches this far beyond the holder's edges.</summary>
    public const float OutlineReach = 12;

    private static readonly List<UIRoomWrapper> lstPanding4Make = [];
    private static UIRoomWrapper? wrapperOnMaking;

    private bool playUnlockAfterMake;

    public HOUSE_ROOM_TYPE roomType { get; private set; }

    /// <summary>Null until it has been made.</summary>
    public RoomBase? room { get; private set; }

    public void InitRoomType(HOUSE_ROOM_TYPE type) => roomType = type;

    /// <summary>Shows the room, asking for it first if it is unlocked and not made yet.</summary>
    public void ValidateWrapperState()
    {
        if (!HouseModel.inst.HasAchieveRoom(roomType))
        {
            ctrlState.PageName = "locked";
        }
        else if (room is not null)
        {
            ctrlState.PageName = "shown";
        }
        else
        {
            ctrlState.PageName = "loading";
            CodePipeline.Push4Invoke(ApplyMaker);
        }
    }

    /// <summary>Plays the room's build-up, now or as soon as the room has been made.</summary>
    public void PlayUnlock()
    {
        playUnlockAfterMake = room is null;
        if (room is null)
            ValidateWrapperState();
        else
            room.PlayBuildUpAnm();
    }

    public override void Dispose()
    {
        RemoveWrapper(this);
        base.Dispose();
    }

    /// <summary>A holder whose room is already on its way keeps its turn, so that two packages never load at once.</summary>
    private static void RemoveWrapper(UIRoomWrapper holder) => lstPanding4Make.Remove(holder);

    private static void ProcessMaking()
    {
        if (wrapperOnMaking is not null || lstPanding4Make is not [var next, ..])
            return;

        lstPanding4Make.RemoveAt(0);
        wrapperOnMaking = next;
        RoomMaker.AsyncMakeRoomInst(next.roomType, (_, made) =>
        {
            wrapperOnMaking = null;
            next.OnRoomMaked(made);
            ProcessMaking();
        });
    }

    private void ApplyMaker()
    {
        if (IsDisposed || room is not null || wrapperOnMaking == this || lstPanding4Make.Contains(this))
            return;

        lstPanding4Make.Add(this);
        ProcessMaking();
    }

    private void OnRoomMaked(RoomBase? made)
    {
        if (IsDisposed)
        {
            made?.Dispose();
            return;
        }

        if (made is null)
        {
            // No build-up will play, and it is its end that gives the touches back.
            LevelTrouble.ReportHouse($"@UIRoomWrapper can't make the room {roomType}");
            WinTool.BlockTouch(false);
            return;
        }

        room = made;
        gpPlaceHolder.ReplaceWith(made);
        ValidateWrapperState();
        if (playUnlockAfterMake)
            PlayUnlock();
    }
}
