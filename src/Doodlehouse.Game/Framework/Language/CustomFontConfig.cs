namespace Doodlehouse.Game.Framework.Language;

/// <summary>Chooses the font for the language.</summary>
public static class CustomFontConfig
{
    /// <summary>The one language that has a font of its own, and that font's name.</summary>
    public const string FONT_SUPPORT = "th";

    public const string FONT_DEF = "impact";

    public static void ValidateFontByLangCode() =>
        Fonts.Default = LangueModel.inst.langueCode == FONT_SUPPORT ? FONT_SUPPORT : FONT_DEF;
}
