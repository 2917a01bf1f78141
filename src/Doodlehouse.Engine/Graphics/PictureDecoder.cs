using System.Runtime.InteropServices;
using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Turns the bytes of a picture file into an image to draw. Any thread may use it.</summary>
internal static class PictureDecoder
{
    /// <returns>Null when the picture is damaged.</returns>
    public static unsafe SKImage? Decode(byte[] bytes, out Coverage coverage)
    {
        coverage = default;

        // The codec reads the file where it lies, and is done with it before this returns.
        fixed (byte* file = bytes)
        {
            using var data = SKData.Create((nint)file, bytes.Length);
            using var codec = SKCodec.Create(data);
            return codec is null ? null : Decode(codec, out coverage);
        }
    }

    private static SKImage? Decode(SKCodec codec, out Coverage coverage)
    {
        coverage = default;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var memory = PixelBuffers.TakeData(format.BytesSize);
        if (codec.GetPixels(format, memory.Data) != SKCodecResult.Success)
            return null;

        var pixels = MemoryMarshal.Cast<byte, uint>(memory.Span);
        Premultiply(pixels);
        coverage = Coverage.Of(pixels, format.Width);

        // A picture that is known to be opaque is drawn without blending.
        var alpha = coverage.Solid == format.Rect ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKImage.FromPixels(format.WithAlphaType(alpha), memory);
    }

    // The codec could do this, but takes as long over it as over all the rest. Nearly every pixel of a flat drawing is
    // opaque or clear already, and can be passed over.
    private static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel is 0 or >= Coverage.LeastOpaque)
                continue;

            var channels = MemoryMarshal.AsBytes(new Span<uint>(ref pixel));
            for (var i = 0; i < 3; i++)
                channels[i] = (byte)((channels[i] * channels[3] + 127) / 255);
        }
    }
}
