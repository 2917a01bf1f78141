namespace Doodlehouse.Game.Framework.Storage;

/// <summary>The names of the values that the remote-config service may override.</summary>
public static class RmtCfgKey
{
    public const string AD_CFG = "Ad_Cfg_V1";
    public const string USE_BILLBOARD = "Use_Billboard";
}
