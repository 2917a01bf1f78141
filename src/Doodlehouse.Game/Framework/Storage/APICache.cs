using System.Security.Cryptography;
using System.Text;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Servers' answers by address, in memory and in the writable folder.</summary>
public sealed class APICache
{
    private readonly Dictionary<string, string> _dictFileNameCache = [];
    private readonly Dictionary<string, string> _dictApiCache = [];

    public static APICache inst { get; } = new();

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>The full path of the file that caches an address.</summary>
    public string Url2LocalPath(string url)
    {
        if (!_dictFileNameCache.TryGetValue(url, out var path))
            _dictFileNameCache[url] = path = Path.Join(Folders.Writable, $"{GamePath.DATA_DIR}{Md5Sum(url)}.bmp");
        return path;
    }

    public bool HasKey(string url) => File.Exists(Url2LocalPath(url));

    /// <summary>The cached answer; empty when there is none.</summary>
    public string GetString(string url) =>
        _dictApiCache.GetValueOrDefault(url) ?? JigsawAssetUtil.ReadFromLocal(Url2LocalPath(url), fullPath: true);

    public void SetString(string url, string content)
    {
        _dictApiCache[url] = content;
        JigsawAssetUtil.Save2Local(Url2LocalPath(url), content, fullPath: true);
    }
}
