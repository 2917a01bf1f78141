using System.Globalization;

namespace Doodlehouse.Toolkit;

/// <summary>The groups of characters that line breaking and text direction tell apart.</summary>
internal static class CharacterClasses
{
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>A space at which a line may break, and which takes no room at the end of a line.</summary>
    public static bool IsBreakingSpace(char c) =>
        c == ZeroWidthSpace || (char.IsWhiteSpace(c) && c is not ('\u00A0' or '\u2007' or '\u202F'));

    /// <summary>Chinese characters, kana and their full-width punctuation: written without spaces.</summary>
    public static bool IsEastAsian(int c) =>
        c
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsKana(char c) => c is >= '\u3041' and <= '\u30FA';

    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    /// <summary>Hebrew, Arabic and their neighbours.</summary>
    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>The scripts from Arabic to Myanmar stack marks above and below, and need their lines further apart.</summary>
    public static bool IsTall(char c) => c is >= '\u0600' and <= '\u109F';

    /// <summary>An accent, a joiner or the second half of a surrogate pair: it belongs to the character before it.</summary>
    public static bool IsContinuation(char c) =>
        char.IsLowSurrogate(c)
        || c is '\u200C' or '\u200D'
        || char.GetUnicodeCategory(c)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
