using System.IO.Compression;
using Doodlehouse.ContentBuilder;
using Doodlehouse.ContentBuilder.Output;
using SkiaSharp;

namespace Doodlehouse.Tests.Tools;

/// <summary>A small content folder to run the builder on. It starts with a palette and the 200 x 100 drawing "a/box".</summary>
internal sealed class ContentWorkshop : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public ContentWorkshop()
    {
        Write("palette.json", """{ "red": "#FF0000" }""");
        Write("art/a/box.svg", Box("#FF0000"));
    }

    public Cipher Cipher { get; set; } = new("0123456789abcdef", "fedcba9876543210", "MARK", Enabled: false);

    public static string Box(string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100"><rect width="200" height="100" fill="{fill}"/></svg>""";

    public string Source(string path) => Path.Combine(_folder.Path, "content", path);

    public string Shipped(string path) => Path.Combine(_folder.Path, "out", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>Writes a package with one component, "Main", whose <paramref name="body"/> starts on line 2.</summary>
    public void WritePackage(string name, string body) =>
        Write($"ui/{name}/Main.xml", $"<component name=\"Main\" size=\"400,400\">\n{body}\n</component>");

    public BuildResult Run()
    {
        var work = Path.Combine(_folder.Path, "work");
        return ContentBuild.Run(new BuildSettings([Source("")], Shipped(""), work, work) { Cipher = Cipher });
    }

    /// <summary>Runs a build that must succeed, and answers how many files it baked.</summary>
    public int Build()
    {
        var result = Run();
        Assert.Empty(result.Errors);
        return result.FilesBaked;
    }

    public byte[] FromBundle(string bundle, string entry)
    {
        using var zip = ZipFile.OpenRead(Shipped($"Data/UI/{bundle}"));
        using var bytes = new MemoryStream();
        zip.GetEntry(entry)!.Open().CopyTo(bytes);
        return bytes.ToArray();
    }

    public SKBitmap BoxIn(string bundle) => SKBitmap.Decode(FromBundle(bundle, "a/box.png"));

    public void Dispose() => _folder.Dispose();
}
