using System.Text;
using HarfBuzzSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A text turned into glyphs. It is measured in ems, so one shaping serves every size that is tried.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of a line on its own: capitals in its middle leave just the room for descenders.</summary>
    private const float LineHeight = 1.1f;
    private const float Leading = 0.15f;
    private const float TallScriptLeading = 0.4f;

    private readonly TextFormat[] _formats;
    private readonly List<TextRun> _runs = [];
    private readonly float[] _widthBefore;

    public ShapedText(FormattedText source)
    {
        Text = source.Text.Replace('\t', ' ').Replace('\r', '\u200B');
        _formats = source.Formats;
        LineGap = Text.Any(CharacterClasses.IsTall) ? TallScriptLeading : Leading;
        ShapeRuns();

        _widthBefore = new float[Text.Length + 1];
        foreach (var run in _runs)
        {
            foreach (var glyph in run.Glyphs)
            {
                _widthBefore[glyph.Character + 1] += glyph.Advance * run.Format.Scale;
            }
        }

        for (var i = 1; i < _widthBefore.Length; i++)
        {
            _widthBefore[i] += _widthBefore[i - 1];
        }
    }

    public string Text { get; }

    public float LineGap { get; }

    public float Width(int start, int end) => _widthBefore[end] - _widthBefore[start];

    /// <summary>The size of the largest characters on a line, as a multiple of the font size.</summary>
    public float ScaleOf(TextLine line)
    {
        var scale = line.End > line.Start ? 0f : 1f;
        for (var i = line.Start; i < line.End; i++)
        {
            scale = Math.Max(scale, _formats[i].Scale);
        }

        return scale;
    }

    public float HeightOf(TextLine line) => LineHeight * ScaleOf(line);

    /// <remarks>A loop rather than the libraries' query, which would be compiled at run time: the heights are summed in double, as that did.</remarks>
    public Vector2 SizeOf(List<TextLine> lines)
    {
        var width = TextLine.Largest(lines, static line => line.Width);
        var height = 0d;
        foreach (var line in lines)
            height += HeightOf(line);
        return new(width, (float)height + (LineGap * (lines.Count - 1)));
    }

    /// <summary>The runs of a line from left to right, cut to the glyphs that are on it.</summary>
    public List<TextRun> RunsOf(TextLine line)
    {
        var runs = _runs
            .Where(run => run.Start < line.End && run.End > line.Start)
            .Select(run =>
                run with
                {
                    Glyphs = Array.FindAll(run.Glyphs, glyph =>
                        glyph.Character >= line.Start && glyph.Character < line.End
                    ),
                }
            )
            .Where(run => run.Glyphs.Length > 0)
            .ToList();
        BidiLevels.Reorder(runs);
        return runs;
    }

    /// <summary>Joiners, direction marks and variation selectors draw nothing, so they need no font of their own.</summary>
    private static bool IsInvisible(char c) => c is (>= '\u200B' and <= '\u200F') or (>= '\uFE00' and <= '\uFE0F');

    private void ShapeRuns()
    {
        var levels = BidiLevels.Of(Text);
        var japanese = Text.Any(CharacterClasses.IsKana);
        var (start, runFace, runScript) = (0, FontLibrary.Primary, Script.Common);

        for (var i = 0; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
            {
                EndRun(i);
                start = i + 1;
                continue;
            }

            var codePoint = Rune.TryGetRuneAt(Text, i, out var rune) ? rune.Value : Rune.ReplacementChar.Value;
            if (
                char.IsLowSurrogate(Text[i])
                || (i > start && CharacterClasses.IsContinuation(Text[i]) && runFace.Has(codePoint))
            )
            {
                continue;
            }

            var script = UnicodeFunctions.Default.GetScript(codePoint);
            var face = IsInvisible(Text[i]) ? runFace : FontLibrary.For(codePoint, script, japanese);
            var hasScript = !script.Equals(Script.Common) && !script.Equals(Script.Inherited);
            var scriptChanges = hasScript && !runScript.Equals(Script.Common) && !script.Equals(runScript);
            if (face != runFace || scriptChanges || levels[i] != levels[start] || _formats[i] != _formats[start])
            {
                EndRun(i);
            }

            runFace = face;
            runScript = hasScript ? script : runScript;
        }

        EndRun(Text.Length);

        void EndRun(int end)
        {
            if (end > start)
            {
                var glyphs = runFace.Shape(Text, start, end, rightToLeft: levels[start] % 2 == 1);
                _runs.Add(new TextRun(start, end, runFace, _formats[start], levels[start], glyphs));
            }

            (start, runScript) = (end, Script.Common);
        }
    }
}
