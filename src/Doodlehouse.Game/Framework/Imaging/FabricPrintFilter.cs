/*
 * Prints a pattern by handing four parameters to the material. A setter only stores a changed
 * value and asks for a repaint; the base class then calls ValidateMatInfo before the material
 * runs.
 */
namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Prints a tiled, tinted pattern on the widget.</summary>
public sealed class FabricPrintFilter : MatBlitFilter
{
    public FabricPrintFilter() => reqPaintingId = MatBlitFilterPaintingId.FabricPrintId;

    public Texture? texFabric
    {
        get;
        set => Change(ref field, value);
    }

    public Color tintColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>How often the pattern repeats across the widget.</summary>
    public Vector2 tiling
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 offset
    {
        get;
        set => Change(ref field, value);
    }

    protected override string MaterialPath => OrvMatFilterPath.FABRIC_PRINT_MAT;

    /// <summary>
    /// Goes through the setter, so dropping a pattern also requests a repaint while the widget is
    /// still attached.
    /// </summary>
    protected override void DisposeFilter() => texFabric = null;

    protected override void ValidateMatInfo(Material material)
    {
        // Tiling above 1 reads past the texture's edge, where only wrapping repeats the pattern.
        material.SetWrap("_TintTex", TextureWrap.Repeat);
        Lay(material, "_TintTex", texFabric, tiling, offset);
        material.SetColor("_TintColor", tintColor);
    }
}
