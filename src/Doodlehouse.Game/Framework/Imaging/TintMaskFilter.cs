namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Dyes the widget with a colour and a pattern where the mask is opaque or, reversed, everywhere else.</summary>
public sealed class TintMaskFilter : AlphaMaskFilter
{
    public TintMaskFilter() => reqPaintingId = MatBlitFilterPaintingId.TintMaskId;

    /// <summary>The pattern, if any.</summary>
    public Texture? texTint
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 tilingTint
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 offsetTint
    {
        get;
        set => Change(ref field, value);
    }

    public Color tintColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>The alpha of <see cref="tintColor"/>: how strongly the dye takes.</summary>
    public float tintAlpha
    {
        get => tintColor.A;
        set => tintColor = tintColor.WithAlpha(value);
    }

    /// <summary>How strongly the pattern shows in the dye.</summary>
    public float ratio4TintTex
    {
        get;
        set => Change(ref field, value);
    } = 1;

    protected override string MaterialPath => OrvMatFilterPath.TINT_MASK_MAT;

    protected override void DisposeFilter() => texTint = null;

    protected override void ValidateMatInfo(Material material)
    {
        base.ValidateMatInfo(material);
        Lay(material, "_TintTex", texTint ?? OrvRougeTex.texEmpty, tilingTint, offsetTint);
        material.SetWrap("_TintTex", TextureWrap.Repeat);
        material.SetColor("_TintColor", tintColor);
        material.SetFloat("_TintRatio", ratio4TintTex);
    }
}
