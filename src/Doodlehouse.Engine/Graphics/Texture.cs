using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>
/// A picture in memory, whose pixels can be read and written. Pixel (0, 0) is the top-left one, and pixel arrays run
/// row by row from there.
/// </summary>
public class Texture : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int MaxDecodedSide = 8192;

    private SKImage? _image;
    private SKImage? _shrinkable;
    private Coverage? _coverage;

    // The file that it came from, if that is decoded on demand and the texture has not been changed since.
    private byte[]? _packed;
    private bool _livesOnCard;

    // Straight-alpha RGBA, made on the first pixel access: most textures are only ever drawn.
    private byte[]? _pixels;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    /// <summary>Raised after the content has changed.</summary>
    public event Action? Changed;

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public bool IsDisposed { get; private set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Grows with every change of the content.</summary>
    public int Version { get; private set; }

    /// <summary>The current content, to draw. The texture owns it, and it lasts until the next change.</summary>
    public SKImage Image
    {
        get
        {
            if (_livesOnCard && RenderTexture.Context is { } card && !Content.IsTextureBacked)
                MoveToCard(card, withSmallerCopies: false);
            return Content;
        }
    }

    /// <summary>
    /// The content with its smaller copies, to draw at less than half its size. On the graphics card these are made once,
    /// here; the driver would otherwise make them anew, from the whole picture, in every frame that draws it so.
    /// </summary>
    public SKImage ShrinkableImage
    {
        get
        {
            if (RenderTexture.Context is not { } card)
                return Image;
            if (_shrinkable is not null)
                return _shrinkable;

            // A picture that is not on the card yet goes there once, with its smaller copies, which serves both ways.
            if (_livesOnCard && !Content.IsTextureBacked && MoveToCard(card, withSmallerCopies: true))
                return _shrinkable = Content;

            return _shrinkable = WithSmallerCopies(Image, card);
        }
    }

    /// <summary>What is known of its clear and opaque parts: nothing, unless it is a decoded picture as it came.</summary>
    public Coverage Coverage
    {
        get
        {
            DecodeNow();
            return _coverage ?? Coverage.Unknown(Width, Height);
        }
    }

    /// <summary>Whether it came from <see cref="Open"/> and is packed at present.</summary>
    public bool AwaitsDecoding => _packed is not null && _image is null;

    /// <summary>For a host that seldom draws: <see cref="Decode"/> then does no more than <see cref="Open"/>.</summary>
    internal static bool DefersDecoding { get; set; }

    private static ReadOnlySpan<byte> EndOfPng => [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    private protected SKImageInfo DrawingFormat => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private SKImageInfo PixelFormat => DrawingFormat.WithAlphaType(SKAlphaType.Unpremul);

    /// <summary>Decodes a PNG, JPEG or WebP picture at once, on any thread. Null when the bytes are no picture.</summary>
    public static Texture? Decode(byte[] bytes) => Read(bytes, defer: DefersDecoding);

    /// <summary>
    /// The same, but a complete PNG stays packed until it is first needed, and then lives on the graphics card alone.
    /// Such a texture must be disposed, on the main thread.
    /// </summary>
    public static Texture? Open(byte[] bytes)
    {
        var texture = Read(bytes, defer: true);
        texture?._livesOnCard = true;
        return texture;
    }

    /// <summary>Decodes, side by side, textures that are about to be needed.</summary>
    public static void DecodeTogether(List<Texture> textures)
    {
        if (textures.Count > 1)
            Parallel.ForEach(textures.Distinct(), static texture => texture.DecodeNow());
    }

    /// <summary>
    /// Decodes, side by side, packed pictures that are sure to be shown soon, on the calling thread and those of the
    /// pool, before any other thread uses them. A host that seldom draws decodes nothing ahead.
    /// </summary>
    public static void DecodeAhead(IEnumerable<Texture> textures)
    {
        if (!DefersDecoding)
            Parallel.ForEach(textures.Where(texture => texture.AwaitsDecoding), static texture => texture.DecodeNow());
    }

    /// <summary>One pixel; a position outside the texture reads the nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = FetchPixels()
            .AsSpan((Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * BytesPerPixel);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>The colour at a fraction of the width and height, blended from the four pixels around it.</summary>
    public Color GetPixelBilinear(float x, float y)
    {
        var (column, row) = (x * Width - 0.5f, y * Height - 0.5f);
        var (left, top) = ((int)MathF.Floor(column), (int)MathF.Floor(row));
        return Color.Lerp(Across(top), Across(top + 1), row - top);

        Color Across(int line) => Color.Lerp(GetPixel(left, line), GetPixel(left + 1, line), column - left);
    }

    public Color[] ReadPixels() => ReadPixels(0, 0, Width, Height);

    public Color[] ReadPixels(int x, int y, int width, int height)
    {
        RequireInside(x, y, width, height);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = GetPixel(x + i % width, y + i / width);
        return colors;
    }

    /// <summary>
    /// Each pixel's opacity, 0 to 255, row by row, into <paramref name="into"/>, which holds at least as many bytes as the
    /// texture has pixels. Unlike <see cref="ReadBytes"/> it keeps no copy of the pixels.
    /// </summary>
    public unsafe void ReadOpacity(Span<byte> into)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (into.Length < Width * Height)
            throw new ArgumentException($"{into.Length} bytes hold no {Width} x {Height} pixels.", nameof(into));

        DecodeNow();
        var format = new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        fixed (byte* address = into)
        {
            if (_pixels is null && ExistingImage is { } image)
            {
                if (!image.ReadPixels(format, (nint)address, Width))
                    throw new InvalidOperationException("The texture's opacity could not be read back.");
                return;
            }
        }

        var pixels = FetchPixels();
        for (var i = 0; i < Width * Height; i++)
            into[i] = pixels[i * BytesPerPixel + 3];
    }

    /// <summary>All pixels as straight-alpha RGBA bytes, without a copy; valid until the next change.</summary>
    public ReadOnlySpan<byte> ReadBytes() => FetchPixels();

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [color]);

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        RequireInside(x, y, width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        var pixels = FetchPixels();
        for (var i = 0; i < colors.Length; i++)
        {
            var at = ((y + i / width) * Width + x + i % width) * BytesPerPixel;
            var color = colors[i].ToSkia();
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                color.Red,
                color.Green,
                color.Blue,
                color.Alpha
            );
        }

        DropImage();
        (_coverage, _packed) = (null, null);
        OnPixelsWritten();
        NotifyChanged();
    }

    /// <summary>A new texture with the present content of this one.</summary>
    public Texture Copy() => Copy(0, 0, Width, Height);

    /// <summary>A new texture with the present content of a rectangle of this one.</summary>
    public Texture Copy(int x, int y, int width, int height)
    {
        RequireInside(x, y, width, height);
        var stride = width * BytesPerPixel;
        var copy = new Texture(width, height) { _pixels = new byte[stride * height], Wrap = Wrap };
        for (var row = 0; row < height; row++)
            Array.Copy(FetchPixels(), ((y + row) * Width + x) * BytesPerPixel, copy._pixels, row * stride, stride);
        return copy;
    }

    public byte[] EncodePng()
    {
        using var image = ImageOfPixels();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Frees the pixels of a texture from <see cref="Open"/>, until they are needed again.</summary>
    public void Pack()
    {
        if (_packed is null)
            return;

        DropImage();
        DropPixels();
    }

    public virtual void Dispose()
    {
        IsDisposed = true;
        _packed = null;
        DropImage();
        DropPixels();
        GC.SuppressFinalize(this);
    }

    private protected virtual SKImage CreateImage() => ImageOfPixels();

    private protected virtual void OnPixelsWritten() { }

    /// <summary>The image that holds the content, or null for a texture that is still blank.</summary>
    private protected virtual SKImage? ExistingImage => _image;

    private protected SKImage ImageOfPixels()
    {
        var pixels = FetchPixels();
        using var copy = PixelBuffers.TakeData(pixels.Length);
        pixels.CopyTo(copy.Span);
        return SKImage.FromPixels(PixelFormat, copy);
    }

    private protected void DropImage()
    {
        if (_shrinkable != _image)
            _shrinkable?.Dispose();
        _shrinkable = null;
        _image?.Dispose();
        _image = null;
    }

    private protected void DropPixels() => _pixels = null;

    private protected void ForgetListeners() => Changed = null;

    private protected void NotifyChanged()
    {
        Version++;
        Changed?.Invoke();
    }

    private static Texture? Read(byte[] bytes, bool defer)
    {
        var (width, height) =
            bytes.Length > 0 && SKBitmap.DecodeBounds(bytes) is var info ? (info.Width, info.Height) : (0, 0);
        if (width is <= 0 or > MaxDecodedSide || height is <= 0 or > MaxDecodedSide)
            return null;

        var texture = new Texture(width, height);
        if (defer && bytes.AsSpan().EndsWith(EndOfPng))
            texture._packed = [.. bytes];
        else if (!texture.TryDecode(bytes))
            return null;
        return texture;
    }

    private bool TryDecode(byte[] bytes)
    {
        _image = PictureDecoder.Decode(bytes, out var coverage);
        _coverage = coverage;
        return _image is not null;
    }

    private void DecodeNow()
    {
        if (!AwaitsDecoding || TryDecode(_packed!))
            return;

        _packed = null;
        Log.Error($"@Texture a picture of {Width} x {Height} is damaged, and stays blank");
    }

    /// <summary>
    /// A copy of a picture on the card with its smaller copies, made on the processor from its pixels read back. Had the
    /// card made them, a software driver would compile a shader of its own for each kind of side that it meets, whether
    /// a power of two or not, up to 180 ms in the middle of play.
    /// </summary>
    private static SKImage WithSmallerCopies(SKImage onCard, GRContext card)
    {
        if (!onCard.IsTextureBacked)
            return onCard.ToTextureImage(card, mipmapped: true, budgeted: false) ?? onCard;

        // Read as they are kept, premultiplied or not, so that the copies are averaged as the card would have.
        using var pixels = new SKBitmap(onCard.Info);
        if (!onCard.ReadPixels(pixels.Info, pixels.GetPixels()))
            return onCard.ToTextureImage(card, mipmapped: true, budgeted: false) ?? onCard;

        // Shared with the picture made of them, not copied.
        pixels.SetImmutable();
        using var inMemory = SKImage.FromBitmap(pixels);
        return inMemory.ToTextureImage(card, mipmapped: true, budgeted: false) ?? onCard;
    }

    /// <summary>The content as it is kept, in memory or on the card; decoded, and made, if it was not yet.</summary>
    private SKImage Content
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            DecodeNow();
            return _image ??= CreateImage();
        }
    }

    /// <summary>Left to itself, drawing would keep one copy of the pixels in memory and another on the card.</summary>
    /// <returns>False, leaving the content in memory, where the card could not take it.</returns>
    private bool MoveToCard(GRContext card, bool withSmallerCopies)
    {
        var inMemory = _image!;
        if (inMemory.ToTextureImage(card, mipmapped: withSmallerCopies, budgeted: false) is not { } onCard)
            return false;

        _image = onCard;
        inMemory.Dispose();
        return true;
    }

    private unsafe byte[] FetchPixels()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (_pixels is not null)
            return _pixels;

        DecodeNow();
        var pixels = new byte[Width * Height * BytesPerPixel];
        fixed (byte* address = pixels)
        {
            if (ExistingImage?.ReadPixels(PixelFormat, (nint)address) == false)
                throw new InvalidOperationException("The texture's pixels could not be read back.");
        }

        return _pixels = pixels;
    }

    private void RequireInside(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(
                null,
                $"{width} x {height} at ({x}, {y}) leaves a texture of {Width} x {Height}."
            );
    }
}
