using System.Numerics;
using SkiaSharp;

namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>A colour grade, which leaves a colour as it is with the default values, black shadows and white highlights.</summary>
/// <param name="Shadows">What black becomes, as #RRGGBB.</param>
/// <param name="Highlights">What white becomes.</param>
/// <param name="Saturation">0 is grey; above 1 is more vivid.</param>
/// <param name="Contrast">How far tones are bent onto an S-curve, from -1 to 1.</param>
internal sealed record ColorGrade(string Shadows, string Highlights, float Saturation = 1, float Contrast = 0)
{
    private const int Steps = 32;
    private const int Columns = 8;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    /// <summary>A PNG of 32 blue slices in rows of eight, in each of which red runs right and green down.</summary>
    public byte[] BakeTable()
    {
        var (black, white) = (Parse(Shadows), Parse(Highlights));
        using var table = new SKBitmap(Steps * Columns, Steps * Steps / Columns);
        table.Pixels =
        [
            .. from y in Enumerable.Range(0, table.Height)
            from x in Enumerable.Range(0, table.Width)
            let cell = new Vector3(x % Steps, y % Steps, y / Steps * Columns + x / Steps) / (Steps - 1)
            let graded = Vector3.Lerp(black, white, Shape(cell)) + new Vector3(0.5f)
            select new SKColor((byte)graded.X, (byte)graded.Y, (byte)graded.Z),
        ];
        using var png = table.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static Vector3 Parse(string hex)
    {
        var color = SKColor.Parse(hex);
        return new Vector3(color.Red, color.Green, color.Blue);
    }

    private Vector3 Shape(Vector3 color)
    {
        var vivid = Vector3.Lerp(new Vector3(Vector3.Dot(color, Luminance)), color, Saturation);
        vivid = Vector3.Clamp(vivid, Vector3.Zero, Vector3.One);
        return Vector3.Lerp(vivid, vivid * vivid * (new Vector3(3) - 2 * vivid), Contrast);
    }
}
