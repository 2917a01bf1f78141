namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>Checks the text of an attribute and answers it as the bundle has it.</summary>
/// <exception cref="ContentException">The text is not a value of this kind.</exception>
internal delegate string ValueKind(string text, AttributeSite site);
