using Rectangle = System.Drawing.Rectangle;

namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>
/// Copies, blends, stencils and tints of textures. Rectangles count their rows from the bottom, as texture coordinates
/// do. The caller owns every new texture. An operation whose material is missing returns its input.
/// </summary>
public static partial class PhotoUtil
{
    private static readonly Vector2 _watermarkSize = new(353, 82);
    private static readonly Dictionary<string, Material?> _materials = [];

    public static Texture CloneTex(Texture tex) => tex.Copy();

    public static Texture CloneTex(Texture tex, Rectangle rectInt) =>
        tex.Copy(rectInt.X, TopRow(tex, rectInt), rectInt.Width, rectInt.Height);

    /// <summary>A copy of the part that <paramref name="rect"/> gives in fractions of the size.</summary>
    public static Texture GenSubTex(Texture tex, Rect rect)
    {
        var corner = rect.Position * tex.Size;
        var size = rect.Size * tex.Size;
        return CloneTex(
            tex,
            new Rectangle((int)corner.X, (int)corner.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y))
        );
    }

    /// <summary>Draws the source through a material into a buffer and returns a copy of a part of that.</summary>
    public static Texture Blit2Tex(Texture source, Material material, Vector2 bufferSize, Rectangle rect)
    {
        using var buffer = new RenderTexture((int)bufferSize.X, (int)bufferSize.Y);
        Blitter.Blit(source, buffer, material);
        return CloneTex(buffer, rect);
    }

    /// <summary>A new texture of the source's size, with the overlay stretched over it.</summary>
    public static Texture BlendTex(Texture source, Texture overlay)
    {
        if (FetchMaterial("Materials/GaussianMatTmp") is not { } blender)
            return source;

        blender.SetTexture("_OverlayerTex", overlay);
        return Blit2Tex(source, blender, source.Size, new Rectangle(0, 0, source.Width, source.Height));
    }

    /// <summary><see cref="GenColorMaskRdTex"/> for a colour in HTML notation; a texture made here is a rented one.</summary>
    public static RenderTexture GenColorMaskRderTex(
        Texture source,
        string htmlColor,
        float threshold,
        RenderTexture? rt = null
    ) =>
        GenColorMaskRdTex(
            source,
            Color.TryParse(htmlColor, out var color) ? color : Color.Clear,
            threshold,
            rt ?? RenderTexture.Rent(source.Width, source.Height)
        );

    /// <summary>
    /// Cuts a stencil into <paramref name="rt"/>, or into a new texture: white where the source's colour lies within
    /// <paramref name="threshold"/> of <paramref name="color"/> in eight-bit RGB, clear elsewhere.
    /// </summary>
    public static RenderTexture GenColorMaskRdTex(
        Texture source,
        Color color,
        float threshold,
        RenderTexture? rt = null
    )
    {
        rt ??= new RenderTexture(source.Width, source.Height);
        if (FetchMaterial("Materials/ColorStencilerMat") is { } stenciler)
        {
            stenciler.SetColor("_Color4Filter", color);
            stenciler.SetFloat("_Threshold", threshold);
            Blitter.Blit(source, rt, stenciler);
        }

        return rt;
    }

    /// <summary>Paints a colour on the target where the stencil is opaque or, reversed, everywhere else.</summary>
    public static RenderTexture TintColor2RderTex(
        RenderTexture target,
        Texture texAlpha,
        Color color,
        bool isReverse = false
    )
    {
        if (FetchMaterial("Materials/AlphaTinterMat") is { } tinter)
        {
            tinter.SetColor("_TintColor", color);
            tinter.SetFloat("_Reverse", isReverse ? 0 : 1);
            tinter.SetTexture("_AlphaTex", texAlpha);
            Blitter.Blit(target, target, tinter);
        }

        return target;
    }

    /// <summary>Gives the target a metallic look, in place.</summary>
    public static RenderTexture Mixer2RderTex(RenderTexture target)
    {
        Blitter.Blit(target, target, FetchMaterial("Materials/MetMixer"));
        return target;
    }

    /// <summary>A new texture of the rectangle's size, tiled with the game's watermark.</summary>
    public static Texture GenWatermarkPicture(Texture source, Rectangle rect)
    {
        if (FetchMaterial("Material/WatermarkMatTmp") is not { } marker)
            return source;

        marker.SetFloat("_RatioU", rect.Width / _watermarkSize.X);
        marker.SetFloat("_RatioV", rect.Height / _watermarkSize.Y);
        return Blit2Tex(source, marker, new Vector2(rect.Width, rect.Height), rect with { X = 0, Y = 0 });
    }

    private static int TopRow(Texture tex, Rectangle rect) => tex.Height - rect.Y - rect.Height;

    private static Material? FetchMaterial(string path)
    {
        if (!_materials.TryGetValue(path, out var material))
            _materials[path] = material = AssetManager.Load<Material>(path)?.Clone();
        return material;
    }
}
