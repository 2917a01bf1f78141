/*
 * Walks the XML of a drawing and throws at the first attribute whose value can't be used, with
 * that attribute as the place. The ids are gathered beforehand, because a reference may come
 * before the element it names.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Doodlehouse.ContentBuilder.Art;

/// <summary>Finds the faults that the SVG reader passes over in silence, leaving out a shape or the rest of one.</summary>
internal static partial class DrawingCheck
{
    private static readonly string[] Lengths = ["x", "y", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2"];

    /// <exception cref="ContentException">The first fault.</exception>
    public static void Run(XElement root)
    {
        var ids = root.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        // Descendants leaves out the root, so the attributes of the svg element itself are not
        // checked.
        foreach (var attribute in root.Descendants().Attributes())
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value);
            // Points are tested as a path by putting M before them: "0,0 9,5" becomes "M0,0 9,5".
            // Lengths must be bare numbers, so "5px" and "50%" are faults.
            var fault = name switch
            {
                "d" when !IsPath(value) => "is not path data",
                "points" when !IsPath($"M{value}") => "is not a list of x,y pairs",
                "href" or "clip-path" when !ids.Contains(Reference().Match(value).Groups[1].Value) =>
                    "names no id of this file",
                _ when Lengths.Contains(name) && !float.TryParse(value, CultureInfo.InvariantCulture, out _) =>
                    "is not a number",
                _ => null,
            };
            if (fault is not null)
                throw new ContentException(attribute, $"{name}=\"{value}\" {fault}.");
        }
    }

    private static bool IsPath(string data)
    {
        // Skia answers null for data it can't parse.
        using var path = SKPath.ParseSvgPathData(data);
        return path is not null;
    }

    /// <summary>
    /// Takes the id out of both forms of reference: "#sky" and "url(#sky)" give "sky".
    /// </summary>
    [GeneratedRegex("#([^)]+)")]
    private static partial Regex Reference();
}
