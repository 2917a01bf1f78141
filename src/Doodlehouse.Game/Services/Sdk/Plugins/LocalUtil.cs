namespace Doodlehouse.Game.Services.Sdk.Plugins;

/// <summary>The device's country.</summary>
public static class LocalUtil
{
    public const string PluginClass = "cn.quorbex.LocaleHelper";
    public const string CountryMethod = "countryCode";

    /// <summary>Two capital letters as the plug-in gives them, or nothing.</summary>
    public static string? CurCountryCode() => PluginBridge.Call<string?>(PluginClass, CountryMethod, "");

    /// <summary>The country, guessed from the system's language when the plug-in does not know it.</summary>
    public static string CurFixedCountryCode() => CurCountryCode() is { Length: > 0 } code ? code : Lang2CountryCode();

    private static string Lang2CountryCode() =>
        Device.Language switch
        {
            "zh" => LangueTool.UsesTraditionalChinese() ? "TW" : "CN",
            "pt" => "BR",
            "ru" => "RU",
            "ko" => "KR",
            _ => "",
        };
}
