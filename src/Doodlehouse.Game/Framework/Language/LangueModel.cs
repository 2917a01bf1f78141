using System.Xml;
using System.Xml.Linq;

namespace Doodlehouse.Game.Framework.Language;

/// <summary>The language of this run and its two tables: one for the texts of the code, one for those of the packages.</summary>
public sealed class LangueModel
{
    public const string PREFS_KEY_LANGUE = "langue_code";

    private readonly Dictionary<string, string> _dicTemplateText = [];
    private Dictionary<string, string> _dicCodeText = [];

    public static LangueModel inst { get; } = new();

    /// <summary>The language in use; that of the source texts until <see cref="Init"/>.</summary>
    public string langueCode { get; private set; } = LangueCode.zh_CN;

    public string isoCode { get; private set; } = LangueCode.zh_CN;

    /// <summary>Takes the device's language, with its font and tables.</summary>
    public void Init()
    {
        langueCode = LangueTool.GetSystemDefaultLangue();
        isoCode = LangueCode.Code2Iso(langueCode);
        CustomFontConfig.ValidateFontByLangCode();
        LoadLangue();
    }

    public void LoadLangue()
    {
        LoadCodeText();
        LoadUIText();
    }

    /// <summary>Loads the table behind <see cref="GameText"/>. Without one, the previous entries stay.</summary>
    public void LoadCodeText() => _dicCodeText = ReadTable("code") ?? _dicCodeText;

    /// <summary>Loads the table for widgets that are made from now on. Without one, they stay as authored.</summary>
    public void LoadUIText()
    {
        if (ReadTable("ui") is { } table)
            Packages.Translate = text => table.GetValueOrDefault(text, text);
    }

    /// <summary>The translation, or the source text itself when the table has none.</summary>
    public string TransCodeText(string original) => _dicCodeText.GetValueOrDefault(original, original);

    public string TransTemplateText(string original) => _dicTemplateText.GetValueOrDefault(original, original);

    /// <summary>Makes a language current and stores the choice. <see cref="LoadLangue"/> then loads its tables.</summary>
    public void ChangeLangue(string langueCode)
    {
        if (this.langueCode == langueCode)
            return;

        this.langueCode = langueCode;
        Prefs.SetString(PREFS_KEY_LANGUE, langueCode);
    }

    /// <summary>The tables write a line break as the packages do, so that a text can be copied as it stands.</summary>
    private static string BreakLines(string text) => text.Replace("\\n", "\n");

    /// <summary>An entry without text is left out, and the first of two with one source text holds.</summary>
    private Dictionary<string, string>? ReadTable(string kind)
    {
        var path = $"{GamePath.LANGUE}{langueCode}_{kind}";
        if (AssetManager.Load<string>(path) is not { } xml)
        {
            Log.Warn($"un find langue {kind} text @{langueCode}");
            return null;
        }

        try
        {
            var table = new Dictionary<string, string>();
            foreach (var entry in XElement.Parse(xml).Elements().Where(entry => entry.Value != ""))
                table.TryAdd(BreakLines((string?)entry.Attribute("original") ?? ""), BreakLines(entry.Value));
            return table;
        }
        catch (XmlException error)
        {
            Log.Error($"@LangueModel can't read {path}", error);
            return null;
        }
    }
}
