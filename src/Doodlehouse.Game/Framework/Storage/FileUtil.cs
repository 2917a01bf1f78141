using System.Security.Cryptography;
using System.Text;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Deciphers files that carry no marker, with a key of their own.</summary>
public static class FileUtil
{
    /// <summary>The key: 16, 24 or 32 bytes.</summary>
    public static byte[] fileDir { private get; set; } = Setting("DOODLEHOUSE_FILE_KEY");

    /// <summary>The initialisation vector: 16 bytes.</summary>
    public static byte[] filePath { private get; set; } = Setting("DOODLEHOUSE_FILE_IV");

    /// <summary>AES in CBC mode with PKCS#7 padding. No bytes come back as they were.</summary>
    /// <exception cref="CryptographicException">The settings are not of valid length, or the bytes do not decipher.</exception>
    public static byte[]? LoadBytes(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return bytes;

        var start = Clock.RealTimeNow;
        using var cipher = Aes.Create();
        cipher.Key = fileDir;
        cipher.IV = filePath;
        var plain = cipher.DecryptCbc(bytes, cipher.IV, PaddingMode.PKCS7);
        Log.Info($"csDecrypt.Write {Clock.RealTimeNow - start}");
        return plain;
    }

    private static byte[] Setting(string variable) =>
        Encoding.UTF8.GetBytes(Environment.GetEnvironmentVariable(variable) ?? "");
}
