using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Doodlehouse.Engine;

/// <summary>A recorded sound: mono, 16 bits, at the mixer's sample rate.</summary>
public sealed class Sound(string name, short[] samples)
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;

    /// <summary>The resource path that the sound came from.</summary>
    public string Name => name;

    internal short[] Samples => samples;

    /// <exception cref="InvalidDataException">The bytes are not a 44.1 kHz mono 16-bit WAV file.</exception>
    public static Sound FromWave(string name, byte[] wave)
    {
        // Uncompressed, one channel, 44,100 samples and 88,200 bytes a second, 2 bytes and 16 bits a sample.
        ReadOnlySpan<byte> format = [1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0x88, 0x58, 1, 0, 2, 0, 16, 0];
        if (
            !wave.AsSpan().StartsWith("RIFF"u8)
            || !Chunk(wave, "fmt "u8).StartsWith(format)
            || Chunk(wave, "data"u8).IsEmpty
        )
            throw new InvalidDataException($"Sound {name} is not a 44.1 kHz mono 16-bit WAV file.");
        return new Sound(name, MemoryMarshal.Cast<byte, short>(Chunk(wave, "data"u8)).ToArray());
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> wave, ReadOnlySpan<byte> id)
    {
        for (var at = RiffHeaderSize; at + ChunkHeaderSize <= wave.Length; )
        {
            var body = wave[(at + ChunkHeaderSize)..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(wave[(at + id.Length)..]), body.Length);
            if (wave[at..].StartsWith(id))
                return body[..size];
            at += ChunkHeaderSize + size + size % 2;
        }

        return [];
    }
}
