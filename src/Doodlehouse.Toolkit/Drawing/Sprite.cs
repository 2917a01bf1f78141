using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A texture and the size, in design units, that it stands for.</summary>
/// <param name="url">Its address, when it is a package's picture.</param>
public sealed class Sprite(Texture texture, Vector2 size, string? url = null)
{
    /// <summary>With fewer screen pixels than this to a texture pixel, plain filtering skips pixels and lines break up.</summary>
    private const float MipmapBelow = 0.45f;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Filtering smears an edge over this many of a texture's pixels, when the picture is much reduced.</summary>
    private const int Smear = 8;

    private const int PixelsWorthLeavingOut = 200 * 200;

    /// <summary>A smaller picture is kept for a while, in case it is soon shown again.</summary>
    private const int PixelsWorthPacking = 800 * 800;

    // The middle of the nine cells is left out.
    private static readonly SKLatticeRectType[] HollowCells =
    [
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Transparent,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
        SKLatticeRectType.Default,
    ];
    private static readonly SKLattice Frame = new()
    {
        XDivs = new int[2],
        YDivs = new int[2],
        RectTypes = HollowCells,
        Colors = new SKColor[9],
    };

    private SKShader? _tiles;
    private int _widgets;
    private double _lastGivenBack;

    public Texture Texture => texture;
    public Vector2 Size => size;
    public string? Url => url;

    private Vector2 Density => texture.Size / size;
    private SKRectI AllPixels => SKRectI.Create(texture.Width, texture.Height);

    internal void Draw(SKCanvas canvas, Rect bounds, SKPaint paint)
    {
        var shrunk = IsShrunk(canvas.TotalMatrix, bounds);
        var sampling = Screen.Quality switch
        {
            GraphicsQuality.Low => SKSamplingOptions.Default,
            GraphicsQuality.High when shrunk => Shrunk,
            _ => Smooth,
        };

        var image = sampling == Shrunk ? texture.ShrinkableImage : texture.Image;

        // Clear margins and a clear middle are left out, unless they are to replace what lies under them.
        var isAllNeeded = paint.BlendMode == SKBlendMode.Src;
        var ink = isAllNeeded ? AllPixels : Ink;
        var hollow = isAllNeeded ? default : LeftOut(ink);
        if (hollow.IsVoid)
        {
            canvas.DrawImage(image, ink, Place(ink, bounds).ToSkia(), sampling, paint);
            return;
        }

        foreach (var part in ink.Around(hollow))
            canvas.DrawImage(image, part, Place(part, bounds).ToSkia(), sampling, paint);
    }

    /// <summary>The part of the bounds that <see cref="Draw"/> may touch, unless it replaces what lies under it.</summary>
    internal Rect InkPart(Rect bounds) => Place(Ink, bounds);

    /// <summary>
    /// The part of the bounds in which <see cref="Draw"/> through a matrix may change what lies under it, unless it replaces
    /// that. Only the smaller copies smear the ink's edge far; plain filtering reads one pixel beside it, so the margin
    /// drawn for them beyond that is clear and leaves the pixels under it as they are.
    /// </summary>
    internal Rect InkPartAt(Rect bounds, SKMatrix matrix) =>
        Screen.Quality == GraphicsQuality.High && IsShrunk(matrix, bounds)
            ? InkPart(bounds)
            : Place(SKRectI.Inflate(texture.Coverage.Ink, 1, 1).Within(AllPixels), bounds);

    /// <summary>A part of the bounds that <see cref="Draw"/> leaves as it is, unless it replaces what lies under it.</summary>
    internal Rect HollowPart(Rect bounds) => LeftOut(Ink) is { IsVoid: false } hollow ? Place(hollow, bounds) : default;

    /// <summary>Stretches only what lies within the insets (left, top, right, bottom).</summary>
    internal void DrawSliced(SKCanvas canvas, Rect bounds, Vector4 insets, SKPaint paint)
    {
        var middle = Middle(insets);
        canvas.Scale(1 / Density.X, 1 / Density.Y);
        var target = new Rect(bounds.Position * Density, bounds.Size * Density).ToSkia();
        if (middle.IsVoid || !IsHollow(middle))
        {
            canvas.DrawImageNinePatch(texture.Image, middle, target, SKFilterMode.Linear, paint);
            return;
        }

        (Frame.XDivs[0], Frame.XDivs[1]) = (middle.Left, middle.Right);
        (Frame.YDivs[0], Frame.YDivs[1]) = (middle.Top, middle.Bottom);
        canvas.DrawImageLattice(texture.Image, Frame, target, SKFilterMode.Linear, paint);
    }

    /// <summary>A part of the bounds that <see cref="Draw"/> makes opaque.</summary>
    internal Rect SolidPart(Rect bounds) =>
        texture.Coverage.Solid == AllPixels ? bounds
        : SKRectI.Inflate(texture.Coverage.Solid, -Smear, -Smear) is { IsVoid: false } solid ? Place(solid, bounds)
        : default;

    /// <summary>A part of the bounds that <see cref="DrawSliced"/> leaves as it is.</summary>
    /// <remarks>
    /// The edges are drawn one texture pixel to one, so where the clear middle of the texture reaches into them, it is
    /// as clear on the screen: a frame with a thin line in wide edges leaves most of its edges as they are too.
    /// </remarks>
    internal Rect HollowPartSliced(Rect bounds, Vector4 insets)
    {
        var middle = Middle(insets);
        var room = bounds.Size - new Vector2(insets.X + insets.Z, insets.Y + insets.W);
        if (middle.IsVoid || !IsHollow(middle) || room is not { X: > 0, Y: > 0 })
            return default;

        // Filtering reads a pixel beside each one it shows.
        var clear = SKRectI.Inflate(texture.Coverage.Hollow, -1, -1);
        var near = new Vector2(clear.Left, clear.Top) / Density;
        var far = new Vector2(texture.Width - clear.Right, texture.Height - clear.Bottom) / Density;
        return new Rect(bounds.Position + near, bounds.Size - near - far);
    }

    /// <summary>A part of the bounds that <see cref="DrawSliced"/> makes opaque.</summary>
    internal Rect SolidPartSliced(Rect bounds, Vector4 insets)
    {
        var near = new Vector2(insets.X, insets.Y);
        var room = bounds.Size - near - new Vector2(insets.Z, insets.W);
        return room is { X: > 0, Y: > 0 } && texture.Coverage.Solid.Contains(SKRectI.Inflate(Middle(insets), 2, 2))
            ? new Rect(bounds.Position + near, room)
            : default;
    }

    internal void DrawTiled(SKCanvas canvas, Rect bounds, SKPaint paint)
    {
        paint.Shader = _tiles ??= texture.Image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            Smooth,
            SKMatrix.CreateScale(1 / Density.X, 1 / Density.Y)
        );
        canvas.DrawRect(bounds.ToSkia(), paint);
    }

    /// <summary>Counts a widget that has it as its picture.</summary>
    internal void Take() => _widgets++;

    /// <summary>A large picture that no widget has any more gives up its memory, though its package stays.</summary>
    internal void GiveBack()
    {
        _widgets--;
        _lastGivenBack = Clock.RealTime;
        if (texture.Width * texture.Height > PixelsWorthPacking)
            PackIfUnusedFor(seconds: 0);
    }

    internal void PackIfUnusedFor(double seconds)
    {
        if (_widgets == 0 && Clock.RealTime - _lastGivenBack >= seconds)
            texture.Pack();
    }

    internal void Release()
    {
        _tiles?.Dispose();
        texture.Dispose();
    }

    /// <summary>Where some of its pixels lie when all of them are stretched over the bounds.</summary>
    private Rect Place(SKRectI pixels, Rect bounds)
    {
        var scale = bounds.Size / texture.Size;
        return new Rect(
            bounds.Position + new Vector2(pixels.Left, pixels.Top) * scale,
            new Vector2(pixels.Width, pixels.Height) * scale
        );
    }

    private SKRectI Ink => SKRectI.Inflate(texture.Coverage.Ink, Smear, Smear).Within(AllPixels);

    /// <summary>Whether drawing into the bounds through a matrix shows the picture so reduced that it needs the smaller copies.</summary>
    private bool IsShrunk(SKMatrix matrix, Rect bounds) =>
        new Vector2(matrix.ScaleX, matrix.SkewY).Length() * bounds.Width / texture.Width < MipmapBelow
        && texture is not RenderTexture;

    /// <summary>The clear middle of the inked pixels, where it is large enough to be worth leaving out.</summary>
    private SKRectI LeftOut(SKRectI ink) =>
        SKRectI.Inflate(texture.Coverage.Hollow, -Smear, -Smear).Within(ink) is var hollow
        && hollow.Area >= PixelsWorthLeavingOut
            ? hollow
            : default;

    /// <summary>Whether a slice's middle, and the pixels that filtering reads beside it, are all clear.</summary>
    private bool IsHollow(SKRectI middle) => texture.Coverage.Hollow.Contains(SKRectI.Inflate(middle, 1, 1));

    private SKRectI Middle(Vector4 insets)
    {
        var near = new Vector2(insets.X, insets.Y) * Density;
        var far = texture.Size - new Vector2(insets.Z, insets.W) * Density;
        return new SKRectI((int)near.X, (int)near.Y, (int)far.X, (int)far.Y);
    }
}
