/*
 * Builds the path of a shape from its size or points, and narrows a canvas to the part of a
 * picture that a reveal shows. The caller owns the path that Of returns. Clip leaves the canvas
 * clipped, so its caller must save before and restore after.
 */
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>The paths of shapes, and the clips of partly revealed pictures.</summary>
internal static class Outlines
{
    public static SKPath Of(Shape shape, Vector2 size, float radius, Vector2[] points)
    {
        using var path = new SKPathBuilder();
        var bounds = SKRect.Create(size.X, size.Y);
        if (shape is Shape.Polygon or Shape.Line)
            path.AddPoly(Array.ConvertAll(points, point => point.ToSkia()), close: shape == Shape.Polygon);
        else if (shape == Shape.Ellipse)
            path.AddOval(bounds);
        else
        {
            // At most half the shorter side: a 40 by 10 box with radius 8 gets 5.
            radius = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
            path.AddRoundRect(bounds, radius, radius);
        }

        return path.Detach();
    }

    public static void Clip(this Reveal reveal, SKCanvas canvas, Rect bounds, float amount)
    {
        var (width, height) = (bounds.Width * amount, bounds.Height * amount);
        if (reveal is Reveal.Clockwise or Reveal.Anticlockwise)
        {
            using var sector = Sector(bounds, (reveal == Reveal.Clockwise ? 360 : -360) * amount);
            canvas.ClipPath(sector, antialias: true);
        }
        else if (reveal != Reveal.None)
        {
            // The strip grows from the edge opposite the direction's name: at 0.25, Left shows 75
            // to 100 of a width of 100.
            var shown = reveal switch
            {
                Reveal.Right => bounds with { Width = width },
                Reveal.Left => bounds with { X = bounds.Right - width, Width = width },
                Reveal.Down => bounds with { Height = height },
                _ => bounds with { Y = bounds.Bottom - height, Height = height },
            };
            canvas.ClipRect(shown.ToSkia());
        }
    }

    private static SKPath Sector(Rect bounds, float degrees)
    {
        const float TwelveOClock = -90;

        // The diagonal as radius keeps the arc outside the corners, so only the sector's straight
        // edges cut the picture.
        var reach = new Vector2(bounds.Size.Length());
        using var path = new SKPathBuilder();
        path.MoveTo(bounds.Center.ToSkia());
        path.ArcTo(new Rect(bounds.Center - reach, 2 * reach).ToSkia(), TwelveOClock, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
