namespace Doodlehouse.ContentBuilder.Data;

/// <summary>A shipping.json. Its paths run from the folder that it lies in.</summary>
/// <param name="Rename">Files that ship under another name.</param>
/// <param name="Pictures">Drawings and scenes that ship as loose pictures.</param>
internal sealed record Shipping(Dictionary<string, string>? Rename = null, LoosePictures[]? Pictures = null);
