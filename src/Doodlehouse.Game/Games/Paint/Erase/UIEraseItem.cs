namespace Doodlehouse.Game.UI.EraseBase;

/// <summary>The eraser. It is shown under the finger, and leaves its footprint in the mask layer wherever it goes.</summary>
public partial class UIEraseItem
{
    private const float DistancePerRub = 140;

    private Vector2 _offset;
    private float _distanceSinceRub;

    public static UIEraseItem? inst => Newest.Of<UIEraseItem>();

    /// <summary>Shows it at a point of the stage, and starts a stroke there.</summary>
    public void OnPicked(float x, float y)
    {
        // Placed while hidden and then stamped, because a touch exactly where it lies is no change of position.
        Visible = false;
        Position = PositionUnder(x, y);
        Visible = true;
        Stamp();
    }

    /// <summary>Carries the stroke on to a point of the stage; nothing happens unless it has been picked.</summary>
    public void AddMove2(float x, float y)
    {
        if (!Visible)
            return;

        var position = PositionUnder(x, y);
        _distanceSinceRub += Vector2.Distance(Position, position);
        Position = position;
        if (_distanceSinceRub < DistancePerRub || tlRub.IsPlaying)
            return;

        _distanceSinceRub = 0;
        tlRub.Play();
    }

    public void OnDrop() => Visible = false;

    protected override void OnBuilt() => Visible = false;

    protected override void OnAfterAdded() => _offset = posOffset.Position;

    protected override void OnPositionChanged()
    {
        base.OnPositionChanged();
        if (Visible)
            Stamp();
    }

    private void Stamp() => UIEraseMaskLayer.inst?.SyncErase(imgErase);

    private Vector2 PositionUnder(float x, float y) => Parent!.GlobalToLocal(new Vector2(x, y)) - _offset;
}
