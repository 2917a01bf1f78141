using Doodlehouse.Game.Games.Matching.Grouping;

namespace Doodlehouse.Game.UI.Grouper;

/// <summary>A thing to sort. It waits and can be dragged, then flies to a slot and stays there.</summary>
public partial class UIGrouperItem
{
    private const float MoveSeconds = 0.3f;

    private ShippedPicture _picture = null!;
    private Tween? _tlMove2;

    /// <summary>The file name of its picture.</summary>
    public string? icon
    {
        get => _picture.Name;
        set => _picture.Name = value;
    }

    /// <summary>The id of the group that it was sent to; null while it has no slot.</summary>
    public string? groperDrop2 { get; private set; }

    public Vector2 posMidGlobal => gpMiddle.GlobalPosition;

    /// <summary>Flies back to the waiting place, where it can be picked up again.</summary>
    public void Move2Idle(Vector2 posIdle)
    {
        groperDrop2 = null;
        FlyTo(posIdle);
    }

    /// <summary>Flies to a slot of a group, and is judged when it arrives.</summary>
    public void Move2Pos(Vector2 posGlobal, string grouperId)
    {
        groperDrop2 = grouperId;
        LetGo();
        ctrlState.PageName = "placed";
        UiSounds.Play("whoosh");
        FlyTo(Parent!.GlobalToLocal(posGlobal)).Then(OnItemMoveEnd);
    }

    /// <summary>Is judged where it is, as a thing that found no slot.</summary>
    public void FailImmediately()
    {
        groperDrop2 = null;
        _tlMove2?.Kill();
        LetGo();
        OnItemMoveEnd();
    }

    public void OnItemMoveEnd() => UIGrouperByCharFrame.inst?.CheckCorrect(this);

    public override void Dispose()
    {
        base.Dispose();
        _picture.Dispose();
    }

    protected override void OnBuilt()
    {
        _picture = new ShippedPicture(imgItem, GrouperInfoSet.Folder, LevelTrouble.Report);
        Draggable = true;
        Dragger.Started += _ => OnPickedUp();
        Dragger.Ended += _ => UIGrouperByCharFrame.inst?.OnItemDrop(this);
    }

    private void OnPickedUp()
    {
        // It may be caught on its way back to the waiting place.
        _tlMove2?.Kill();
        UiSounds.Play("pick");
    }

    private Tween FlyTo(Vector2 position)
    {
        _tlMove2?.Kill();
        return _tlMove2 = this.TweenPosition(position, MoveSeconds);
    }

    private void LetGo() => Touchable = Draggable = false;
}
