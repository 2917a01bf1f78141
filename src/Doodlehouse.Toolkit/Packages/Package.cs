using System.Xml;
using System.Xml.Linq;

namespace Doodlehouse.Toolkit;

/// <summary>The components, clips and pictures of one bundle.</summary>
public sealed class Package
{
    private readonly Dictionary<string, PackageItem> _itemsByUrl = [];

    private Package(string name) => Name = name;

    public string Name { get; }

    /// <summary>The addresses, by name, of its components.</summary>
    public IEnumerable<string> ComponentUrls =>
        _itemsByUrl.Values.Distinct().Where(item => item.Node.Kind == "component").Select(item => item.Url);

    internal IReadOnlyDictionary<string, PackageItem> ItemsByUrl => _itemsByUrl;

    /// <summary>Reads a package; a picture is decoded when it is first shown. Any thread may do this.</summary>
    /// <exception cref="InvalidDataException">The description or a picture is missing or damaged.</exception>
    public static Package Read(Bundle bundle, string descriptionAsset)
    {
        var root = ReadDescription(bundle, descriptionAsset);
        var package = new Package(root.Required("name"));
        foreach (var node in root.Children)
        {
            var texture = node.Kind == "picture" ? OpenPicture(bundle, node) : null;
            var url = $"ui://{package.Name}/{node.Required("name")}";
            if (node.Kind == "picture" && texture is null)
                throw new InvalidDataException($"The picture {url} cannot be read.");

            var idUrl = node.Text("id") is { } id ? $"ui://{root.Text("id")}{id}" : url;
            var sprite = texture is null ? null : new Sprite(texture, node.Pair("size") ?? texture.Size, url);
            package._itemsByUrl[url] = package._itemsByUrl[idUrl] = new PackageItem(url, idUrl, node, sprite);
        }

        return package;
    }

    /// <summary>
    /// Decodes all its pictures now, for a package whose pictures will all be shown soon. Any thread, before the package
    /// is added.
    /// </summary>
    public void DecodePictures() =>
        Texture.DecodeAhead(_itemsByUrl.Values.Distinct().Select(item => item.Sprite?.Texture).OfType<Texture>());

    internal void Release()
    {
        foreach (var item in _itemsByUrl.Values.Distinct())
            item.Sprite?.Release();
    }

    private static Texture? OpenPicture(Bundle bundle, PackageNode picture) =>
        picture.Text("name") is { } name && bundle.ReadBytes(name) is { } bytes ? Texture.Open(bytes) : null;

    private static PackageNode ReadDescription(Bundle bundle, string asset)
    {
        var text = bundle.ReadText(asset)
            ?? throw new InvalidDataException($"The bundle {bundle.Name} has no {asset}.");
        try
        {
            return new PackageNode(XElement.Parse(text));
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{asset} is damaged: {error.Message}", error);
        }
    }
}
