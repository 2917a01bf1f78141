using SkiaSharp;

namespace Doodlehouse.Toolkit;

internal static class Layers
{
    /// <summary>Begins a layer over an area, or over everything when that is not known, which costs far more.</summary>
    public static void BeginLayer(this SKCanvas canvas, Rect? area, SKPaint? paint = null) =>
        canvas.SaveLayer(area?.Inflate(1).ToSkia() ?? canvas.LocalClipBounds, paint);
}
