using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>Chooses among the fonts of the machine. A font is opened when a character first needs it.</summary>
internal static class FontLibrary
{
    private static readonly Dictionary<(Script, bool Japanese), List<FontFace>> _fallbacks = [];
    private static readonly Dictionary<SKTypeface, FontFace> _faces = [];
    private static readonly HashSet<int> _missing = [];
    private static FontFace? _primary;

    /// <summary>The game's own type: the first of the preferred families that is installed.</summary>
    public static FontFace Primary =>
        _primary ??= Open(
            Fonts.Families.Select(MatchExactly).FirstOrDefault(typeface => typeface is not null)
                ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)
        );

    public static void ForgetPrimary() => _primary = null;

    /// <summary>The face to draw a character with; the primary one if no font has it.</summary>
    /// <param name="codePoint">The character.</param>
    /// <param name="script">Its script.</param>
    /// <param name="japanese">Whether Chinese characters take their Japanese forms.</param>
    public static FontFace For(int codePoint, Script script, bool japanese)
    {
        if (Primary.Has(codePoint) || _missing.Contains(codePoint))
        {
            return Primary;
        }

        // Asking the system takes milliseconds, and its last answer for this script nearly always serves again.
        if (!_fallbacks.TryGetValue((script, japanese), out var known))
        {
            _fallbacks[(script, japanese)] = known = [];
        }

        if (known.Find(face => face.Has(codePoint)) is { } found)
        {
            return found;
        }

        var typeface = SKFontManager.Default.MatchCharacter(
            null,
            SKFontStyle.Bold,
            Languages(codePoint, japanese),
            codePoint
        );
        if (typeface is null || !Open(typeface).Has(codePoint))
        {
            _missing.Add(codePoint);
            return Primary;
        }

        known.Add(Open(typeface));
        return known[^1];
    }

    /// <summary>Only East Asian characters differ in form by language.</summary>
    private static string[] Languages(int codePoint, bool japanese)
    {
        var culture = CultureInfo.CurrentUICulture;
        return !CharacterClasses.IsEastAsian(codePoint) ? []
            : japanese ? ["ja"]
            : culture.TwoLetterISOLanguageName is "zh" or "ja" or "ko" ? [culture.Name]
            : ["zh-CN"];
    }

    /// <summary>Some systems answer with a substitute when the family is not installed.</summary>
    private static SKTypeface? MatchExactly(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface
        && typeface.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase)
            ? typeface
            : null;

    private static FontFace Open(SKTypeface typeface)
    {
        if (!_faces.TryGetValue(typeface, out var face))
        {
            _faces[typeface] = face = new FontFace(typeface);
        }

        return face;
    }
}
