using System.Security.Cryptography;
using System.Text;

namespace Doodlehouse.ContentBuilder.Output;

/// <summary>The three strings by which the game deciphers shipped data, and whether the data is enciphered.</summary>
public sealed record Cipher(string Key, string Vector, string Marker, bool Enabled)
{
    private const int BlockBytes = 16;

    /// <summary>What is wrong with the strings, or null.</summary>
    public string? Fault =>
        Utf8(Key).Length is not (16 or 24 or 32) ? "The setting ContentKey must be 16, 24 or 32 bytes long."
        : Utf8(Vector).Length != BlockBytes ? "The setting ContentVector must be 16 bytes long."
        : Marker.Length == 0 && !Enabled ? "With an empty ContentMarker, EncipherContent must be true."
        : null;

    /// <summary>The settings as Content.targets passes them.</summary>
    public static Cipher FromEnvironment() =>
        new(
            Setting("ContentKey"),
            Setting("ContentVector"),
            Setting("ContentMarker"),
            Setting("EncipherContent").Equals("true", StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>The marker, then the data under AES in CBC mode with PKCS#7 padding.</summary>
    public byte[] Encipher(byte[] plain)
    {
        using var aes = Aes.Create();
        aes.Key = Utf8(Key);
        return [.. Utf8(Marker), .. aes.EncryptCbc(plain, Utf8(Vector))];
    }

    private static string Setting(string name) => Environment.GetEnvironmentVariable(name) ?? "";

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
