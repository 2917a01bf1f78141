using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>A texture that can be drawn into: on the graphics card when there is one, in memory otherwise.</summary>
public sealed class RenderTexture : Texture
{
    private const int MaxSpares = 8;
    private static readonly List<RenderTexture> Spares = [];

    private readonly SKSurface _surface;

    /// <summary>A transparent render texture.</summary>
    public RenderTexture(int width, int height)
        : base(width, height)
    {
        _surface = (Context is null ? null : SKSurface.Create(Context, budgeted: true, DrawingFormat))
            ?? SKSurface.Create(DrawingFormat)
            ?? throw new InvalidOperationException($"No room for a render texture of {width} x {height}.");
        _surface.Canvas.Clear();
    }

    /// <summary>The graphics card that the host draws with, or null when it draws on the CPU.</summary>
    internal static GRContext? Context { get; set; }

    private protected override SKImage ExistingImage => Image;

    /// <summary>A transparent render texture for short use; give it back with <see cref="Release"/>.</summary>
    public static RenderTexture Rent(int width, int height)
    {
        for (var i = Spares.Count - 1; i >= 0; i--)
        {
            var spare = Spares[i];
            if (spare.Width != width || spare.Height != height)
                continue;

            Spares.RemoveAt(i);
            spare.Clear();
            return spare;
        }

        return new RenderTexture(width, height);
    }

    /// <summary>Gives the texture up for reuse. The caller must not touch it afterwards.</summary>
    public void Release()
    {
        if (IsDisposed || Spares.Contains(this))
            return;

        ForgetListeners();
        Wrap = TextureWrap.Clamp;
        Spares.Add(this);
        if (Spares.Count > MaxSpares)
            Spares[0].Dispose();
    }

    /// <summary>Frees the textures that wait to be rented again, for a host that gives memory back while it rests.</summary>
    internal static void DropSpares()
    {
        while (Spares.Count > 0)
            Spares[^1].Dispose();
    }

    /// <summary>Draws over the present content, in pixels.</summary>
    public void Draw(Action<SKCanvas> draw)
    {
        var canvas = BeginDraw();
        try
        {
            draw(canvas);
        }
        finally
        {
            EndDraw();
        }
    }

    /// <summary>The canvas, in pixels, to draw on until <see cref="EndDraw"/>.</summary>
    public SKCanvas BeginDraw()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);

        // A snapshot that outlived this point would make the surface copy itself.
        DropImage();
        _surface.Canvas.Save();
        return _surface.Canvas;
    }

    public void EndDraw()
    {
        _surface.Canvas.RestoreToCount(1);
        DropImage();
        DropPixels();
        NotifyChanged();
    }

    /// <summary>Fills the texture with a colour, transparent unless given.</summary>
    public void Clear(Color color = default)
    {
        BeginDraw().Clear(color.ToSkia());
        EndDraw();
    }

    public override void Dispose()
    {
        base.Dispose();
        Spares.Remove(this);
        _surface.Dispose();
    }

    private protected override SKImage CreateImage() => _surface.Snapshot();

    private protected override void OnPixelsWritten()
    {
        using var image = ImageOfPixels();
        _surface.Canvas.Clear();
        _surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
