using System.Security.Cryptography;
using System.Text;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Deciphers data that begins with a marker and passes all other data, so plain and enciphered files can mix.</summary>
public static class Yumbrasi
{
    private static byte[] _mustard = [];
    private static byte[] _soySauce = [];
    private static byte[] _seaweed = [];
    private static Aes? _tamboro;

    // Packages are also read ahead in the background, and one cipher object must not be used by two threads at once.
    private static readonly Lock Gate = new();

    /// <summary>Installs the hook in <see cref="JigsawAssetUtil"/>.</summary>
    /// <param name="mustard">The key: 16, 24 or 32 bytes as UTF-8.</param>
    /// <param name="soySauce">The initialisation vector: 16 bytes.</param>
    /// <param name="seaweed">The marker. If it is empty, everything counts as enciphered.</param>
    public static void InitSushi(string mustard, string soySauce, string seaweed)
    {
        _mustard = Encoding.UTF8.GetBytes(mustard);
        _soySauce = Encoding.UTF8.GetBytes(soySauce);
        _seaweed = Encoding.UTF8.GetBytes(seaweed);
        JigsawAssetUtil.b2bSer = Cuisine;
    }

    /// <summary>The cipher, which keeps the key it was first built with.</summary>
    public static Aes TamboroOnWork()
    {
        if (_tamboro is null)
        {
            var cipher = Aes.Create();
            cipher.Key = _mustard;
            cipher.IV = _soySauce;
            _tamboro = cipher;
        }

        return _tamboro;
    }

    /// <exception cref="CryptographicException">The data is marked but does not decipher.</exception>
    public static byte[]? Cuisine(byte[]? raw)
    {
        if (raw is null || !raw.AsSpan().StartsWith(_seaweed))
            return raw;

        lock (Gate)
        {
            var cipher = TamboroOnWork();
            return cipher.DecryptCbc(raw.AsSpan(_seaweed.Length), cipher.IV, PaddingMode.PKCS7);
        }
    }
}
