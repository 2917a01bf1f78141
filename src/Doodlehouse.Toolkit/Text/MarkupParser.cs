using System.Text.RegularExpressions;

namespace Doodlehouse.Toolkit;

/// <summary>
/// Turns bracket markup (<c>[color=#F00]</c>, <c>[size=40]</c>, <c>[b]</c>, <c>[i]</c>, <c>[u]</c> and their closing
/// tags) into the rich-text form, which has the same tags in angle brackets, and <c>&lt;br&gt;</c> for a line break.
/// A subclass adds tags through <see cref="Handlers"/>.
/// </summary>
public partial class MarkupParser
{
    public MarkupParser()
    {
        foreach (var name in (string[])["color", "size", "b", "i", "u"])
        {
            Handlers[name] = InAngleBrackets;
        }
    }

    /// <summary>Gives the rich-text form of one tag.</summary>
    /// <param name="tagName">The tag's name in lower case.</param>
    /// <param name="end">Whether this is the closing tag.</param>
    /// <param name="attr">What follows the equals sign, if there is one.</param>
    protected delegate string TagHandler(string tagName, bool end, string? attr);

    /// <summary>The parser that reads every rich text.</summary>
    public static MarkupParser Current { get; set; } = new();

    /// <summary>The known tags by lower-case name. Brackets around anything else are ordinary text.</summary>
    protected Dictionary<string, TagHandler> Handlers { get; } = [];

    /// <summary>The rich-text form of <paramref name="text"/>. Its own angle brackets are escaped, so they show.</summary>
    public string Parse(string text) =>
        Tag()
            .Replace(text.Replace("&", "&amp;").Replace("<", "&lt;"), tag =>
            {
                var name = tag.Groups["name"].Value.ToLowerInvariant();
                var attr = tag.Groups["attr"];
                return Handlers.TryGetValue(name, out var handler)
                    ? handler(name, tag.Groups["end"].Success, attr.Success ? attr.Value : null)
                    : tag.Value;
            });

    private static string InAngleBrackets(string tagName, bool end, string? attr) =>
        end ? $"</{tagName}>"
        : attr is null ? $"<{tagName}>"
        : $"<{tagName}={attr}>";

    [GeneratedRegex(@"\[(?<end>/)?(?<name>[A-Za-z]+)(=(?<attr>[^\[\]>]*))?\]")]
    private static partial Regex Tag();
}
