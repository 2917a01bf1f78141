using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Copies one texture into another, plainly or through a material.</summary>
public static class Blitter
{
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// Replaces all of <paramref name="target"/> with <paramref name="source"/>, stretched to fit. The target may be the
    /// source, or one of the material's textures.
    /// </summary>
    public static void Blit(Texture source, RenderTexture target, Material? material = null) =>
        Blit(source, target, material, null);

    /// <summary>
    /// Replaces <paramref name="target"/> with <paramref name="source"/> through a material within some of its pixels,
    /// and clears it elsewhere: for a material that leaves every pixel clear outside them, which it then need not shade.
    /// </summary>
    public static void Blit(Texture source, RenderTexture target, Material material, SKRectI within) =>
        Blit(source, target, material, (SKRectI?)within);

    private static void Blit(Texture source, RenderTexture target, Material? material, SKRectI? within)
    {
        // The shader holds on to the pictures as they are now, which is what makes a blit in place safe.
        using var shader = material?.CreateShader(source)
            ?? (TextureSlot.Empty with { Texture = source, Wrap = TextureWrap.Clamp }).CreateShader();
        var canvas = target.BeginDraw();
        if (within is { } pixels)
        {
            // Cleared whole, the surface need not first copy what the shader holds on to.
            canvas.Clear();
            canvas.ClipRect(pixels);
        }

        canvas.Translate(0, target.Height);
        canvas.Scale(target.Width, -target.Height);
        Replace.Shader = shader;
        canvas.DrawPaint(Replace);
        Replace.Shader = null;
        target.EndDraw();
    }
}
