namespace Doodlehouse.Toolkit;

/// <summary>A shaped glyph, measured in ems.</summary>
/// <param name="Id">Its index in its face.</param>
/// <param name="Character">The index in the text of the first character that it stands for.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Offset">Where it is drawn, from the pen.</param>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);
