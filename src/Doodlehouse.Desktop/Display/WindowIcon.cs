/*
 * Paints a small house from vector outlines into an in-memory bitmap, then hands those pixels to
 * SDL as the window's icon.
 */
using SkiaSharp;

namespace Doodlehouse.Desktop;

/// <summary>The little house in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    /// <summary>
    /// The stroke is centred on the outline, so 3.5 pixels fall outside it: the roof's tip at y = 8
    /// reaches 4.5, still inside the square.
    /// </summary>
    private const float InkWidth = 7;
    private static readonly SKColor Ink = SKColor.Parse("#3A2E4D");

    /// <summary>
    /// Coordinates are pixels of the 128-pixel square. Order matters, as later shapes cover earlier
    /// ones: the roof hides the chimney's foot and the wall's top edge.
    /// </summary>
    private static readonly (string Fill, string Path)[] Shapes =
    [
        ("#C68B59", "M84 16h18v34H84z"),
        ("#FFD45C", "M22 58h84v54q0 8-8 8H30q-8 0-8-8z"),
        ("#F2635F", "M64 8l56 54H8z"),
        ("#4FC9BD", "M36 120V92a13 13 0 0 1 26 0v28z"),
        ("#DDF1FF", "M74 78h20v20H74z"),
    ];

    public static unsafe void Apply(SDL_Window* window)
    {
        using var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = InkWidth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        foreach (var (fill, data) in Shapes)
        {
            using var path = SKPath.ParseSvgPathData(data);
            (paint.Color, paint.IsStroke) = (SKColor.Parse(fill), false);
            canvas.DrawPath(path, paint);
            (paint.Color, paint.IsStroke) = (Ink, true);
            canvas.DrawPath(path, paint);
        }

        // The surface borrows the bitmap's pixels rather than copying them, so the bitmap must
        // outlive it; both use the byte order red, green, blue, alpha.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
