using System.IO.Compression;
using System.IO.Hashing;

namespace Doodlehouse.Engine;

/// <summary>A zip of assets, each named by its path without extension, in any case. Usable from any thread.</summary>
public sealed class Bundle
{
    private readonly Dictionary<string, ZipArchiveEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lock _reading = new();

    private Bundle(string name) => Name = name;

    public string Name { get; }
    public IEnumerable<string> Names => _entries.Keys;

    /// <exception cref="InvalidDataException">The bytes are not a zip.</exception>
    public static Bundle FromBytes(string name, byte[] zip)
    {
        var bundle = new Bundle(name);
        foreach (var entry in new ZipArchive(new MemoryStream(zip)).Entries.Where(entry => entry.Name != ""))
            bundle._entries[Resources.NameOf(entry.FullName)] = entry;
        return bundle;
    }

    /// <exception cref="InvalidDataException">The bytes are not those that were packed.</exception>
    public byte[]? ReadBytes(string asset)
    {
        if (!_entries.TryGetValue(asset, out var entry))
            return null;

        lock (_reading)
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);

            // A picture is decoded long after it is read, when it is too late to refuse its package.
            return Crc32.HashToUInt32(bytes) == entry.Crc32
                ? bytes
                : throw new InvalidDataException($"{asset} of the bundle {Name} is damaged.");
        }
    }

    public string? ReadText(string asset) => ReadBytes(asset) is { } bytes ? Resources.DecodeText(bytes) : null;

    /// <summary>Decodes a picture anew on each call; the caller owns the texture.</summary>
    public Texture? LoadTexture(string asset) => ReadBytes(asset) is { } bytes ? Texture.Decode(bytes) : null;
}
