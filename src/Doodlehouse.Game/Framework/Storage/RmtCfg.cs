using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Values that the remote-config service may override. Until it is set up, or when it fails, they are empty.</summary>
public sealed class RmtCfg
{
    private bool _hasInit;

    public static RmtCfg inst { get; } = new();

    public string AdCfgJsonStr => Read(RmtCfgKey.AD_CFG) ?? "";

    public bool UseBillboard => Read(RmtCfgKey.USE_BILLBOARD) == "1";

    /// <summary>The key under which a value is kept for this platform alone, or for all.</summary>
    public static string FormatKey(string key, bool fixPlatform) => fixPlatform ? $"and_{key}" : key;

    /// <summary>This platform's own value if the service has one, otherwise the common one.</summary>
    public static string? FetchRmtValue(string key) =>
        ThirdSDK.inst.GetRemoteConfigValue<string>(
            FormatKey(key, ThirdSDK.inst.HasRemoteConfig(FormatKey(key, fixPlatform: true)))
        );

    /// <param name="dictDef">The defaults to hand to the service, if any.</param>
    public void InitRmtCfg(IReadOnlyDictionary<string, object>? dictDef)
    {
        if (dictDef is not null)
            ThirdSDK.inst.SetRemoteConfig(dictDef);
        _hasInit = true;
    }

    private string? Read(string key)
    {
        string? value = null;
        if (_hasInit)
            Guard.Run(() => value = FetchRmtValue(key));
        return value;
    }
}
