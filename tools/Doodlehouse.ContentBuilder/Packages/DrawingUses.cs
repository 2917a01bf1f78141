namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>The drawings of a package, each with the most that it is enlarged there.</summary>
internal sealed class DrawingUses
{
    private readonly Dictionary<Drawing, float> _zooms = [];

    public IEnumerable<(Drawing Drawing, float Zoom)> All =>
        _zooms.Select(use => (use.Key, use.Value)).OrderBy(use => use.Key.Name, StringComparer.Ordinal);

    /// <summary>Notes that <paramref name="element"/> names the drawing.</summary>
    public void Add(Drawing drawing, XElement element) =>
        _zooms[drawing] = Math.Max(_zooms.GetValueOrDefault(drawing), Zoom(drawing, element));

    private static float Zoom(Drawing drawing, XElement element)
    {
        if (element.Parent?.Name == "package" && element.Name != "component")
        {
            return element.Pair("size") is { } size ? Fit(drawing, size, inside: true) : 1;
        }

        if (ComponentSource.Around(element).SubjectOf(element) is not { } widget)
        {
            return 1;
        }

        var keepsOwnSize =
            widget.Text("slice") is not null || widget.Text("tile") == "true" || widget.Text("fit") == "none";
        var box = Largest(widget, "size") ?? ComponentSource.Behind(widget)?.Element.Pair("size");
        var inside = widget.Name != "image" && widget.Text("fit") is null or "scale";
        var zoom = keepsOwnSize || box is null ? 1 : Fit(drawing, box.Value, inside);

        // It grows with each instance of its component, so its authored size is no limit.
        if (widget.Text("pin") == "all")
        {
            zoom = Math.Max(zoom, 1);
        }

        zoom *= widget.Number("detail") ?? 1;
        return widget.AncestorsAndSelf().Where(ComponentSource.IsWidget).Aggregate(zoom, (x, y) => x * Scale(y));
    }

    private static float Fit(Drawing drawing, Vector2 box, bool inside)
    {
        var ratio = box / drawing.Size;
        return OrOne(inside ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
    }

    private static float Scale(XElement widget)
    {
        var own = Vector2.Abs(widget.Pair("scale") ?? Vector2.One);
        var scale = Vector2.Max(own, Largest(widget, "scale") ?? own);
        return OrOne(Math.Max(scale.X, scale.Y));
    }

    /// <summary>The largest value that a pair takes on any page or at the end of any step of a transition.</summary>
    private static Vector2? Largest(XElement widget, string property)
    {
        var name = widget.Text("name");
        var steps = ComponentSource
            .Around(widget)
            .Element.Elements("transition")
            .Elements()
            .Where(step => name is not null && step.Text("target") == name);
        return steps
            .Concat(widget.Elements("on"))
            .Append(widget)
            .Attributes(property)
            .Select(attribute => Values.Pair(Values.Stops(attribute.Value)[^1]))
            .OfType<Vector2>()
            .Aggregate((Vector2?)null, (most, value) => Vector2.Max(most ?? Vector2.Zero, Vector2.Abs(value)));
    }

    // What is authored with no extent is grown by code, to a size that cannot be known here.
    private static float OrOne(float zoom) => zoom > 0 ? zoom : 1;
}
