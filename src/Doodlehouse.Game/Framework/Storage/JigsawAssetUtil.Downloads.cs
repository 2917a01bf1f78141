namespace Doodlehouse.Game.Framework.Storage;

public static partial class JigsawAssetUtil
{
    /// <summary>Downloads a file and, given <paramref name="pathSave2"/>, keeps it in the writable folder.</summary>
    public static void DownloadFile(string url, DelegateDef.calleeBytes2Void callee, string? pathSave2 = null) =>
        LoaderCluster.inst.Load(url, bytes =>
        {
            var arrived = Keep(bytes, pathSave2);
            if (!arrived)
                Log.Info($"{LoadFailed} {url}");
            callee(arrived ? bytes : null);
        });

    /// <summary>The same, handing the address back with the bytes.</summary>
    public static void DownloadFile(string url, DelegateDef.calleeStrBytes2Void callee, string? pathSave2 = null) =>
        DownloadFile(url, (byte[]? bytes) => callee(url, bytes), pathSave2);

    /// <summary>Downloads an illustration into the writable folder and reports whether it is there.</summary>
    public static void DownloadFile(string strName, DelegateDef.calleeBool2Void callee) =>
        DownloadFile(
            GamePath.JoinUrl(GamePath.ILLUSTRATION_URL_ROOT, strName),
            (byte[]? bytes) => callee(bytes is not null),
            GamePath.ILLUSTRATION + strName
        );

    /// <summary>Downloads a text ahead of everything that is waiting.</summary>
    public static void DownloadText(string url, DelegateDef.calleeStr2Void callee, string? pathSave2 = null) =>
        LoaderCluster.inst.Load(url, (text, bytes) => callee(Keep(bytes, pathSave2) ? text : null));

    /// <summary>Saves a download where that was asked for. False if it is empty or could not be saved.</summary>
    private static bool Keep(byte[]? bytes, string? pathSave2)
    {
        if (bytes is not { Length: > 0 })
            return false;

        try
        {
            if (!string.IsNullOrEmpty(pathSave2))
                Save2Local(pathSave2, bytes);
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error) || error is ArgumentException)
        {
            Log.Error($"@JigsawAssetUtil can't save {pathSave2}", error);
            return false;
        }
    }
}
