namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>Replaces a material's main texture by that texture with layers stacked on it, until it is destroyed.</summary>
/// <param name="rendered">The material that is drawn with.</param>
/// <param name="matTmp">A template whose copy is used in its place.</param>
public sealed class OrvMultiTexBlender(Material rendered, Material? matTmp = null) : SceneComponent
{
    private RenderTexture? rtDummy;
    private Texture? texMain;

    /// <summary>The layers, lowest first. A change shows after <see cref="ValidateOverlayInfo"/>.</summary>
    public List<OrvRougeBlendLayer> lstLayers { get; } = [];

    /// <summary>The material in use, whose main texture is the result.</summary>
    public Material matBase { get; } = matTmp?.Clone() ?? rendered;

    /// <summary>Blends all layers anew.</summary>
    public void ValidateOverlayInfo()
    {
        if (texMain is not null)
            matBase.SetTexture(Material.MainTexture, lstLayers.Count == 0 ? texMain : BlendAllTex2Main(texMain));
    }

    protected override void OnCreate() => texMain = matBase.GetTexture(Material.MainTexture);

    protected override void OnDestroy()
    {
        matBase.SetTexture(Material.MainTexture, texMain);
        texMain = null;
        rtDummy?.Release();
    }

    private RenderTexture BlendAllTex2Main(Texture main)
    {
        rtDummy ??= RenderTexture.Rent(main.Width, main.Height);
        Blitter.Blit(main, rtDummy);
        foreach (var layer in lstLayers)
            OrvRougeBliter.TexMixer(rtDummy, layer.tex, layer.offset, layer.tilling, layer.ratio * layer.alpha);
        return rtDummy;
    }
}
