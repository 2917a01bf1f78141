namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Loads a shipped bundle, enciphered or plain. Requests for a path that is being loaded share that load.</summary>
public sealed class AsyncABLoader
{
    private static readonly Dictionary<string, AsyncABLoader> _dictLoaders = [];

    private readonly string _pathAB;
    private readonly bool _foce2Sync;
    private DelegateDef.calleeStrAB2Void? _calleeComplete;

    private AsyncABLoader(string path, DelegateDef.calleeStrAB2Void onLoaded, bool foceSync)
    {
        _pathAB = path;
        _calleeComplete = onLoaded;
        _foce2Sync = foceSync;
    }

    /// <param name="path">The bundle's path in the read-only folder.</param>
    /// <param name="onLoaded">Gets the path and the bundle, which is null if it cannot be read.</param>
    /// <param name="foceSync">Unpacks it as soon as its bytes are there, not in the background.</param>
    public static void Load(string path, DelegateDef.calleeStrAB2Void onLoaded, bool foceSync = false)
    {
        if (_dictLoaders.TryGetValue(path, out var running))
        {
            running._calleeComplete = running._calleeComplete - onLoaded + onLoaded;
            return;
        }

        var loader = _dictLoaders[path] = new AsyncABLoader(path, onLoaded, foceSync);
        JigsawAssetUtil.FetchRawBytesInStreamAsync(path, loader.OnBytes, needYumbra: true);
    }

    /// <summary>Unpacks a bundle, naming it after its file. Bytes that are not one are logged. Any thread.</summary>
    internal static Bundle? Open(string path, byte[]? bytes)
    {
        try
        {
            return bytes is null ? null : Bundle.FromBytes(Path.GetFileName(path), bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"@AsyncABLoader {path} is not a bundle", error);
            return null;
        }
    }

    private void OnBytes(string path, byte[]? bytes)
    {
        if (bytes is null || _foce2Sync)
            HandleABComplete(Open(path, bytes));
        else
            MainThread.Run(() => Open(path, bytes), HandleABComplete);
    }

    private void HandleABComplete(Bundle? ab)
    {
        // Forgotten first, so that a callback that tries again starts a load of its own.
        _dictLoaders.Remove(_pathAB);
        _calleeComplete?.Invoke(_pathAB, ab);
    }
}
