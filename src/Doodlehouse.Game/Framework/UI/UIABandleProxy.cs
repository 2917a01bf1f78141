namespace Doodlehouse.Game.Framework.UI;

/// <summary>Serves <see cref="UITool"/> from the shipped bundles, whose files have their packages' names in lower case.</summary>
public sealed class UIABandleProxy
{
    private readonly Dictionary<string, string> _dictAbName2PackName = [];
    private readonly HashSet<string> _lstFoceSyncPack = [];

    public static UIABandleProxy inst { get; } = new();

    /// <summary>From now on every package is loaded from its bundle.</summary>
    public void Init()
    {
        UITool.Init4ABMode(UseBandleMode, LoadBandle);
        InitSpecialKey();
    }

    /// <summary>Teaches <see cref="AbName2PackName"/> how a package's name is capitalised.</summary>
    public void AppendSpecialKey(string pkName) => _dictAbName2PackName.TryAdd(pkName.ToLowerInvariant(), pkName);

    /// <summary>Has a package unpacked as soon as its bytes are read, not in the background.</summary>
    public void AddFoceSyncPack(string packName) => _lstFoceSyncPack.Add(packName);

    public bool IsFoceSync(string packName) => _lstFoceSyncPack.Contains(packName);

    /// <summary>Where a package's bundle is, in the read-only folder.</summary>
    public static string BundlePath(string packageName) => UITool.UI_DIR + packageName.ToLowerInvariant();

    /// <summary>The package that a bundle's name stands for.</summary>
    public string AbName2PackName(string abName) =>
        _dictAbName2PackName.GetValueOrDefault(abName) ?? StringUtil.ToUpper1st(abName);

    private static bool UseBandleMode(string packageName) => true;

    private void InitSpecialKey()
    {
        string[] names =
        [
            UIPackageName.RiddleBase,
            UIPackageName.EraseBase,
            UIPackageName.RollBrush,
            UIPackageName.Mosaic,
            UIPackageName.FindDIff,
            UIPackageName.WsrBase,
            UIPackageName.MrsBase,
            UIPackageName.PixelPaintBase,
            UIPackageName.SprBase,
            UIPackageName.UndressBase,
            UIPackageName.MitBase,
            .. UIPackageName.ROOM_PACK_NAME,
        ];
        Array.ForEach(names, AppendSpecialKey);
    }

    private void LoadBandle(string packageName, UITool.OnBandleLoaded onBandleLoaded)
    {
        AppendSpecialKey(packageName);
        var foceSync = IsFoceSync(packageName);
        AsyncABLoader.Load(BundlePath(packageName), (_, ab) => onBandleLoaded(ab, packageName, foceSync), foceSync);
    }
}
