namespace Doodlehouse.Toolkit;

public enum Shape
{
    /// <summary>Nothing is drawn or touched: the graph only marks a place.</summary>
    None,
    Rect,
    Ellipse,
    Polygon,

    /// <summary>An open line through points, in the colour of the stroke.</summary>
    Line,
}
