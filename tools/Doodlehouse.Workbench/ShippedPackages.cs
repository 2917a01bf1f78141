using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Doodlehouse.Workbench;

/// <summary>Loads baked packages straight into the toolkit, without the game and without binding their classes.</summary>
internal static partial class ShippedPackages
{
    private const string DescriptionSuffix = "_fui";

    private static string Folder => Path.Combine(Folders.Shipped, "UI");

    /// <summary>The addresses of the components that fit "Package/Name" with * and ?, all ready to be created.</summary>
    public static List<string> Find(string pattern)
    {
        if (pattern.Replace("ui://", "").Split('/') is not [var package, var name])
            throw new UsageException($"\"{pattern}\" is not of the form Package/Name.");

        var urls = Directory
            .EnumerateFiles(Folder, package.ToLowerInvariant())
            .Order(StringComparer.Ordinal)
            .SelectMany(path => Load(Path.GetFileName(path)).ComponentUrls)
            .Where(url => FileSystemName.MatchesSimpleExpression(name, Path.GetFileName(url)))
            .ToList();
        return urls.Count > 0 ? urls : throw new UsageException($"No component fits \"{pattern}\".");
    }

    /// <summary>Loads a package and those that it refers to.</summary>
    private static Package Load(string name)
    {
        if (Packages.Loaded.FirstOrDefault(x => x.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } loaded)
            return loaded;

        var bundle = Bundle.FromBytes(name, File.ReadAllBytes(Path.Combine(Folder, name.ToLowerInvariant())));
        var description = bundle.Names.First(asset => asset.EndsWith(DescriptionSuffix));
        var package = Packages.Add(bundle, description);
        foreach (Match reference in PackageReference().Matches(bundle.ReadText(description)!))
            Load(reference.Value);
        return package;
    }

    [GeneratedRegex("(?<=[\" ]ui://)[^/\"]+(?=/)")]
    private static partial Regex PackageReference();
}
