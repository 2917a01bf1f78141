namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>Shows a grid of any size as large as it can.</summary>
public partial class UIPixelMatrixHolder
{
    protected override void OnBuilt() => comMatrix.SizeChanged += Refit;

    private void Refit()
    {
        UnitCvtUtil.CalFillParams(
            Size,
            comMatrix.Size,
            Fit.Scale,
            Align.Center,
            VAlign.Middle,
            out var size,
            out var offset
        );
        comMatrix.Position = offset;
        comMatrix.Scale = size / comMatrix.Size;
    }
}
