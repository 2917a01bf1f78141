using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A texture and the size, in design units, that it stands for.</summary>
/// <param name="url">Its address, when it is a package's picture.</param>
public sealed class Sprite(Texture texture, Vector2 size, string? url = null)
{
    /// <summary>With fewer screen pixels than this to a texture pixel, plain filtering skips pixels and lines break up.</summary>
    private const float MipmapBelow = 0.45f;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private SKShader? _tiles;

    public Texture Texture => texture;
    public Vector2 Size => size;
    public string? Url => url;

    private Vector2 Density => texture.Size / size;

    internal void Draw(SKCanvas canvas, Rect bounds, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * bounds.Width / texture.Width;
        var shrunk = zoom < MipmapBelow && texture is not RenderTexture;
        var sampling = Screen.Quality switch
        {
            GraphicsQuality.Low => SKSamplingOptions.Default,
            GraphicsQuality.High when shrunk => Shrunk,
            _ => Smooth,
        };
        canvas.DrawImage(texture.Image, bounds.ToSkia(), sampling, paint);
    }

    /// <summary>Stretches only what lies within the insets (left, top, right, bottom).</summary>
    internal void DrawSliced(SKCanvas canvas, Rect bounds, Vector4 insets, SKPaint paint)
    {
        var near = new Vector2(insets.X, insets.Y) * Density;
        var far = texture.Size - new Vector2(insets.Z, insets.W) * Density;
        var middle = new SKRectI((int)near.X, (int)near.Y, (int)far.X, (int)far.Y);
        canvas.Scale(1 / Density.X, 1 / Density.Y);
        var target = new Rect(bounds.Position * Density, bounds.Size * Density);
        canvas.DrawImageNinePatch(texture.Image, middle, target.ToSkia(), SKFilterMode.Linear, paint);
    }

    internal void DrawTiled(SKCanvas canvas, Rect bounds, SKPaint paint)
    {
        paint.Shader = _tiles ??= texture.Image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            Smooth,
            SKMatrix.CreateScale(1 / Density.X, 1 / Density.Y)
        );
        canvas.DrawRect(bounds.ToSkia(), paint);
    }

    internal void Release()
    {
        _tiles?.Dispose();
        texture.Dispose();
    }
}
