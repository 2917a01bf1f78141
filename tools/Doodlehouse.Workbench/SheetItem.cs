using SkiaSharp;

namespace Doodlehouse.Workbench;

/// <summary>A picture for a contact sheet: what to write under it, its proportions, and how to draw it into a box.</summary>
internal sealed record SheetItem(string Caption, Vector2 Size, Action<SKCanvas, SKRect> Draw)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SheetItem Of(string caption, SKImage image) =>
        new(caption, new Vector2(image.Width, image.Height), (canvas, box) => canvas.DrawImage(image, box, Smooth));
}
