using System.Runtime.CompilerServices;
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

        /// <summary>What is left of it above, beside and below a hole that lies within it. Some parts may be void.</summary>
        public InlineArray4<SKRectI> Around(SKRectI hole)
        {
            var parts = new InlineArray4<SKRectI>();
            parts[0] = rect with { Bottom = hole.Top };
            parts[1] = hole with { Left = rect.Left, Right = hole.Left };
            parts[2] = hole with { Left = hole.Right, Right = rect.Right };
            parts[3] = rect with { Top = hole.Bottom };
            return parts;
        }
    }
}
