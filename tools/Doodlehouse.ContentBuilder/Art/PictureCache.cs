using SkiaSharp;
using Svg.Skia;

namespace Doodlehouse.ContentBuilder.Art;

/// <summary>
/// Bakes pictures as PNG and keeps each under the hash of what it shows. An entry never changes and appears all at
/// once, so checkouts can share the folder, and it can be deleted between builds.
/// </summary>
public sealed class PictureCache(string folder)
{
    /// <summary>The longest side of a baked picture.</summary>
    public const int MaxPixels = 2048;

    /// <summary>Raise it when a change to the builder makes the same drawing come out differently.</summary>
    private const int Revision = 1;

    // Flat colour packs well with the cheapest filter, at a third of the default's time.
    private static readonly SKPngEncoderOptions Encoding = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 5);
    private static readonly string Renderer = $"{Revision} {typeof(SKSvg).Assembly.GetName().Version}";

    /// <summary>A folder in the user's cache, or in <paramref name="workFolder"/> for a user who cannot have one.</summary>
    public static string SharedFolder(string workFolder)
    {
        var userCache = OperatingSystem.IsLinux()
            ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
                ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        try
        {
            return Directory.CreateDirectory(Path.Combine(userCache, "doodlehouse-pictures")).FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Path.Combine(workFolder, "pictures");
        }
    }

    /// <summary>A drawing at so many pixels to a unit of its view box, up to <see cref="MaxPixels"/>.</summary>
    public Bakeable Picture(Drawing drawing, float pixelsPerUnit)
    {
        var longest = Math.Max(drawing.Size.X, drawing.Size.Y);
        return Picture(drawing, drawing.Size * Math.Min(pixelsPerUnit, MaxPixels / longest));
    }

    /// <summary>A drawing stretched to a size in pixels.</summary>
    public Bakeable Picture(Drawing drawing, Vector2 pixels) =>
        Picture(drawing.Hash, pixels, (canvas, box) => drawing.Draw(canvas, box));

    /// <summary>Whatever <paramref name="draw"/> paints over the box; <paramref name="subject"/> tells it from all else.</summary>
    public Bakeable Picture(string subject, Vector2 pixels, Action<SKCanvas, SKRect> draw)
    {
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        var recipe = FileTools.Hash($"{Renderer} {subject} {size.Width} {size.Height}");
        return new Bakeable(recipe, () => Fetch(Path.Combine(folder, recipe + ".png"), size, draw));
    }

    private static byte[] Fetch(string path, SKSizeI size, Action<SKCanvas, SKRect> draw)
    {
        if (File.Exists(path))
        {
            return File.ReadAllBytes(path);
        }

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        draw(surface.Canvas, SKRect.Create(size));
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(Encoding) ?? throw new IOException($"{path} could not be encoded.");
        var png = data.ToArray();
        FileTools.Write(path, png);
        return png;
    }
}
