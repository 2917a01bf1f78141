namespace Doodlehouse.Game.Framework.UI;

/// <summary>The one gate through which packages are added to the toolkit, each at most once, and removed again.</summary>
public static class UITool
{
    private const string DescriptionSuffix = "_fui";

    private static readonly OrderedDictionary<string, Package> _lstPackAdded = [];
    private static readonly HashSet<string> _lstPackPersistence = [];
    private static readonly Dictionary<string, List<Request>> _dicLoadingCallBack = [];
    private static readonly Dictionary<string, Task<Package?>> _dictReadAhead = [];
    private static UseBandleMode? _calleeUseBandleMode;
    private static AsyncLoadBandle? _calleeLoadBandle;

    /// <summary>Says whether a package comes from a shipped bundle rather than from the built-in resources.</summary>
    public delegate bool UseBandleMode(string packageName);

    public delegate void AsyncLoadBandle(string packageName, OnBandleLoaded onBandleLoaded);

    /// <param name="ab">The bundle, or null if it cannot be read.</param>
    /// <param name="packName">The name under which it was asked for.</param>
    /// <param name="foceSync">Whether it is to be read at once, not in the background.</param>
    public delegate void OnBandleLoaded(Bundle? ab, string packName, bool foceSync);

    /// <summary>The folder of the packages.</summary>
    public static string UI_DIR { get; set; } = "UI/";

    public static void Init4ABMode(UseBandleMode calleeUseBandle, AsyncLoadBandle calleeLoadBandle)
    {
        _calleeUseBandleMode = calleeUseBandle;
        _calleeLoadBandle = calleeLoadBandle;
    }

    /// <summary>Makes sure that a package is added. Requests that arrive while it loads are answered in order.</summary>
    /// <param name="packageName">The package.</param>
    /// <param name="onComplete">Runs when it is there; inside this call if it is there already.</param>
    /// <param name="needDisposeWhenRestart">False keeps it from <see cref="RemoveAllPackage"/> for the whole run.</param>
    /// <param name="dirOffset">A sub-folder, for a package among the built-in resources.</param>
    /// <param name="onFail">Runs instead if it cannot be read. That is logged, and a later request tries again.</param>
    public static void LoadUIPackage(
        string packageName,
        Action? onComplete = null,
        bool needDisposeWhenRestart = true,
        string dirOffset = "",
        Action? onFail = null
    )
    {
        if (!needDisposeWhenRestart)
            _lstPackPersistence.Add(packageName);

        var request = new Request(onComplete, onFail);
        if (_lstPackAdded.ContainsKey(packageName))
        {
            onComplete?.Invoke();
        }
        else if (_dicLoadingCallBack.TryGetValue(packageName, out var waiting))
        {
            waiting.AddSole(request);
        }
        else
        {
            _dicLoadingCallBack[packageName] = [request];
            StartLoading(packageName, dirOffset);
        }
    }

    /// <summary>
    /// Starts reading and unpacking a package's bundle in the background, for a request that is sure to come. That request
    /// is then answered with what was read: at once when the reading is over or the package is to be read at once, else
    /// in the frame after it ends. <paramref name="decodePictures"/> has the pictures decoded in the background too, for
    /// a package whose pictures will all be shown at once.
    /// </summary>
    public static void ReadAhead(string packageName, bool decodePictures = false)
    {
        if (
            _lstPackAdded.ContainsKey(packageName)
            || _dicLoadingCallBack.ContainsKey(packageName)
            || _dictReadAhead.ContainsKey(packageName)
            || JigsawAssetUtil.ShippedDataUrl is not null
        )
            return;

        var path = UIABandleProxy.BundlePath(packageName);
        _dictReadAhead[packageName] = MainThread.Start(() =>
        {
            var package = AsyncABLoader.Open(path, JigsawAssetUtil.ReadShippedNow(path)) is { } ab
                ? Read(ab, packageName)
                : null;
            if (decodePictures)
                package?.DecodePictures();
            return package;
        });
    }

    /// <summary>Answers a request as a load of the bundle would, with what was read ahead.</summary>
    private static void TakeReadAhead(string packageName, Task<Package?> reading)
    {
        UIABandleProxy.inst.AppendSpecialKey(packageName);
        if (reading.IsCompleted || UIABandleProxy.inst.IsFoceSync(packageName))
            OnPackRead(packageName, reading.Result);
        else
            MainThread.Run(() => reading.Result, package => OnPackRead(packageName, package));
    }

    /// <summary>Removes a package, even a persistent one. A name that is not added is ignored.</summary>
    public static void RemovePackage(string packageName)
    {
        if (_lstPackAdded.Remove(packageName, out var package))
            Packages.Remove(package.Name);
    }

    /// <summary>Removes every package that is not persistent.</summary>
    public static void RemoveAllPackage() =>
        _lstPackAdded.Keys.Except(_lstPackPersistence).ToList().ForEach(RemovePackage);

    private static void StartLoading(string packageName, string dirOffset)
    {
        if (_calleeUseBandleMode?.Invoke(packageName) == true)
        {
            if (_dictReadAhead.Remove(packageName, out var reading))
                TakeReadAhead(packageName, reading);
            else
                _calleeLoadBandle!(packageName, OnPackBandleLoaded);
            return;
        }

        var path = UI_DIR + dirOffset + packageName;
        OnPackBandleLoaded(AsyncABLoader.Open(path, Resources.LoadBytes(path)), packageName, foceSync: true);
    }

    private static void OnPackBandleLoaded(Bundle? ab, string packName, bool foceSync)
    {
        if (ab is null)
            OnPackRead(packName, null);
        else if (foceSync)
            OnPackRead(packName, Read(ab, packName));
        else
            MainThread.Run(() => Read(ab, packName), package => OnPackRead(packName, package));
    }

    private static Package? Read(Bundle ab, string packName)
    {
        try
        {
            return Package.Read(ab, packName + DescriptionSuffix);
        }
        catch (Exception error)
        {
            // Whatever is wrong with the bundle, those who wait for it must get an answer.
            Log.Warn($"@UITool the bundle {ab.Name} is damaged: {error.Message}");
            return null;
        }
    }

    private static void OnPackRead(string name, Package? package)
    {
        if (package is null)
            Log.Error($"@UITool can't load package {name}");
        else
            _lstPackAdded[name] = Packages.Add(package);

        _dicLoadingCallBack.Remove(name, out var waiting);
        foreach (var request in waiting ?? [])
            Guard.Raise(package is null ? request.OnFail : request.OnComplete);
    }

    private sealed record Request(Action? OnComplete, Action? OnFail);
}
