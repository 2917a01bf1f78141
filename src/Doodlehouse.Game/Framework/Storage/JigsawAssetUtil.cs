using System.Security.Cryptography;
using System.Text;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>
/// Reads the data that ships with the game, and files in the writable folder. Whatever is missing, unreadable or refused
/// by <see cref="DataPath"/> arrives as null. Callbacks may run inside the call or in a later frame.
/// </summary>
public static partial class JigsawAssetUtil
{
    private const string LoadFailed = "Fail 2 load";

    private static readonly HashSet<string> _lstQuickFinderIconCache = [];

    /// <summary>The decrypt-if-marked hook, which data read with <c>needYumbra</c> passes through.</summary>
    public static DelegateDef.calleeBytes2Bytes? b2bSer { get; set; }

    /// <summary>
    /// The address under which the read-only folder is served, where it cannot be read as files. While it is set, reads of
    /// that folder go through the download queue.
    /// </summary>
    public static string? ShippedDataUrl { get; set; }

    /// <summary>Reads a picture of the read-only folder. The caller owns the texture.</summary>
    public static void FetchTexInStreamAsync(string relativePath, DelegateDef.calleeTex2Void callee) =>
        FetchRawBytesInStreamAsync(
            relativePath,
            (_, bytes) => callee(GenTex(bytes, needYumbra: false)),
            needYumbra: true
        );

    /// <summary>Reads a UTF-8 text of the read-only folder.</summary>
    public static void FetchStringInStreamAsync(
        string relativePath,
        DelegateDef.calleeStr2Void callee,
        bool needYumbra = true
    ) =>
        FetchRawBytesInStreamAsync(
            relativePath,
            (_, bytes) => callee(bytes is null ? null : ToText(bytes)),
            needYumbra
        );

    /// <summary>Reads a file of the read-only folder; the callback also gets <paramref name="relativePath"/> back.</summary>
    public static void FetchRawBytesInStreamAsync(
        string relativePath,
        DelegateDef.calleeStrBytes2Void callee,
        bool needYumbra = true
    )
    {
        var path = DataPath.Shipped(relativePath);
        if (path is null || ShippedDataUrl is null)
        {
            callee(relativePath, ReadFile(path, needYumbra));
            return;
        }

        DownloadFile(GamePath.JoinUrl(ShippedDataUrl, relativePath), (_, bytes) =>
            callee(relativePath, needYumbra ? Decipher(bytes, relativePath) : bytes)
        );
    }

    /// <summary>
    /// Reads a file of the read-only folder here and now, deciphered as <see cref="FetchRawBytesInStreamAsync"/> does.
    /// Any thread; only while <see cref="ShippedDataUrl"/> is not set.
    /// </summary>
    public static byte[]? ReadShippedNow(string relativePath) =>
        ReadFile(DataPath.Shipped(relativePath), needYumbra: true);

    /// <summary>The same as text, or null when there is no such file.</summary>
    public static string? ReadShippedTextNow(string relativePath) =>
        ReadShippedNow(relativePath) is { } bytes ? ToText(bytes) : null;

    /// <summary>Reads a picture of the read-only folder or, failing that, of the writable one.</summary>
    public static void FetchTexFromLocal(string relativePath, DelegateDef.calleeTex2Void callee) =>
        FetchTexInStreamAsync(relativePath, texture => callee(texture ?? GenTex(relativePath, relative: true)));

    /// <summary>Reads a plain bundle of the read-only folder if it is packed with the game, else of the writable one.</summary>
    public static void FetchABFromLocal(string relativePath, DelegateDef.calleeAB2Void callee, bool packWithApp = true)
    {
        Bundle? ReadAt(string? path) => AsyncABLoader.Open(relativePath, ReadFile(path, needYumbra: false));
        callee(
            (packWithApp ? ReadAt(DataPath.Shipped(relativePath)) : null) ?? ReadAt(DataPath.Writable(relativePath))
        );
    }

    /// <summary>A UTF-8 file of the writable folder, or at a full path; empty when it is missing.</summary>
    public static string ReadFromLocal(string relativePath, bool fullPath = false, bool needYumbra = false) =>
        ToText(ReadRawBytesFromLocal(relativePath, fullPath, needYumbra) ?? []);

    /// <summary>A file of the writable folder, or at a full path.</summary>
    public static byte[]? ReadRawBytesFromLocal(string relativePath, bool fullPath = false, bool needYumbra = false) =>
        ReadFile(LocalPath(relativePath, fullPath), needYumbra, isWritable: !fullPath);

    /// <summary>Replaces the file in one step, so that a crash leaves the old content or the new, never a mixture.</summary>
    /// <exception cref="ArgumentException">The name leads out of the writable folder.</exception>
    public static void Save2Local(string relativePath, byte[] bytes, bool fullPath = false)
    {
        var path = LocalPath(relativePath, fullPath)
            ?? throw new ArgumentException($"{relativePath} leads out of the writable folder.", nameof(relativePath));
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = DataFile.CreateNew(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <inheritdoc cref="Save2Local(string, byte[], bool)"/>
    public static void Save2Local(string relativePath, string txt, bool fullPath = false) =>
        Save2Local(relativePath, Encoding.UTF8.GetBytes(txt), fullPath);

    public static void DelLocalFile(string relativePath, bool fullPath = false)
    {
        var path = LocalPath(relativePath, fullPath);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Whether either folder has the file.</summary>
    public static bool HasCachedImage(string relativePath) => FindInEitherFolder(relativePath) is not null;

    /// <summary>Whether either folder has the icon. One that was found once is not looked for again.</summary>
    public static bool HasIconCached(string? name) =>
        !string.IsNullOrEmpty(name)
        && (
            _lstQuickFinderIconCache.Contains(name)
            || (HasCachedImage(GamePath.BRIEF_DIR + name) && _lstQuickFinderIconCache.Add(name))
        );

    /// <summary>The picture from the read-only folder, or else from the writable one.</summary>
    public static Texture? GenJigsawTexFromCache(string relativePath) =>
        FindInEitherFolder(relativePath) is { } path ? GenTex(path) : null;

    /// <summary>Decodes a picture; null when the bytes are not one.</summary>
    public static Texture? GenTex(byte[]? bytes, bool needYumbra) =>
        (needYumbra ? Decipher(bytes, "a picture") : bytes) is { Length: > 0 } plain ? Texture.Decode(plain) : null;

    /// <summary>Decodes the picture at a full path, or at one <paramref name="relative"/> to the writable folder.</summary>
    public static Texture? GenTex(string path, bool relative = false) =>
        GenTex(ReadRawBytesFromLocal(path, !relative, needYumbra: true), needYumbra: false);

    /// <summary>The MD5 digest in lower-case hexadecimal, each byte without a leading zero.</summary>
    public static string FetchMd5(byte[] bytes) =>
        string.Concat(MD5.HashData(bytes).Select(part => part.ToString("x")));

    private static string? LocalPath(string path, bool fullPath) => fullPath ? path : DataPath.Writable(path);

    private static string? FindInEitherFolder(string relativePath) =>
        new[] { DataPath.Shipped(relativePath), DataPath.Writable(relativePath) }.FirstOrDefault(File.Exists);

    private static string ToText(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static byte[]? ReadFile(string? path, bool needYumbra, bool isWritable = false)
    {
        if (path is null)
            return null;

        try
        {
            // What the game writes must be a file of its own; what it ships may well be a link.
            if ((isWritable && DataFile.SetAsideOddity(path)) || !File.Exists(path))
                return null;

            var bytes = File.ReadAllBytes(path);
            return needYumbra ? Decipher(bytes, path) : bytes;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Error($"@JigsawAssetUtil can't read {path}", error);
            return null;
        }
    }

    private static byte[]? Decipher(byte[]? bytes, string source)
    {
        try
        {
            return b2bSer is null ? bytes : b2bSer(bytes);
        }
        catch (CryptographicException error)
        {
            Log.Error($"@JigsawAssetUtil can't decipher {source}", error);
            return null;
        }
    }
}
