using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Doodlehouse.Toolkit;

/// <summary>One of the system's typefaces, in its bold weight, ready to shape and to draw.</summary>
internal sealed class FontFace
{
    private const int BoldWeight = 700;
    private const int ShapingUnitsPerEm = 2048;
    private const float ItalicSkew = -0.2f;

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;

    public FontFace(SKTypeface typeface)
    {
        // A variable font may be handed over at its default weight, which is often the lightest.
        var weightAxis = SKFourByteTag.Parse("wght");
        var isVariable = typeface.VariationDesignParameters.Any(axis => axis.Tag.Equals(weightAxis));
        _typeface = isVariable
            ? typeface.Clone([new SKFontVariationPositionCoordinate { Axis = weightAxis, Value = BoldWeight }])
                ?? typeface
            : typeface;

        ExtraWeight = typeface.FamilyName.StartsWith("Quicksand", StringComparison.Ordinal) ? 0.025f : 0;

        using var blob = typeface.OpenStream(out var indexInCollection)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, indexInCollection);
        _shaper = new Font(face);
        _shaper.SetScale(ShapingUnitsPerEm, ShapingUnitsPerEm);
        if (isVariable)
        {
            _shaper.SetVariations([new Variation { Tag = Tag.Parse("wght"), Value = BoldWeight }]);
        }
    }

    /// <summary>How much to thicken the strokes, in ems: the first choice of type is slim beside the ink of the drawings.</summary>
    public float ExtraWeight { get; }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyphs of a stretch of <paramref name="text"/> in one script, from left to right.</summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = new Glyph(
                (ushort)infos[i].Codepoint,
                (int)infos[i].Cluster,
                (float)positions[i].XAdvance / ShapingUnitsPerEm,
                new Vector2(positions[i].XOffset, -positions[i].YOffset) / ShapingUnitsPerEm
            );
        }

        return glyphs;
    }

    /// <summary>Nothing snaps to pixels, so text that moves or scales does not shiver.</summary>
    public SKFont CreateFont(float size, TextFormat format) =>
        new(_typeface, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = false,
            SkewX = format.Italic ? ItalicSkew : 0,
        };
}
