/*
 * Splits the files of content/data into shipping.json files, which are orders, and the rest, which
 * are shipped. The orders are followed first and fill the table of new names. Each remaining file
 * then passes through the rules whose pattern fits its path, and is queued under its new name if
 * it has one.
 */
using System.IO.Enumeration;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Doodlehouse.ContentBuilder.Data;

/// <summary>Ships content/data as its shipping.json files and the <see cref="IDataRule"/> classes say.</summary>
internal static class DataShipper
{
    private const string Folder = "data";
    private const string ShippingFile = "shipping.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Found by reflection, so a new rule needs no registration, only a constructor without
    /// parameters.
    /// </summary>
    private static readonly IDataRule[] Rules =
    [
        .. from type in typeof(IDataRule).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IDataRule)) && !type.IsAbstract
        select (IDataRule)Activator.CreateInstance(type)!,
    ];

    public static void Ship(ContentSet content)
    {
        var files = content.Sources.Under(Folder).ToLookup(file => Path.GetFileName(file.Path) == ShippingFile);
        var newNames = new Dictionary<string, string>();
        // Must finish before the next loop, whose files may be handled at the same time and only
        // read newNames.
        foreach (var file in files[true])
        {
            content.Errors.Guard(() => Follow(file, newNames, content));
        }

        content.Errors.GuardEach(files[false], file =>
        {
            var path = newNames.GetValueOrDefault(PathOf(file), PathOf(file));
            content.Output.AddData(path, Bake(file, content), file.Start);
        });
    }

    private static void Follow(SourceFile file, Dictionary<string, string> newNames, ContentSet content)
    {
        // For "shop/shipping.json" this is "shop/"; for one directly in content/data it is empty.
        var folder = PathOf(file)[..^ShippingFile.Length];
        var shipping = file.ReadJson<Shipping>();
        foreach (var (name, newName) in shipping.Rename ?? [])
        {
            newNames[folder + name] = folder + newName;
            if (content.Sources.Find($"{Folder}/{folder}{name}") is null)
            {
                content.Errors.Add(file.Find($"\"{name}\""), $"There is no file {name} to rename.");
            }
        }

        content.Errors.GuardEach(shipping.Pictures ?? [], pictures => pictures.Ship(folder, file, content));
    }

    private static Bakeable Bake(SourceFile file, ContentSet content)
    {
        Bakeable? baked = null;
        // Every fitting rule runs, for its checks, and the last result that is not null is
        // shipped.
        foreach (var rule in Rules.Where(rule => FileSystemName.MatchesSimpleExpression(rule.Pattern, PathOf(file))))
        {
            baked = rule.Apply(file, content) ?? baked;
        }

        // Without a rule's result, JSON is parsed and written again without its whitespace, and
        // other files keep their bytes.
        return baked
            ?? Bakeable.From(
                file.Path.EndsWith(".json")
                    ? JsonSerializer.SerializeToUtf8Bytes(file.ReadJson<JsonElement>(), Strict)
                    : file.Bytes
            );
    }

    private static string PathOf(SourceFile file) => file.Path[(Folder.Length + 1)..];
}
