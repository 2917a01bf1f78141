using System.Globalization;
using System.Xml.Linq;

namespace Doodlehouse.Toolkit;

/// <summary>One element of a package description. The build has checked it, so a value that is there is valid.</summary>
/// <remarks>
/// Its sequences are written out rather than queried: the libraries' queries over a value type such as this one are
/// compiled at run time, in the middle of building the first windows.
/// </remarks>
internal readonly struct PackageNode(XElement element)
{
    public string Kind => element.Name.LocalName;
    public IEnumerable<PackageNode> Children => Wrap(element.Elements());

    public IEnumerable<(string Name, string Value)> Attributes => Pairs(element.Attributes());

    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static Vector2 ParsePair(string text) =>
        text.IndexOf(',') is var comma and >= 0
            ? new Vector2(ParseNumber(text[..comma]), ParseNumber(text[(comma + 1)..]))
            : new Vector2(ParseNumber(text));

    public static string Translate(string authored) => Packages.Translate(authored.Replace("\\n", "\n"));

    public IEnumerable<PackageNode> ChildrenOfKind(string kind) => Wrap(element.Elements(kind));

    public bool Has(string name) => element.Attribute(name) is not null;

    public string? Text(string name) => element.Attribute(name)?.Value;

    public string Required(string name) => Text(name) ?? throw new InvalidDataException($"<{Kind}> has no \"{name}\".");

    public string? Translated(string name) => Text(name) is { } text ? Translate(text) : null;

    public string[] Words(string name) => Text(name)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public float? Number(string name) => Text(name) is { } text ? ParseNumber(text) : null;

    public float[]? Numbers(string name) =>
        Text(name) is { } text ? Array.ConvertAll(text.Split(','), ParseNumber) : null;

    public Vector2? Pair(string name) => Text(name) is { } text ? ParsePair(text) : null;

    public bool? Flag(string name) => Text(name) is { } text ? bool.Parse(text) : null;

    public Color? Color(string name) => Text(name) is { } text ? Engine.Color.Parse(text) : null;

    /// <summary>A value of an enumeration, or several flags apart by spaces.</summary>
    public T? Choice<T>(string name)
        where T : struct, Enum => Has(name) ? Enum.Parse<T>(string.Join(',', Words(name)), ignoreCase: true) : null;

    private static IEnumerable<PackageNode> Wrap(IEnumerable<XElement> elements)
    {
        foreach (var element in elements)
            yield return new PackageNode(element);
    }

    private static IEnumerable<(string Name, string Value)> Pairs(IEnumerable<XAttribute> attributes)
    {
        foreach (var attribute in attributes)
            yield return (attribute.Name.LocalName, attribute.Value);
    }
}
