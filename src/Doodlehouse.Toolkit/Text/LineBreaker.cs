namespace Doodlehouse.Toolkit;

/// <summary>Fills lines with as much of a text as fits.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        "!%),.:;?]}’”…‥、。〉》」』】〕々ーぁぃぅぇぉっゃゅょァィゥェォッャュョ・！％），．：；？］｝～ๆฯ";
    private const string NeverLast = "([{‘“〈《「『【〔（［｛";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    /// <summary>
    /// The lines of <paramref name="shaped"/>, at least one. A word wider than <paramref name="maxWidth"/> ems is cut
    /// if <paramref name="insideWords"/>, and otherwise makes a line that is too wide.
    /// </summary>
    public static List<TextLine> Break(ShapedText shaped, float maxWidth, bool insideWords)
    {
        var lines = new List<TextLine>();
        var text = shaped.Text;
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, last) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var end = FarthestBreak(start, last, MayBreakBefore);
                if (insideWords && Measure(start, end).Width > maxWidth)
                {
                    end = FarthestBreak(start, end, static (text, index) =>
                        !CharacterClasses.IsContinuation(text[index])
                    );
                }

                lines.Add(Measure(start, end));
                start = end;
            } while (start < last);
        }

        return lines;

        // When not even the first piece fits, it is taken all the same.
        int FarthestBreak(int start, int last, Func<string, int, bool> isBreak)
        {
            var end = start;
            for (var i = start + 1; i <= last; i++)
            {
                if (i == last || isBreak(text, i))
                {
                    if (end > start && Measure(start, i).Width > maxWidth)
                    {
                        break;
                    }

                    end = i;
                }
            }

            return end;
        }

        TextLine Measure(int start, int end)
        {
            while (end > start && CharacterClasses.IsBreakingSpace(text[end - 1]))
            {
                end--;
            }

            return new TextLine(start, end, shaped.Width(start, end));
        }
    }

    /// <summary>As many lines as <paramref name="lines"/>, but as even as can be, so that no last word hangs alone.</summary>
    public static List<TextLine> Balance(ShapedText shaped, List<TextLine> lines)
    {
        var width = TextLine.Largest(lines, static line => line.Width);
        var narrower = Break(shaped, float.BitDecrement(width), insideWords: false);
        return narrower.Count == lines.Count && TextLine.Largest(narrower, static line => line.Width) < width
            ? Balance(shaped, narrower)
            : lines;
    }

    private static bool MayBreakBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (
            CharacterClasses.IsBreakingSpace(after)
            || CharacterClasses.IsContinuation(after)
            || NeverFirst.Contains(after)
            || NeverLast.Contains(before)
        )
        {
            return false;
        }

        if (CharacterClasses.IsThai(before) && CharacterClasses.IsThai(after))
        {
            // Thai words are not set apart. Without a dictionary, these are the places sure to lie between syllables.
            return !ThaiLeadingVowels.Contains(before)
                && (ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before));
        }

        return CharacterClasses.IsBreakingSpace(before)
            || CharacterClasses.IsEastAsian(before)
            || CharacterClasses.IsEastAsian(after)
            || (
                before is '-' or '–' or '—' or '/'
                && char.IsLetter(after)
                && index > 1
                && char.IsLetter(text[index - 2])
            );
    }
}
