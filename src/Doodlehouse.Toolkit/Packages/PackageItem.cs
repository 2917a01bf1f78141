namespace Doodlehouse.Toolkit;

/// <summary>A component, clip or picture of a package, with its address by name and by id.</summary>
internal sealed record PackageItem(string Url, string IdUrl, PackageNode Node, Sprite? Sprite);
