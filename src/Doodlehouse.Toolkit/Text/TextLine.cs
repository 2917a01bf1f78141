namespace Doodlehouse.Toolkit;

/// <summary>The characters of one line, without the spaces that it ends in, and its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
