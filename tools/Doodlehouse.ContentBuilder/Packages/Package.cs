namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>An authored package: the XML files of one folder. The elements stay as they were written.</summary>
public sealed class Package(string name, PackageLibrary library)
{
    public const string Scheme = "ui://";

    private readonly List<XElement> _roots = [];
    private readonly Dictionary<string, XElement> _items = [];

    public string Name { get; } = name;
    public PackageLibrary Library { get; } = library;

    /// <summary>The root element of each file.</summary>
    public IReadOnlyList<XElement> Roots => _roots;

    public IEnumerable<ComponentSource> Components =>
        _items.Values.Where(item => item.Name == "component").Select(item => new ComponentSource(item));

    internal DrawingUses Uses { get; } = new();

    internal IEnumerable<XElement> Items => _roots.SelectMany(ItemsOf);

    /// <summary>The package that an element is written in.</summary>
    public static Package Around(XElement element) => element.Document!.Annotation<Package>()!;

    public string AddressOf(string item) => $"{Scheme}{Name}/{item}";

    /// <summary>The component or clip of that name, or null.</summary>
    public XElement? Find(string item) => _items.GetValueOrDefault(item);

    /// <summary>An attribute of the package element, from every file that gives it.</summary>
    internal IEnumerable<XAttribute> Setting(string attribute) =>
        _roots.Where(root => root.Name == "package").Attributes(attribute);

    internal void AddFile(XElement root)
    {
        root.Document!.AddAnnotation(this);
        _roots.Add(root);
        foreach (var item in ItemsOf(root))
        {
            if (item.Text("name") is { } itemName)
            {
                _items.TryAdd(itemName, item);
            }
        }
    }

    private static IEnumerable<XElement> ItemsOf(XElement root) => root.Name == "package" ? root.Elements() : [root];
}
