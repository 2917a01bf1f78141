using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Game.Framework.Language;

public static class LangueTool
{
    private const string Malaysia = "MY";

    private static readonly string[] _traditionalChinese = ["Hant", "TW", "HK", "MO"];

    /// <summary>The code of the device's language. Malay is chosen by country; whatever is unknown gives English.</summary>
    public static string GetSystemDefaultLangue()
    {
        if (Device.Language == "zh")
            return UsesTraditionalChinese() ? LangueCode.zh_TW : LangueCode.zh_CN;

        if (Device.Language != LangueCode.ms && LangueDef.Codes.Contains(Device.Language))
            return Device.Language;

        return ThirdSDK.inst.GetCurCountryCode() == Malaysia ? LangueCode.ms : LangueCode.en_US;
    }

    /// <summary>For a device in Chinese: goes by the script that its locale names, or else by the region.</summary>
    public static bool UsesTraditionalChinese()
    {
        var tags = Device.Locale.Split('-');
        return !tags.Contains("Hans") && tags.Intersect(_traditionalChinese).Any();
    }
}
