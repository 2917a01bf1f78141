/*
 * Adds pictures to a package's checked description and queues the result as one zip for the output
 * folder. Ship must come after Describer.Describe, since checking the art references is what fills
 * package.Uses. It fixes the XML and the recipe at once but leaves the pictures and the zipping to
 * a callback, which runs only when the bundle is baked.
 */
using System.IO.Compression;
using System.Text;

namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>Packs a package's description and pictures into its bundle.</summary>
internal static class BundleWriter
{
    /// <summary>Sharp in a window 1920 pixels high.</summary>
    private const float PixelsPerUnit = 1.5f;

    /// <summary>The package that tells the game how to decipher the rest, and so is never enciphered itself.</summary>
    private const string KeyPackage = "Preload";

    // With a fixed date, the same content always gives the same bytes.
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Ship(Package package, XElement description, ContentSet content)
    {
        var source = Place.Of(package.Roots[0]);
        var carriesKeys = package.Name == KeyPackage;
        if (carriesKeys)
        {
            WriteKeys(description, content.Cipher, source);
        }

        // A package detail of 2 gives a density of 3, and a drawing used at zoom 1.5 is then asked
        // for at 4.5.
        var density = PixelsPerUnit * (description.Number("detail") ?? 1);
        var entries = new List<(string Name, Bakeable File)>();
        foreach (var (drawing, zoom) in package.Uses.All)
        {
            // The comma parts the two numbers, so a culture that writes decimals with a comma
            // would make the pair unreadable.
            var size = FormattableString.Invariant($"{drawing.Size.X},{drawing.Size.Y}");
            description.Add(
                new XElement("picture", new XAttribute("name", drawing.Name), new XAttribute("size", size))
            );
            entries.Add(($"{drawing.Name}.png", content.Pictures.Picture(drawing, zoom * density)));
        }

        // The tree is turned into bytes here, so the keys and picture elements must be in it by
        // now; later changes to it would not ship.
        var xml = Encoding.UTF8.GetBytes(description.ToString(SaveOptions.DisableFormatting));
        entries.Add(($"{package.Name}_fui.xml", Bakeable.From(xml)));
        // Uses.All is sorted by name, which keeps the order of the recipes, and so this hash, the
        // same from run to run.
        var recipe = FileTools.Hash(string.Join(' ', entries.Select(entry => entry.File.Recipe)));
        var bundle = new Bakeable(recipe, () => Zip(entries, content.Errors));
        content.Output.AddData($"UI/{package.Name.ToLowerInvariant()}", bundle, source, plain: carriesKeys);
    }

    private static void WriteKeys(XElement description, Cipher cipher, Place source)
    {
        if (cipher.Fault is { } fault)
        {
            throw new ContentException(source, fault);
        }

        // A missing graph throws before Ship reaches AddData, so the package then adds no bundle.
        foreach (
            var (name, key) in new[] { ("gpBottom", cipher.Key), ("gpTop", cipher.Vector), ("gpMiddle", cipher.Marker) }
        )
        {
            var holder = description.Descendants("graph").FirstOrDefault(graph => graph.Text("name") == name)
                ?? throw new ContentException(source, $"{KeyPackage} needs a graph named {name}.");
            holder.SetAttributeValue("data", key);
        }
    }

    public static byte[] Zip(List<(string Name, Bakeable File)> entries, ErrorList errors)
    {
        // Each result goes into the slot of its entry, so the pairing with names below does not
        // rest on the order of baking.
        var baked = new byte[entries.Count][];
        errors.GuardEach(Enumerable.Range(0, entries.Count), index => baked[index] = entries[index].File.Bake());

        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, data) in entries.Select(entry => entry.Name).Zip(baked))
            {
                // PNG data is compressed already.
                var level = name.EndsWith(".png") ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry(name, level);
                // The date has to be set before the entry is opened, as the archive refuses it
                // afterwards.
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(data);
            }
        }

        return bytes.ToArray();
    }
}
