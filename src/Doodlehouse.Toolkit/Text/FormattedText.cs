/*
 * Turns a string, plain or in the angle-bracket form, into characters and one format per UTF-16
 * unit, so both always have equal length. The rich reader cuts the string at each opening bracket,
 * updates a list of open tags, and appends the text after the tag in the format that list yields.
 * Unknown tags vanish from the text and change nothing.
 */
using System.Globalization;
using System.Text;

namespace Doodlehouse.Toolkit;

/// <summary>The characters to show, with the format of each.</summary>
internal sealed record FormattedText(string Text, TextFormat[] Formats)
{
    public static FormattedText FromPlain(string text) =>
        new(text, [.. Enumerable.Repeat(TextFormat.Plain, text.Length)]);

    /// <summary>Reads what <see cref="MarkupParser"/> writes. A closing tag that closes nothing is ignored.</summary>
    public static FormattedText FromRich(string rich, float fontSize)
    {
        var text = new StringBuilder();
        var formats = new List<TextFormat>();
        var open = new List<(string Name, string Value)>();
        var format = TextFormat.Plain;

        foreach (var (index, piece) in rich.Split('<').Index())
        {
            // The first piece precedes any bracket, so it holds no tag. A later piece without a
            // closing bracket is kept as text, minus its opening bracket.
            var tagEnd = index == 0 ? -1 : piece.IndexOf('>');
            if (tagEnd >= 0)
            {
                ReadTag(piece[..tagEnd]);
                // Refolding from the outermost tag lets tags close out of order: closing b in b, i
                // leaves i.
                format = open.Aggregate(TextFormat.Plain, (outer, tag) => Apply(outer, tag.Name, tag.Value, fontSize));
            }

            // The ampersand comes last, so that an escaped "&lt;" reads as those four characters
            // and not as a bracket.
            Append(piece[(tagEnd + 1)..].Replace("&lt;", "<").Replace("&amp;", "&"));
        }

        return new FormattedText(text.ToString(), [.. formats]);

        void Append(string characters)
        {
            text.Append(characters);
            formats.AddRange(Enumerable.Repeat(format, characters.Length));
        }

        void ReadTag(string tag)
        {
            if (tag == "br")
            {
                Append("\n");
            }
            else if (!tag.StartsWith('/'))
            {
                var parts = tag.Split('=', 2);
                open.Add((parts[0], parts.Length > 1 ? parts[1] : ""));
            }
            else if (open.FindLastIndex(opened => opened.Name == tag[1..]) is var innermost and >= 0)
            {
                open.RemoveAt(innermost);
            }
        }
    }

    private static TextFormat Apply(TextFormat format, string tag, string value, float fontSize) =>
        tag switch
        {
            "b" => format with { Bold = true },
            "i" => format with { Italic = true },
            "u" => format with { Underline = true },
            "color" => WithColors(format, value.Split(',', StringSplitOptions.TrimEntries)),
            "size"
                when float.TryParse(value, CultureInfo.InvariantCulture, out var size)
                    && float.IsFinite(size)
                    && size > 0 => format with
            {
                Scale = size / fontSize,
            },
            _ => format,
        };

    /// <summary>Several colours alternate between top and bottom; the left and right pairs of four are blended.</summary>
    private static TextFormat WithColors(TextFormat format, string[] names)
    {
        var ends = new Color?[2];
        foreach (var (index, name) in names.Index())
        {
            if (Color.TryParse(name, out var color))
            {
                // An unreadable name is skipped but keeps its place, so the later ones stay on
                // their ends.
                ends[index % 2] = Color.Lerp(ends[index % 2] ?? color, color, 0.5f);
            }
        }

        // A single colour leaves the bottom null, which also ends an outer gradient.
        return ends[0] is null ? format : format with { Color = ends[0], BottomColor = ends[1] };
    }
}
