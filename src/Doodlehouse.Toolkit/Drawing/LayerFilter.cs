/*
 * Turns grey, blur and brightness settings into one paint, which BeginLayer hands to the canvas so
 * that they act on the layer as a whole once it is restored. The settings are fixed at
 * construction, and the paint lives until Dispose.
 */
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>Greys, blurs or brightens everything that a widget draws.</summary>
internal sealed class LayerFilter : IDisposable
{
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly SKPaint _paint = new();

    public LayerFilter(bool grayed, float blur, float brightness)
    {
        (Grayed, Blur, Brightness) = (grayed, blur, brightness);
        if (grayed || brightness != 0)
        {
            using var colors = SKColorFilter.CreateColorMatrix(ColorMatrix());
            _paint.ColorFilter = colors;
        }

        if (blur > 0)
        {
            // A blur of 8 gives a deviation of 4, and a Reach of 12.
            using var softening = SKImageFilter.CreateBlur(blur / 2, blur / 2);
            _paint.ImageFilter = softening;
        }
    }

    public bool Grayed { get; }
    public float Blur { get; }
    public float Brightness { get; }

    /// <summary>How far beyond what the widget draws its blur can be seen: three standard deviations.</summary>
    public float Reach => Blur * 1.5f;

    public void BeginLayer(SKCanvas canvas, Rect? content) => canvas.BeginLayer(content?.Inflate(Reach), _paint);

    public void Dispose() => _paint.Dispose();

    private float[] ColorMatrix()
    {
        float[] Row(Vector3 own)
        {
            // When grayed, all three rows share weights that add up to 1, so the channels come out
            // equal and white stays white.
            var weights = Grayed ? Luminance : own;
            return [weights.X, weights.Y, weights.Z, 0, Brightness];
        }

        return [.. Row(Vector3.UnitX), .. Row(Vector3.UnitY), .. Row(Vector3.UnitZ), 0, 0, 0, 1, 0];
    }
}
