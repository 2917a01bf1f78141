namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Adds every repaint to all earlier ones, so that whatever moves in the widget leaves a lasting trace.</summary>
public sealed class ResidueFilter : FeedbackFilter
{
    public ResidueFilter() => reqPaintingId = MatBlitFilterPaintingId.ResiduePrintId;

    protected override string MaterialPath => OrvMatFilterPath.TEX_ADD_MAT;
}
