namespace Doodlehouse.Game.UI.Villa;

/// <summary>Covers a locked room of the villa, and says which level opens it.</summary>
public partial class UIRoomLockCom
{
    protected override void OnBuilt() => ctrlType.Changed += ShowUnlockLevel;

    protected override void OnAfterAdded() => ShowUnlockLevel();

    // The pages start at the parlour, the room types at NONE.
    private void ShowUnlockLevel() => comLvLock.Text = $"{HouseDataUtil.ROOM_UNLOCK_LV[ctrlType.Page + 1]}";
}
