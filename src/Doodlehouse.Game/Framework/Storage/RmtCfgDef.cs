namespace Doodlehouse.Game.Framework.Storage;

/// <summary>The built-in values behind <see cref="RmtCfg"/>.</summary>
public static class RmtCfgDef
{
    public const bool USE_BILLBOARD = false;

    private const string AdCfgPath = "cfg/AdCfg";

    /// <summary>The defaults by key; null until <see cref="InitDefault"/>.</summary>
    public static Dictionary<string, object>? defaultCfg { get; private set; }

    public static string? AdCfgDefault { get; private set; }

    public static void InitDefault()
    {
        AdCfgDefault = ReadAdDefaultCfg();
        defaultCfg = new() { [RmtCfgKey.AD_CFG] = AdCfgDefault };
    }

    /// <summary>The ad configuration that ships with the game.</summary>
    /// <exception cref="FileNotFoundException">It is missing from the built-in resources.</exception>
    public static string ReadAdDefaultCfg() => AssetManager.Require<string>(AdCfgPath);
}
