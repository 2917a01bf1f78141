using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A text shaped, broken into lines and placed in a box. Build it once; drawing it allocates nothing.</summary>
public sealed class TextLayout : IDisposable
{
    private const float ShrinkStep = 0.97f;
    private const float SmallestFontSize = 6;

    /// <summary>How far a text shrinks to keep a long word in one piece.</summary>
    private const float WholeWordShrinkLimit = 0.5f;

    /// <summary>Rounding must not push a text out of a box that was made to its measure.</summary>
    private const float FitTolerance = 0.05f;

    private static readonly SKPaint _ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint _fade = new();

    private readonly List<PlacedRun> _runs = [];
    private readonly SKRect _inkBounds;

    private TextLayout(ShapedText shaped, TextStyle style, Vector2 box)
    {
        (FontSize, var lines) = Fit(shaped, style, box);
        Size = shaped.SizeOf(lines) * FontSize;
        Lines = lines.ConvertAll(line => shaped.Text[line.Start..line.End]);

        var boxWidth = box.X > 0 ? box.X : Size.X;
        var across = style.Align switch
        {
            Align.Left => 0,
            Align.Center => 0.5f,
            _ => 1,
        };
        var down = style.VAlign switch
        {
            VAlign.Top => 0,
            VAlign.Middle => 0.5f,
            _ => 1,
        };
        var top = box.Y > 0 ? (box.Y - Size.Y) * down : 0;

        // Swashes and stacked marks reach beyond their lines.
        var overhang = FontSize * TextLine.Largest(lines, shaped.ScaleOf);
        _inkBounds = SKRect.Inflate(
            SKRect.Create((boxWidth - Size.X) * across, top, Size.X, Size.Y),
            overhang,
            overhang
        );

        foreach (var line in lines)
        {
            // The eye centres a line on its capitals, whatever room the font keeps for accents and descenders.
            var height = shaped.HeightOf(line) * FontSize;
            var capHeight = PlacedRun.CapHeight * shaped.ScaleOf(line) * FontSize;
            var pen = new Vector2((boxWidth - (line.Width * FontSize)) * across, top + ((height + capHeight) / 2));
            foreach (var run in shaped.RunsOf(line))
            {
                _runs.Add(new PlacedRun(run, pen, FontSize));
                pen.X += _runs[^1].Width;
            }

            Caret = new Rect(pen.X, top, 0, height);
            top += height + (shaped.LineGap * FontSize);
        }

        Caret = Caret with { X = Caret.X + (shaped.Width(lines[^1].End, shaped.Text.Length) * FontSize) };
    }

    /// <summary>Where the glyphs may reach, the swashes and marks beyond their lines included, but not their outline.</summary>
    public Rect InkBounds => new(_inkBounds.Left, _inkBounds.Top, _inkBounds.Width, _inkBounds.Height);

    /// <summary>The extent of the text itself, which may be less than its box.</summary>
    public Vector2 Size { get; }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>What each line reads, without markup.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>The upright line after the last character, where typing goes on.</summary>
    public Rect Caret { get; }

    /// <summary>Lays <paramref name="text"/> out, as large as the style asks or as fits.</summary>
    /// <param name="text">The text; a line feed breaks the line.</param>
    /// <param name="markup">Whether <see cref="MarkupParser.Current"/> reads its bracket tags.</param>
    /// <param name="style">Its size and alignment.</param>
    /// <param name="box">The room it has. A side of 0 is unbounded.</param>
    public static TextLayout Build(string text, bool markup, TextStyle style, Vector2 box)
    {
        style = style with { FontSize = Math.Max(style.FontSize, 1) };
        var source = markup
            ? FormattedText.FromRich(MarkupParser.Current.Parse(text), style.FontSize)
            : FormattedText.FromPlain(text);
        return new TextLayout(new ShapedText(source), style, box);
    }

    /// <summary>Draws the text with the corner of its box at the origin.</summary>
    /// <param name="canvas">Where to draw.</param>
    /// <param name="color">The colour of all that markup has not coloured.</param>
    /// <param name="stroke">The colour of the outline.</param>
    /// <param name="strokeWidth">How far the outline reaches outside the glyphs; 0 for none.</param>
    /// <param name="alpha">The opacity of the whole.</param>
    public void Draw(SKCanvas canvas, Color color, Color stroke, float strokeWidth, float alpha)
    {
        var outlined = strokeWidth > 0 && stroke.A > 0;

        // The outline lies under the fill and would show through it, so the two fade as one picture.
        var layered = outlined && alpha < 1;
        if (layered)
        {
            _fade.Color = Color.White.WithAlpha(alpha).ToSkia();
            canvas.SaveLayer(SKRect.Inflate(_inkBounds, strokeWidth, strokeWidth), _fade);
        }

        if (outlined)
        {
            _ink.Color = stroke.ToSkia();
            _ink.Shader = null;
            foreach (var run in _runs)
            {
                run.Draw(canvas, _ink, strokeWidth);
            }
        }

        foreach (var run in _runs)
        {
            run.Fill(canvas, _ink, color, layered ? 1 : alpha);
        }

        if (layered)
        {
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        _runs.ForEach(run => run.Dispose());
        _runs.Clear();
    }

    private static (float FontSize, List<TextLine> Lines) Fit(ShapedText shaped, TextStyle style, Vector2 box)
    {
        var room = new Vector2(Bound(box.X), Bound(box.Y));
        var insideWords = false;
        for (var size = style.FontSize; ; size *= ShrinkStep)
        {
            var wrapWidth = style.Wrap ? room.X / size : float.PositiveInfinity;
            var lines = LineBreaker.Break(shaped, wrapWidth, insideWords);
            var extent = shaped.SizeOf(lines) * size;
            if ((extent.X <= room.X && extent.Y <= room.Y) || size <= SmallestFontSize)
            {
                return (size, style.Align == Align.Center ? LineBreaker.Balance(shaped, lines) : lines);
            }

            // Only a word that stays too wide however small it gets is cut, and then the text may be large again.
            var tooSmall = size * ShrinkStep < style.FontSize * WholeWordShrinkLimit;
            if (style.Wrap && !insideWords && tooSmall && extent.X > room.X && extent.Y + size <= room.Y)
            {
                (insideWords, size) = (true, style.FontSize / ShrinkStep);
            }
        }

        static float Bound(float side) => side > 0 ? side + FitTolerance : float.PositiveInfinity;
    }
}
