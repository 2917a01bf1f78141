using Doodlehouse.Game.UI.Search;

namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>The base of every draggable lens.</summary>
public abstract class UIMagnifier : Component
{
    /// <summary>What it sees through.</summary>
    [PackageChild]
    public Graph imgMask = null!;

    /// <summary>Where a hidden item must lie to be found.</summary>
    [PackageChild]
    public Graph gpRectMatch = null!;

    private IMaskTgt? _tgt;
    private DisturbFilter? _filterWater;

    /// <summary>The magnifier that was built last, while it lives.</summary>
    public static UIMagnifier? inst => Newest.Of<UIMagnifier>();

    /// <summary>Gives it the layer to look through, and sets its glass rippling.</summary>
    public void InitTarget(IMaskTgt? tgt)
    {
        _tgt = tgt;
        _tgt?.UpdateMaskPos(FetchMaskPos());
        AlignMask();
        AddWaterFilter();
    }

    public Vector2 FetchMaskPos() => imgMask.GlobalPosition;

    public void AlignMask() => _tgt?.AlignMask(imgMask, imgMask.GlobalBounds);

    public void AddWaterFilter()
    {
        _filterWater?.Dispose();
        _filterWater = new DisturbFilter();
        _filterWater.JoinDevMode();
        _filterWater.BlitTarget(this);
    }

    public void CheckingMatched() => UIHideItem.MatchingItem(gpRectMatch.GlobalBounds);

    public override void Dispose()
    {
        _filterWater?.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        Draggable = true;
        this.KeepDragOnStage();
    }

    protected override void OnPositionChanged()
    {
        base.OnPositionChanged();

        // While its screen is being built, global positions mean nothing yet.
        if (!IsOnStage)
            return;

        _tgt?.UpdateMaskPos(FetchMaskPos());
        CheckingMatched();
    }
}
