namespace Doodlehouse.Toolkit;

/// <summary>What a package wrote on one instance of a label, whether or not the label has children to show it.</summary>
/// <param name="FontSize">0 when the instance gives none.</param>
public sealed record AuthoredLabel(string? Title, string? Icon, Color? TitleColor, int FontSize);
