using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>
/// Draws the shapes of particles. Filling a path costs the processor work for each particle, so all shapes and their
/// outlines are filled once, on one sheet of stencils, through which the graphics card paints any number in one go.
/// </summary>
internal static class ParticleStencils
{
    /// <summary>Shapes are drawn in a box this wide, centred on the origin.</summary>
    public const float Box = 100;

    private const float OutlineWidth = 9;

    /// <summary>The side of a stencil, in pixels and in the units of the box, which it holds with room to spare.</summary>
    private const int Cell = 128;

    /// <summary>Enlarged more than this, a stencil looks blurred.</summary>
    private const float MostZoom = 1.25f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private static readonly SKPaint ForPaths = new()
    {
        IsAntialias = true,
        StrokeWidth = OutlineWidth,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private static readonly SKPath[] Paths =
    [
        .. Enum.GetValues<ParticleShape>().Select(shape => SKPath.ParseSvgPathData(PathData(shape))),
    ];
    private static readonly SKImage Sheet = CutSheet();

    private static (GRContext Card, SKImage Sheet)? _onCard;

    /// <summary>Draws a shape, or its outline, in the colour and blend mode of <paramref name="paint"/>.</summary>
    public static void Draw(SKCanvas canvas, ParticleShape shape, bool outline, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        if (Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY)) <= MostZoom)
        {
            canvas.DrawImage(
                SheetToDraw(),
                CellOf(shape, outline),
                SKRect.Create(-Cell / 2, -Cell / 2, Cell, Cell),
                Sampling,
                paint
            );
            return;
        }

        (ForPaths.Color, ForPaths.BlendMode, ForPaths.IsStroke) = (paint.Color, paint.BlendMode, outline);
        canvas.DrawPath(Paths[(int)shape], ForPaths);
    }

    /// <summary>
    /// With a graphics card, a copy of the sheet that lives there with its smaller copies, made once from the sheet in
    /// memory. Left to Skia, the card's copy of the sheet was given back whenever the window rested, and made again
    /// without them; the first particle drawn small after that had the card make them, and a software driver then
    /// compiled a shader for 60 to 100 ms in the middle of a win's burst.
    /// </summary>
    private static SKImage SheetToDraw()
    {
        if (RenderTexture.Context is not { } card)
            return Sheet;
        if (_onCard is { } kept && kept.Card == card)
            return kept.Sheet;

        // One made for a context that has gone was given up with it.
        if (_onCard is { Sheet: var old } && old != Sheet)
            old.Dispose();
        var onCard = Sheet.ToTextureImage(card, mipmapped: true, budgeted: false) ?? Sheet;
        _onCard = (card, onCard);
        return onCard;
    }

    private static SKRect CellOf(ParticleShape shape, bool outline) =>
        SKRect.Create((int)shape * Cell, outline ? Cell : 0, Cell, Cell);

    private static SKImage CutSheet()
    {
        using var sheet = SKSurface.Create(new SKImageInfo(Paths.Length * Cell, 2 * Cell, SKColorType.Alpha8));
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            foreach (var outline in (ReadOnlySpan<bool>)[false, true])
            {
                var cell = CellOf(shape, outline);
                ForPaths.IsStroke = outline;
                sheet.Canvas.SetMatrix(SKMatrix.CreateTranslation(cell.MidX, cell.MidY));
                sheet.Canvas.DrawPath(Paths[(int)shape], ForPaths);
            }
        }

        return sheet.Snapshot();
    }

    private static string PathData(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Square => "M-38-50H38Q50-50 50-38V38Q50 50 38 50H-38Q-50 50-50 38V-38Q-50-50-38-50Z",
            ParticleShape.Strip => "M-50-22H50V22H-50Z",
            ParticleShape.Triangle => "M0-50L46 32H-46Z",
            ParticleShape.Star => "M0-50L15-21 48-15 24 8 29 40 0 26-29 40-24 8-48-15-15-21Z",
            ParticleShape.Sparkle => "M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50Z",
            ParticleShape.Heart => "M0 44C-70-4-44-66 0-26C44-66 70-4 0 44Z",
            ParticleShape.Ring => "M-50 0A50 50 0 1 1 50 0A50 50 0 1 1-50 0ZM-43 0A43 43 0 1 0 43 0A43 43 0 1 0-43 0Z",
            ParticleShape.Puff =>
                "M-30-18A24 24 0 0 1 12-32A23 23 0 0 1 38 4A22 22 0 0 1 6 34A21 21 0 0 1-28 24A21 21 0 0 1-30-18Z",
            _ => "M-50 0A50 50 0 1 1 50 0A50 50 0 1 1-50 0Z",
        };
}
