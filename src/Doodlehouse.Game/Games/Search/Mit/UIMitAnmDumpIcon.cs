namespace Doodlehouse.Game.UI.MitBase;

/// <summary>Stands in for an item's drawing in a rig: whatever moves or scales it does so to the drawing.</summary>
public partial class UIMitAnmDumpIcon
{
    private Widget? objLinked;

    public void LinkTgt(Widget? obj) => objLinked = obj;

    public override void Dispose()
    {
        objLinked = null;
        base.Dispose();
    }

    protected override void OnPositionChanged() => objLinked?.Position = Position;

    protected override void OnScaleChanged() => objLinked?.Scale = Scale;
}
