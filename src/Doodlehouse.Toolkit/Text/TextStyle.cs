namespace Doodlehouse.Toolkit;

/// <summary>Everything besides the text and its box that decides where the glyphs go.</summary>
/// <param name="FontSize">The size wished for, in design units. The text is made smaller if it does not fit.</param>
/// <param name="Align">Where each line sits across the box.</param>
/// <param name="VAlign">Where the block of lines sits in the box.</param>
/// <param name="Wrap">Whether a line that is too long may continue on the next.</param>
public readonly record struct TextStyle(float FontSize, Align Align, VAlign VAlign, bool Wrap);
