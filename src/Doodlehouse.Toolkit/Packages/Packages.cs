namespace Doodlehouse.Toolkit;

/// <summary>The packages that are loaded, and the making of widgets from their addresses.</summary>
public static class Packages
{
    /// <summary>What every level shows comes round again sooner than this.</summary>
    private const double SecondsToKeepUnused = 30;

    private static readonly Dictionary<string, Package> ByName = [];
    private static readonly Dictionary<string, PackageItem> Items = [];
    private static readonly Dictionary<string, Func<Component>> Bindings = [];
    private static double _packingDue;

    /// <summary>Turns an authored text into the player's language, for every widget made from now on.</summary>
    public static Func<string, string> Translate { get; set; } = text => text;

    public static IReadOnlyCollection<Package> Loaded => ByName.Values;

    public static Package Add(Bundle bundle, string descriptionAsset) => Add(Package.Read(bundle, descriptionAsset));

    /// <summary>Adds a package, in place of any of the same name.</summary>
    public static Package Add(Package package)
    {
        Remove(package.Name);
        ByName[package.Name] = package;
        foreach (var (url, item) in package.ItemsByUrl)
            Items[url] = item;
        return package;
    }

    /// <summary>Frees a package's pictures. Widgets that still show them show nothing.</summary>
    public static void Remove(string name)
    {
        if (!ByName.Remove(name, out var package))
            return;

        foreach (var url in package.ItemsByUrl.Keys)
            Items.Remove(url);
        package.Release();
    }

    public static bool IsLoaded(string name) => ByName.ContainsKey(name);

    /// <summary>Says which class to make for an address, whether or not its package is loaded yet.</summary>
    public static void Bind(string url, Func<Component> make) => Bindings[url] = make;

    /// <summary>Makes the component, clip or image at an address; null when no loaded package has it.</summary>
    public static Widget? Create(string url) =>
        Items.GetValueOrDefault(url) switch
        {
            null => null,
            { Sprite: { } sprite } => new Image { Icon = url, Size = sprite.Size },
            { Node.Kind: "clip" } clip => WidgetBuilder.BuildClip(clip.Node),
            var item => WidgetBuilder.BuildComponent(
                item,
                Bindings.GetValueOrDefault(item.IdUrl) ?? Bindings.GetValueOrDefault(item.Url)
            ),
        };

    /// <summary>Makes a widget that must be there and must be of the given class.</summary>
    public static T Create<T>(string url)
        where T : Widget =>
        Create(url) switch
        {
            T widget => widget,
            null => throw NotLoaded(url),
            var other => throw new InvalidOperationException(
                $"{url} is a {other.GetType().Name}, not a {typeof(T).Name}."
            ),
        };

    /// <summary>The picture at an address. A missing one is logged, and null.</summary>
    public static Sprite? FindSprite(string url)
    {
        var sprite = Items.GetValueOrDefault(url)?.Sprite;
        if (sprite is null)
            Log.Error($"@Packages no loaded package has the picture {url}");
        return sprite;
    }

    /// <summary>Now and then frees the pixels of pictures that no widget has shown for a while. Call it in every frame.</summary>
    internal static void PackUnusedPictures()
    {
        if (Clock.RealTime < _packingDue)
            return;

        _packingDue = Clock.RealTime + 1;
        foreach (var item in Items.Values)
            item.Sprite?.PackIfUnusedFor(SecondsToKeepUnused);
    }

    internal static bool IsWidget(string url) => Items.GetValueOrDefault(url) is { Sprite: null };

    internal static PackageNode Definition(string url) => (Items.GetValueOrDefault(url) ?? throw NotLoaded(url)).Node;

    private static InvalidOperationException NotLoaded(string url) => new($"No loaded package has {url}.");
}
