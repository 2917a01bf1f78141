/*
 * Blends a texture into a render target through one cloned material that the calls share, so each
 * call sets the overlay parameters anew before it blits.
 */
namespace Doodlehouse.Game.Framework.Imaging;

public static class OrvRougeBliter
{
    private const string Overlay = "_OverlayTex";

    /// <summary>
    /// A failed load leaves null here, so the next call tries again.
    /// </summary>
    private static Material? matMixer => field ??= AssetManager.Load<Material>(OrvMatFilterPath.TEX_MIX_MAT)?.Clone();

    /// <summary>Lays an overlay over <paramref name="rt"/>, in place, with the opacity <paramref name="ratio"/>.</summary>
    public static void TexMixer(RenderTexture rt, Texture overlay, Vector2 offset, Vector2 tiling, float ratio)
    {
        if (matMixer is not { } mixer)
            return;

        mixer.SetTexture(Overlay, overlay);
        mixer.SetOffset(Overlay, offset);
        mixer.SetTiling(Overlay, tiling);
        mixer.SetFloat("_ratio", ratio);
        Blitter.Blit(rt, rt, mixer);
    }
}
