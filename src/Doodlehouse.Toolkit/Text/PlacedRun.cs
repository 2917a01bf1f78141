using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A run at its final place and size, holding all that drawing it needs.</summary>
internal sealed class PlacedRun : IDisposable
{
    /// <summary>The height of capitals and digits, in ems.</summary>
    public const float CapHeight = 0.7f;

    private const float BoldWeight = 0.04f;
    private const float UnderlineDrop = 0.1f;
    private const float UnderlineThickness = 0.07f;

    private readonly SKTextBlob? _glyphs;
    private readonly SKRect _underline;
    private readonly SKShader? _gradient;
    private readonly Color? _color;
    private readonly float _extraWeight;

    /// <param name="run">What to draw.</param>
    /// <param name="origin">The left end of its baseline.</param>
    /// <param name="fontSize">The size of unformatted text.</param>
    public PlacedRun(TextRun run, Vector2 origin, float fontSize)
    {
        var size = fontSize * run.Format.Scale;
        var positions = new SKPoint[run.Glyphs.Length];
        // A loop rather than the libraries' query, which would be compiled at run time for a glyph, a value type.
        for (var index = 0; index < run.Glyphs.Length; index++)
        {
            var glyph = run.Glyphs[index];
            positions[index] = (origin + new Vector2(Width, 0) + (glyph.Offset * size)).ToSkia();
            Width += glyph.Advance * size;
        }

        using var font = run.Face.CreateFont(size, run.Format);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Array.ConvertAll(run.Glyphs, glyph => glyph.Id), font, positions);
        _glyphs = builder.Build();

        _color = run.Format.Color;
        _extraWeight = size * (run.Face.ExtraWeight + (run.Format.Bold ? BoldWeight : 0));
        if (run.Format.Underline)
        {
            _underline = SKRect.Create(origin.X, origin.Y + (UnderlineDrop * size), Width, UnderlineThickness * size);
        }

        if (run.Format is { Color: { } top, BottomColor: { } bottom })
        {
            _color = Color.White;
            _gradient = SKShader.CreateLinearGradient(
                new SKPoint(0, origin.Y - (CapHeight * size)),
                new SKPoint(0, origin.Y),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
        }
    }

    public float Width { get; }

    /// <summary>Fills the glyphs with the colour of their markup, or else with <paramref name="color"/>.</summary>
    public void Fill(SKCanvas canvas, SKPaint paint, Color color, float alpha)
    {
        var fill = _color ?? color;
        paint.Color = fill.WithAlpha(fill.A * alpha).ToSkia();
        paint.Shader = _gradient;
        Draw(canvas, paint, 0);
    }

    /// <summary>Paints the glyphs grown by <paramref name="spread"/> on every side.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, float spread)
    {
        var thickening = _extraWeight + (2 * spread);
        paint.StrokeWidth = thickening;
        paint.Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (_glyphs is not null)
        {
            canvas.DrawText(_glyphs, 0, 0, paint);
        }

        if (!_underline.IsEmpty)
        {
            canvas.DrawRect(_underline, paint);
        }
    }

    public void Dispose()
    {
        _glyphs?.Dispose();
        _gradient?.Dispose();
    }
}
