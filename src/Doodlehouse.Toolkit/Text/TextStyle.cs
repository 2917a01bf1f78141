namespace Doodlehouse.Toolkit;

/// <summary>Everything besides the text and its box that decides where the glyphs go.</summary>
/// <param name="FontSize">The size wished for, in design units. The text is made smaller if it does not fit.</param>
/// <param name="Align">Where each line sits across the box.</param>
/// <param name="VAlign">Where the block of lines sits in the box.</param>
/// <param name="Wrap">Whether a line that is too long may continue on the next.</param>
public readonly record struct TextStyle(float FontSize, Align Align, VAlign VAlign, bool Wrap)
{
    // Written out because the generated ones ask the libraries' comparer for each part, which the runtime compiles at its
    // first use; these compare and mix the parts just as those did.
    public bool Equals(TextStyle other) =>
        FontSize.Equals(other.FontSize) && Align == other.Align && VAlign == other.VAlign && Wrap == other.Wrap;

    public override int GetHashCode() =>
        ((FontSize.GetHashCode() * -1521134295 + (int)Align) * -1521134295 + (int)VAlign) * -1521134295
        + Wrap.GetHashCode();
}
