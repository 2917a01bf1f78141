namespace Doodlehouse.Game.Framework.Core;

public static class StringUtil
{
    /// <summary>The text with its first character in upper case; empty for no text.</summary>
    public static string ToUpper1st(string? s) => string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..];
}
