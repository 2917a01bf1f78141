namespace Doodlehouse.Toolkit;

/// <summary>Characters of one face, format and direction, with their glyphs from left to right.</summary>
internal sealed record TextRun(int Start, int End, FontFace Face, TextFormat Format, byte Level, Glyph[] Glyphs);
