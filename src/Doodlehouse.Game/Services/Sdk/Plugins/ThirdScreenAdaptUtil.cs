/*
 * Finds the maker by looking for its name in the device's model text, then sends both questions to
 * that maker's own method. These methods ask the plug-in through PluginBridge, whose fallback is
 * the answer when a call fails, or return a fixed size. The two answers are found separately, so a
 * size above zero does not prove that there is a cutout.
 */
namespace Doodlehouse.Game.Services.Sdk.Plugins;

/// <summary>Whether the screen has a cutout, and its height in pixels. Each maker of phones must be asked in its own way.</summary>
public static class ThirdScreenAdaptUtil
{
    public const int StandDpi = 160;
    public const bool hasBangs = false;
    public const bool IsPad = false;
    public const bool IsAS = false;

    private const string PluginClass = "cn.quorbex.ScreenAdaptUtil";
    /// <summary>
    /// Used when the plug-in cannot tell the size: CutoutSizeInXiaomi then gives 89, even if
    /// HasCutoutInXiaomi gives false.
    /// </summary>
    private const int UsualXiaomiCutout = 89;

    private static readonly ManufacturerType[] _detectionOrder =
    [
        ManufacturerType.SAMSUNG,
        ManufacturerType.HUAWEI,
        ManufacturerType.VIVO,
        ManufacturerType.OPPO,
        ManufacturerType.XIAOMI,
    ];

    /// <summary>
    /// The names are also the texts searched for in the model, so renaming a member changes what is
    /// detected.
    /// </summary>
    public enum ManufacturerType
    {
        /// <summary>
        /// Must stay the zero value, since Array.Find returns that when no maker matches.
        /// </summary>
        NONE,
        HUAWEI,
        XIAOMI,
        OPPO,
        VIVO,
        SAMSUNG,
        APPLE,
    }

    public static ManufacturerType manufacturer =>
        Array.Find(_detectionOrder, maker =>
            Device.Model.Contains(maker.ToString(), StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>
    /// SAMSUNG is detected but has no method of its own, so it gets false here and 0 from
    /// CutoutSize, as NONE does.
    /// </summary>
    public static bool HasCutoutInScreen() =>
        manufacturer switch
        {
            ManufacturerType.HUAWEI => HasCutoutInHuaWei(),
            ManufacturerType.XIAOMI => HasCutoutInXiaomi(),
            ManufacturerType.OPPO => HasCutoutInOppo(),
            ManufacturerType.VIVO => HasCutoutInVivo(),
            _ => false,
        };

    public static int CutoutSize() =>
        manufacturer switch
        {
            ManufacturerType.HUAWEI => CutoutSizeInHuaWei(),
            ManufacturerType.XIAOMI => CutoutSizeInXiaomi(),
            ManufacturerType.OPPO => CutoutSizeInOppo(),
            ManufacturerType.VIVO => CutoutSizeInVivo(),
            _ => 0,
        };

    public static bool HasCutoutInHuaWei() => PluginBridge.Call(PluginClass, "hasNotchInScreenAtHuawei", false);

    public static bool HasCutoutInXiaomi() => PluginBridge.Call(PluginClass, "hasNotchInScreenAtXiaomi", false);

    public static bool HasCutoutInOppo() => PluginBridge.Call(PluginClass, "hasNotchInScreenAtOppo", false);

    public static bool HasCutoutInVivo() => PluginBridge.Call(PluginClass, "hasNotchInScreenAtVivo", false);

    public static int CutoutSizeInHuaWei() => PluginBridge.Call(PluginClass, "getNotchSizeAtHuawei", 0);

    public static int CutoutSizeInXiaomi() => PluginBridge.Call(PluginClass, "getNotchSizeAtXiaomi", UsualXiaomiCutout);

    public static int CutoutSizeInOppo() => 80;

    public static int CutoutSizeInVivo() => 32;
}
