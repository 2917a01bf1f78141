namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>Every package under content/ui and content/levels.</summary>
public sealed class PackageLibrary
{
    private readonly ContentSet _content;

    // Bundles are named in lower case, so two packages may not differ by case alone.
    private readonly Dictionary<string, Package> _packages = new(StringComparer.OrdinalIgnoreCase);

    public PackageLibrary(ContentSet content)
    {
        _content = content;
        var files = content.Sources.Under("ui").Concat(content.Sources.Under("levels"));
        foreach (var folder in files.Where(x => x.Path.EndsWith(".xml")).GroupBy(x => Path.GetDirectoryName(x.Path)!))
        {
            var package = new Package(Path.GetFileName(folder.Key), this);
            if (!_packages.TryAdd(package.Name, package))
            {
                content.Errors.Add(folder.First().Start, $"There is another package named {package.Name}.");
            }

            foreach (var file in folder)
            {
                content.Errors.Guard(() => package.AddFile(file.ReadXml()));
            }
        }
    }

    public IEnumerable<Package> All => _packages.Values;

    public Package? Find(string name) => _packages.GetValueOrDefault(name) is { } x && x.Name == name ? x : null;

    /// <summary>The component or clip at "Package/Name", "ui://Package/Name" or, in <paramref name="home"/>, "Name".</summary>
    public XElement? Find(string reference, Package? home) =>
        reference.Replace(Package.Scheme, "").Split('/') switch
        {
            [var item] => home?.Find(item),
            [var package, var item] => Find(package)?.Find(item),
            _ => null,
        };

    /// <summary>Checks every package and adds its bundle to the output.</summary>
    internal void Ship()
    {
        var ids = All.SelectMany(package => package.Setting("id").Take(1));
        StructureChecks.Unique(ids, _content.Errors);
        _content.Errors.GuardEach(All.Where(package => package.Roots.Count > 0), package =>
        {
            StructureChecks.Run(package, _content.Errors);
            var description = new Describer(package, _content).Describe();
            if (!package.Setting("bundle").Any(setting => setting.Value == "false"))
            {
                BundleWriter.Ship(package, description, _content);
            }
        });
    }
}
