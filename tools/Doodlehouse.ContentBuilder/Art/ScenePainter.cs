/*
 * Turns the XML of a component into a bakeable picture. Picture first looks over every element
 * inside the scene, which rejects what can't be painted and gathers what the cache key needs. The
 * painting itself is a callback that the picture cache runs only when it has no such picture yet.
 * It goes down the tree in document order, so later widgets cover earlier ones, and each widget is
 * placed by moving the canvas and then painted at the origin.
 */
using Doodlehouse.ContentBuilder.Packages;
using SkiaSharp;

namespace Doodlehouse.ContentBuilder.Art;

/// <summary>Paints a still component, made only of images, shapes and groups, into one picture.</summary>
public sealed class ScenePainter(ComponentSource scene, ContentSet content)
{
    private const float DefaultStrokeWidth = 6;

    private static readonly string[] StillElements = ["image", "rect", "ellipse", "polygon", "group"];

    /// <summary>
    /// An attribute belongs here only if the painting below heeds it or it doesn't change the look;
    /// any other stops the build through Identify.
    /// </summary>
    private static readonly string[] StillAttributes = Values.Words(
        "name data xy size pivot anchor center foot scale rotation alpha art color flip stroke strokeWidth radius points clip"
    );

    /// <summary>The scene stretched to a size in pixels.</summary>
    /// <param name="pixels">The size.</param>
    /// <param name="without">Widgets with this data are left out.</param>
    /// <exception cref="ContentException">The component holds something that a picture cannot show.</exception>
    public Bakeable Picture(Vector2 pixels, string? without = null)
    {
        var size = scene.Element.Pair("size") ?? throw new ContentException(scene.Element, "A scene needs a size.");
        var parts = scene.Element.Descendants().Select(Identify);
        // The key holds the scene's XML, the data left out, and each part's art hash and resolved
        // colours, so an edited drawing or palette gives a new picture. Joining the parts runs
        // Identify at once, and its errors come from this call, not from the later baking.
        return content.Pictures.Picture($"{scene.Element} {without} {string.Join(' ', parts)}", pixels, (canvas, box) =>
        {
            // Lets the painting work in scene units: a 200 x 100 scene on 400 x 300 pixels is
            // scaled by 2 and 3.
            canvas.Scale(box.Width / size.X, box.Height / size.Y);
            PaintChildren(canvas, scene.Element, without);
        });
    }

    /// <summary>What an element's look depends on besides its own text.</summary>
    private string Identify(XElement element)
    {
        // For a known element this is its first unknown attribute, if there is one; for any other
        // element it is the element's own name.
        var stranger = StillElements.Contains(element.Name.LocalName)
            ? element.Attributes().FirstOrDefault(x => !StillAttributes.Contains(x.Name.LocalName))?.Name
            : element.Name;
        return stranger is null
            ? $"{ArtOf(element)?.Hash} {ColourOf(element, "color")} {ColourOf(element, "stroke")}"
            : throw new ContentException(element, $"A scene that ships as a picture cannot use \"{stranger}\".");
    }

    private void PaintChildren(SKCanvas canvas, XElement parent, string? without)
    {
        // A widget left out takes its children with it. The null test is needed because widgets
        // without data would otherwise match a null and vanish.
        foreach (var widget in parent.Elements().Where(widget => without is null || widget.Text("data") != without))
        {
            // Undoes the move, the clip and the layer of this widget before the next one;
            // restoring is also what blends the layer into the picture.
            using var restore = new SKAutoCanvasRestore(canvas);
            // The widget's own size comes first, then its art's view box, then the reach of its
            // points.
            var size = widget.Pair("size") ?? ArtOf(widget)?.Size ?? ExtentOfPoints(widget);
            var box = SKRect.Create(size.X, size.Y);
            MoveTo(canvas, widget, size);
            if (widget.Number("alpha") is { } alpha)
            {
                // The layer fades a widget as a whole, so overlapping children of a group don't
                // show through one another. Only the alpha of this paint matters.
                using var veil = new SKPaint { ColorF = new SKColorF(0, 0, 0, alpha) };
                canvas.SaveLayer(veil);
            }

            if (widget.Text("clip") == "true")
            {
                canvas.ClipRect(box, antialias: true);
            }

            if (widget.Name == "group")
            {
                PaintChildren(canvas, widget, without);
            }
            else if (widget.Name == "image")
            {
                PaintImage(canvas, widget, box);
            }
            else
            {
                PaintShape(canvas, widget, box);
            }
        }
    }

    /// <summary>
    /// The farthest x and y from the origin: "0,0 40,10 20,30" gives 40 x 30. Without points it is
    /// zero.
    /// </summary>
    private static Vector2 ExtentOfPoints(XElement widget) =>
        Values
            .Words(widget.Text("points") ?? "")
            .Select(Values.Pair)
            .OfType<Vector2>()
            .Aggregate(Vector2.Zero, Vector2.Max);

    private static void MoveTo(SKCanvas canvas, XElement widget, Vector2 size)
    {
        // "center" wins over "foot", and either wins over "xy" and "pivot".
        var (position, pivot, anchored) =
            widget.Pair("center") is { } center ? (center, new Vector2(0.5f), true)
            : widget.Pair("foot") is { } foot ? (foot, new Vector2(0.5f, 1), true)
            : (widget.Pair("xy") ?? default, widget.Pair("pivot") ?? default, widget.Text("anchor") == "true");
        var hinge = pivot * size;
        // An anchored position is where the pivot lands; otherwise it is the top left corner
        // before turning and scaling. With size 100 x 40 and pivot 0.5,0.5 the hinge is 50,20, so
        // an xy of 10,10 gives the origin 60,30, or 10,10 if anchored.
        var origin = anchored ? position : position + hinge;
        var scale = widget.Pair("scale") ?? Vector2.One;
        // Canvas steps act on the drawing in reverse: the hinge goes to zero, is scaled and turned
        // about there, and only then moves to its place. Another order would swing the widget
        // round the wrong point.
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(widget.Number("rotation") ?? 0);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-hinge.X, -hinge.Y);
    }

    private void PaintImage(SKCanvas canvas, XElement image, SKRect box)
    {
        var colour = ColourOf(image, "color");
        using var paint = new SKPaint { IsAntialias = true };
        // An image without art is a plain box, white unless it has a colour.
        if (ArtOf(image) is not { } drawing)
        {
            paint.Color = colour ?? SKColors.White;
            canvas.DrawRect(box, paint);
            return;
        }

        var flip = image.Text("flip");
        // Mirrors about the middle of the box, so the image stays where it was.
        canvas.Scale(flip is "x" or "both" ? -1 : 1, flip is "y" or "both" ? -1 : 1, box.MidX, box.MidY);
        // Modulate multiplies the colours, so white changes nothing and black leaves only the
        // shape.
        using var tint = SKColorFilter.CreateBlendMode(colour ?? SKColors.White, SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        drawing.Draw(canvas, box, colour is null ? null : paint);
    }

    private void PaintShape(SKCanvas canvas, XElement shape, SKRect box)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = shape.Number("strokeWidth") ?? DefaultStrokeWidth;
        // The fill goes first so that the stroke, half of which lies inside the outline, isn't
        // covered. A missing colour is transparent and paints nothing.
        foreach (var (attribute, style) in new[] { ("color", SKPaintStyle.Fill), ("stroke", SKPaintStyle.Stroke) })
        {
            paint.Style = style;
            paint.Color = ColourOf(shape, attribute) ?? SKColors.Transparent;
            // Points decide before the element's name does, and Z closes the outline. A shape that
            // has none and is no ellipse becomes a rectangle.
            if (shape.Text("points") is { } points)
            {
                using var outline = SKPath.ParseSvgPathData($"M{points}Z");
                canvas.DrawPath(outline, paint);
            }
            else if (shape.Name == "ellipse")
            {
                canvas.DrawOval(box, paint);
            }
            else
            {
                var radius = shape.Number("radius") ?? 0;
                canvas.DrawRoundRect(box, radius, radius, paint);
            }
        }
    }

    /// <summary>
    /// Null means that the element has no art attribute; a name that no drawing has throws at that
    /// attribute.
    /// </summary>
    private Drawing? ArtOf(XElement element) =>
        element.Attribute("art") is { } art ? content.Drawings.Get(art.Value, Place.Of(art)) : null;

    // Skia writes the alpha first.
    private SKColor? ColourOf(XElement element, string attribute) =>
        content.Palette.Resolve(element.Text(attribute) ?? "") is { } hex ? SKColor.Parse(hex[7..] + hex[1..7]) : null;
}
