namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Hides the widget's detail behind squares.</summary>
public sealed class MosaicFilter : MatBlitFilter
{
    public MosaicFilter() => reqPaintingId = MatBlitFilterPaintingId.MosaicMaskId;

    /// <summary>The width of a square on a picture of <see cref="designSize"/>. At 1 the picture is clear.</summary>
    public float mosaic
    {
        get;
        set => Change(ref field, value);
    } = 16;

    public Vector2 designSize
    {
        get;
        set => Change(ref field, value);
    } = OrvTexSTUtils.SIZE_ORV_TEX;

    protected override string MaterialPath => OrvMatFilterPath.MOSAIC_MAT;

    protected override void ValidateMatInfo(Material material)
    {
        material.SetVector("_TexSize", designSize);
        material.SetFloat("_SquareWidth", mosaic);
    }
}
