/*
 * Extension methods read an attribute's text and hand it to the string overloads, which parse it
 * the same way on every machine. An absent attribute stays null all the way through.
 */
using System.Globalization;

namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>Reads the plain values of the package format. What is absent or malformed reads as null.</summary>
public static class Values
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static float? Number(this XElement element, string attribute) => Number(element.Text(attribute));

    public static Vector2? Pair(this XElement element, string attribute) => Pair(element.Text(attribute));

    /// <summary>
    /// The parser accepts "NaN" and "Infinity", so only the finite check keeps them out of the
    /// results.
    /// </summary>
    public static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// "2" gives (2, 2) and "1,2" gives (1, 2); "1,x" and "1,2,3" give null.
    /// </summary>
    public static Vector2? Pair(string? text) =>
        text?.Split(',').Select(Number).ToArray() switch
        {
            [{ } both] => new Vector2(both),
            [{ } x, { } y] => new Vector2(x, y),
            _ => null,
        };

    /// <summary>
    /// A null separator splits at any white space.
    /// </summary>
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The stops of a tweened property, "0 > 1.2 > 1".</summary>
    public static string[] Stops(string text) => text.Split('>', StringSplitOptions.TrimEntries);
}
