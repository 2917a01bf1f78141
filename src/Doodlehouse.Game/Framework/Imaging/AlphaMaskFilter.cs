namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Makes the widget transparent where a mask is opaque. It follows changes of the mask's content by itself.</summary>
public class AlphaMaskFilter : MatBlitFilter
{
    public AlphaMaskFilter() => reqPaintingId = MatBlitFilterPaintingId.AlphaMaskId;

    /// <summary>The mask; none counts as a clear one.</summary>
    public Texture? texAlpha
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With <see cref="offset"/>, lays the mask over the widget; see <see cref="OrvTexSTUtils"/>.</summary>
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

    /// <summary>Swaps the mask's opaque and clear parts, so that the widget shows only where it is opaque.</summary>
    public bool isReverse
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether code reads the filtered pixels, as the rubbing game does. If not, they are made only to be drawn.</summary>
    public bool isReadBack { get; init; } = true;

    protected override string MaterialPath => OrvMatFilterPath.ALPHA_MASK_MAT;

    protected override bool IsEager => isReadBack;

    protected override void ValidateMatInfo(Material material)
    {
        Lay(material, "_AlphaTex", texAlpha ?? OrvRougeTex.texEmpty, tiling, offset);
        material.SetFloat("_Reverse", isReverse ? 0 : 1);
    }
}
