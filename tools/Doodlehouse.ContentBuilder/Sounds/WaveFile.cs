/*
 * Writes the header fields in their fixed order, then the samples. BinaryWriter is little-endian,
 * as WAV needs, and the type of each value sets its width, so changing an int to a short would
 * shift all that follows.
 */
namespace Doodlehouse.ContentBuilder.Sounds;

/// <summary>Writes samples from -1 to 1 as a mono, 16-bit WAV file.</summary>
public static class WaveFile
{
    private const int FormatBytes = 16;
    /// <summary>
    /// "WAVE" takes 4 bytes, the format chunk 8 + 16 and the data chunk's header 8.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleBytes = sizeof(short);

    public static byte[] Encode(double[] samples)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + (samples.Length * SampleBytes));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * SampleBytes);
        foreach (var sample in samples)
        {
            // 1 becomes 32767 and -1 becomes -32767; anything much beyond does not fit in a short.
            writer.Write((short)Math.Round(sample * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
