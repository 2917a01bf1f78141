using System.Text.RegularExpressions;

namespace Doodlehouse.ContentBuilder.Art;

/// <summary>The named colours of content/palette.json.</summary>
public sealed partial class Palette
{
    private Dictionary<string, string> _colours = [];

    public Palette(SourceTree sources, ErrorList errors) =>
        errors.Guard(() => _colours = sources.Find("palette.json")?.ReadJson<Dictionary<string, string>>() ?? []);

    /// <summary>A name, #RRGGBB or #RRGGBBAA as #RRGGBBAA; null for anything else.</summary>
    public string? Resolve(string colour)
    {
        var hex = _colours.GetValueOrDefault(colour, colour);
        return HexColour().IsMatch(hex) ? hex.ToUpperInvariant().PadRight("#RRGGBBAA".Length, 'F') : null;
    }

    [GeneratedRegex("^#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?$")]
    private static partial Regex HexColour();
}
