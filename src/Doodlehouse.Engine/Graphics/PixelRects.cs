using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Arithmetic on rectangles of whole pixels.</summary>
public static class PixelRects
{
    extension(SKRectI rect)
    {
        /// <summary>Whether it holds no pixel, wherever it lies.</summary>
        public bool IsVoid => rect.Width <= 0 || rect.Height <= 0;

        public int Area => rect.IsVoid ? 0 : rect.Width * rect.Height;

        /// <summary>The pixels that the two share.</summary>
        public SKRectI Within(SKRectI other) => SKRectI.Intersect(rect, other);
    }
}
