namespace Doodlehouse.Game.House.Rooms;

/// <summary>The garden's fence, which replaces the bare wall instead of covering it, so that the sky shows above it.</summary>
public sealed class FullWallBase : WinBase
{
    protected override void OnBuilt()
    {
        base.OnBuilt();
        ctrlShowState.Changed += OnWallShowStateChange;
    }

    protected override void OnAddedToStage() => OnWallShowStateChange();

    private void OnWallShowStateChange()
    {
        if (Parent is RoomBase room)
            room.bgBlank.imgWall.Visible = IsEmpty;
    }
}
