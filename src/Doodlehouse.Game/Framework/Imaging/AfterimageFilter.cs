namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Gives whatever moves in the widget a fading tail. It repaints in every frame.</summary>
public sealed class AfterimageFilter : FeedbackFilter
{
    public AfterimageFilter() => reqPaintingId = MatBlitFilterPaintingId.AfterimagePrintId;

    protected override string MaterialPath => OrvMatFilterPath.TEX_MIX_MAT;

    public override void BlitTarget(Widget target)
    {
        base.BlitTarget(target);
        Timers.EveryFrame(target, InvalidateMat);
    }

    protected override void DisposeFilter()
    {
        base.DisposeFilter();
        Timers.Cancel(InvalidateMat);
    }
}
