/*
 * Keeps one table that is both the list of supported languages, against which LangueTool checks
 * the device's language, and the source of each language's own name.
 */
namespace Doodlehouse.Game.Framework.Language;

public static class LangueDef
{
    /// <summary>
    /// A new entry also lets LangueTool choose that code for a device, and LangueModel then looks
    /// for its "code" and "ui" tables. A repeated key would silently replace the earlier name.
    /// </summary>
    private static readonly Dictionary<string, string> _names = new()
    {
        [LangueCode.id] = "Indonesia",
        [LangueCode.ms] = "Melayu",
        [LangueCode.pl] = "Polski",
        [LangueCode.uk] = "Українська",
        [LangueCode.th] = "ไทย",
        [LangueCode.ar] = "العربية",
        [LangueCode.tr] = "Türk dili",
        [LangueCode.en_US] = "English",
        [LangueCode.zh_TW] = "繁體中文",
        [LangueCode.ru] = "русский язык",
        [LangueCode.ko] = "한국어",
        [LangueCode.pt] = "Português",
        [LangueCode.zh_CN] = "简体中文",
        [LangueCode.vi] = "Tiếng việt",
        [LangueCode.fr] = "Le français",
        [LangueCode.de] = "Deutsche",
        [LangueCode.es] = "Español",
        [LangueCode.it] = "Italiano",
        [LangueCode.ja] = "日本語",
        [LangueCode.nl] = "Nederlands",
    };

    /// <summary>The code of every language that the game speaks.</summary>
    public static IReadOnlyCollection<string> Codes => _names.Keys;

    /// <summary>A language's name for itself. An unknown code is logged and gives the empty text.</summary>
    public static string GetLangueName(string langueCode)
    {
        // The match is exact, case included, and a null code throws here instead of reaching the
        // log.
        if (_names.TryGetValue(langueCode, out var name))
            return name;

        Log.Error($"@LangueDefine un handle langue name: {langueCode}");
        return "";
    }
}
