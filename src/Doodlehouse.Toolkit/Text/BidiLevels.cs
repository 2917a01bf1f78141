namespace Doodlehouse.Toolkit;

/// <summary>
/// The direction of each character, by the Unicode bidirectional algorithm without its explicit embeddings.
/// An odd level runs from right to left; a higher level is nested inside a lower one.
/// </summary>
internal static class BidiLevels
{
    private const string InsideNumbers = ".,:/+-\u066B\u066C";
    private const string BesideNumbers = "%$€£¥#°+\u066A";

    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    public static byte[] Of(string text)
    {
        var levels = new byte[text.Length];
        if (text.Any(CharacterClasses.IsRightToLeft))
        {
            foreach (var paragraph in text.AsSpan().Split('\n'))
            {
                Resolve(text.AsSpan(paragraph), levels.AsSpan(paragraph));
            }
        }

        return levels;
    }

    /// <summary>Puts the runs of one line, given in reading order, into their order from left to right.</summary>
    public static void Reorder(List<TextRun> runs)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && runs[end].Level >= level)
                {
                    end++;
                }

                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = Classify(text);
        var paragraph = kinds.FirstOrDefault(kind => kind is Kind.LeftToRight or Kind.RightToLeft, Kind.LeftToRight);

        // Digits after left-to-right words are simply more of that text.
        var lastLetter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
            {
                lastLetter = kinds[i];
            }
            else if (kinds[i] == Kind.Number && lastLetter == Kind.LeftToRight)
            {
                kinds[i] = Kind.LeftToRight;
            }
        }

        // Spaces and punctuation follow their two neighbours if those agree, and otherwise the paragraph.
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Neutral)
            {
                var next = Array.FindIndex(kinds, i, kind => kind != Kind.Neutral) is var found and >= 0
                    ? found
                    : kinds.Length;
                Array.Fill(kinds, DirectionAt(i - 1) == DirectionAt(next) ? DirectionAt(next) : paragraph, i, next - i);
            }

            levels[i] = kinds[i] switch
            {
                Kind.RightToLeft => 1,
                Kind.LeftToRight when paragraph == Kind.LeftToRight => 0,
                _ => 2,
            };
        }

        Kind DirectionAt(int index) =>
            index < 0 || index >= kinds.Length ? paragraph
            : kinds[index] == Kind.Number ? Kind.RightToLeft
            : kinds[index];
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var digitBefore = i > 0 && char.IsDigit(text[i - 1]);
            var digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var inNumber =
                char.IsDigit(c)
                || (digitBefore && digitAfter && InsideNumbers.Contains(c))
                || ((digitBefore || digitAfter) && BesideNumbers.Contains(c));

            kinds[i] =
                inNumber ? Kind.Number
                : i > 0 && CharacterClasses.IsContinuation(c) ? kinds[i - 1]
                : CharacterClasses.IsRightToLeft(c) ? Kind.RightToLeft
                : char.IsLetter(c) ? Kind.LeftToRight
                : Kind.Neutral;
        }

        return kinds;
    }
}
