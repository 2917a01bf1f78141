/*
 * Builds colour tags by plain interpolation; both gradient forms end in the single-colour one,
 * with a comma-separated list as its colour.
 */
namespace Doodlehouse.Game.Framework.Language;

/// <summary>Wraps texts in the bracket markup of rich text.</summary>
public static class TextTool
{
    public static string FormatUbbColorText(string text, string color) => $"[color={color}]{text}[/color]";

    public static string FormatUbbGradientText(
        string text,
        string color1,
        string color2,
        string color3,
        string color4
    ) => FormatUbbColorText(text, $"{color1},{color2},{color3},{color4}");

    /// <summary>
    /// Repeats the pair to fill four places: "red" and "blue" give [color=red,blue,red,blue].
    /// </summary>
    public static string FormatUbbGradientText(string text, string color1, string color2) =>
        FormatUbbGradientText(text, color1, color2, color1, color2);
}
