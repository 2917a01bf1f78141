namespace Doodlehouse.Toolkit;

/// <summary>What markup says about a stretch of text. A null value leaves the choice to the widget.</summary>
/// <param name="Color">The colour, or that of the top of the glyphs when there is a <paramref name="BottomColor"/>.</param>
/// <param name="BottomColor">The colour that the glyphs fade to from top to bottom.</param>
/// <param name="Scale">The size as a multiple of the text's font size.</param>
/// <param name="Bold">Heavier than the normal face, which is already a bold one.</param>
/// <param name="Italic">Slanted.</param>
/// <param name="Underline">With a rule beneath.</param>
internal sealed record TextFormat(
    Color? Color = null,
    Color? BottomColor = null,
    float Scale = 1,
    bool Bold = false,
    bool Italic = false,
    bool Underline = false
)
{
    public static TextFormat Plain { get; } = new();
}
