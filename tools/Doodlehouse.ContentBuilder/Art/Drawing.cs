using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Doodlehouse.ContentBuilder.Art;

/// <summary>One SVG file.</summary>
public sealed class Drawing
{
    private readonly SourceFile _file;

    /// <exception cref="ContentException">The file is not XML, has no view box, or has a shape that cannot be drawn.</exception>
    public Drawing(string name, SourceFile file)
    {
        _file = file;
        Name = name;
        Hash = FileTools.Hash(file.Bytes);
        var root = file.ReadXml();
        Size = ReadViewBox(root);
        DrawingCheck.Run(root);
    }

    /// <summary>"theme/name".</summary>
    public string Name { get; }
    public string Hash { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size { get; }

    /// <summary>Draws it stretched over <paramref name="box"/>, through <paramref name="paint"/> if there is one.</summary>
    public void Draw(SKCanvas canvas, SKRect box, SKPaint? paint = null)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.Location);
        canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, paint);
    }

    private SKPicture Load(SKSvg svg)
    {
        try
        {
            return svg.Load(new MemoryStream(_file.Bytes)) ?? throw new InvalidDataException("It draws nothing.");
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // The reader has no exception type of its own: whatever it throws is about the file.
            throw new ContentException(_file.Start, $"The drawing cannot be read. {fault.Message}");
        }
    }

    private static Vector2 ReadViewBox(XElement root)
    {
        var numbers = ((string?)root.Attribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return root.Name.LocalName == "svg" && numbers.ToArray() is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new ContentException(root, "A drawing is an svg element with a viewBox of four numbers.");
    }
}
