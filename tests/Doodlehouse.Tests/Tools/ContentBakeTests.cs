/*
 * Checks what the content builder ships. Each test writes sources into a workshop, builds them and
 * reads the shipped files back as pictures, XML, JSON, cipher text or sound samples. The workshop
 * keeps its state between builds, so tests that build twice also check what is redone, and the
 * order of writing and building matters there. Expected numbers follow from the sources written in
 * the same test.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Doodlehouse.Tests.Tools;

public sealed class ContentBakeTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so no case sees the sources or
    /// shipped files of another, and Dispose clears up after each.
    /// </summary>
    private readonly ContentWorkshop _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void OnlyWhatChangedIsBakedAndWhatIsGoneIsDeleted()
    {
        _content.WritePackage("Drawn", "<image art='a/box'/>");
        _content.WritePackage("Plain", "<rect/>");
        // Build returns the number of things it baked, so zero means that all was found up to
        // date.
        Assert.Equal(2, _content.Build());
        Assert.Equal(0, _content.Build());

        _content.WritePackage("Plain", "<!-- A remark ships nothing. --><rect/>");
        Assert.Equal(0, _content.Build());

        // Only the package that shows the drawing depends on it, so one of the two is baked again.
        _content.Write("art/a/box.svg", ContentWorkshop.Box("blue"));
        Assert.Equal(1, _content.Build());
        Assert.Equal(SKColors.Blue, _content.BoxIn("drawn").GetPixel(5, 5));

        // A missing shipped file must be made again although its source is unchanged. The package
        // without a source loses its shipped file, which does not add to the count.
        File.Delete(_content.Shipped("Data/UI/drawn"));
        File.Delete(_content.Source("ui/Plain/Main.xml"));
        Assert.Equal(1, _content.Build());
        Assert.Equal(["drawn"], Directory.GetFiles(_content.Shipped("Data/UI")).Select(Path.GetFileName));
    }

    /// <summary>
    /// Three pixels are baked for every two units: 200 units give 300, and a loader of 100 gives
    /// 150. The second row takes the larger use and ignores the sign of the mirrored scale, and the
    /// tween counts with its largest stop, 2, which gives 600. A scale of 20 would need 6000 and is
    /// held at 2048.
    /// </summary>
    [Theory]
    [InlineData("<image art='a/box'/>", 300)]
    [InlineData("<image art='a/box' size='40,20'/><image art='a/box' size='100,50' scale='-2,2'/>", 300)]
    [InlineData("<group scale='0.5'><image art='a/box' size='100'/></group>", 150)]
    [InlineData("<image art='a/box' size='900' slice='9,9,9,9'/>", 300)]
    [InlineData("<loader icon='a/box' size='100'/>", 150)]
    [InlineData("<loader icon='a/box' size='100' pin='all'/>", 300)]
    [InlineData(
        "<image name='i' art='a/box' scale='0'/><transition name='t'><tween target='i' for='1' scale='0 > 2'/></transition>",
        600
    )]
    [InlineData("<image art='a/box' scale='20'/>", 2048)]
    public void ADrawingIsBakedForTheLargestSizeItIsShownAt(string body, int width)
    {
        _content.WritePackage("P", body);
        _content.Build();
        Assert.Equal((width, width / 2), (_content.BoxIn("p").Width, _content.BoxIn("p").Height));
    }

    [Fact]
    public void TheDescriptionHasFullAddressesAndColours()
    {
        // The package must exist before the build, because the other one refers to its component
        // Main.
        _content.WritePackage("Base", "");
        _content.WritePackage(
            "P",
            "<use src='Base/Main' icon='a/box'/><transition name='t'><tween for='1' color='red>#00ff0080'/></transition>"
        );
        _content.Build();

        var package = XElement.Parse(Encoding.UTF8.GetString(_content.FromBundle("p", "P_fui.xml")));
        // An address without a package, such as a/box, gets the one it is written in, while
        // Base/Main keeps its own.
        Assert.Equal(["ui://Base/Main", "ui://P/a/box"], package.Descendants("use").Attributes().Select(x => x.Value));
        // A colour without alpha becomes opaque, and names and lower case are brought to one form.
        Assert.Equal("#FF0000FF > #00FF0080", package.Descendants("tween").Attributes("color").Single().Value);
        Assert.Equal("200,100", package.Element("picture")!.Attribute("size")!.Value);
    }

    [Fact]
    public void ShippingOrdersRenameFilesAndPaintLoosePictures()
    {
        _content.WritePackage("P", "<image art='a/box' foot='300,400'/>");
        _content.Write("data/Kind/table.json", "{ \"a\": [1, 2,], }");
        _content.Write(
            "data/Kind/shipping.json",
            """
            { "rename": { "table.json": "table.png" },
              "pictures": [{ "art": "a/*", "to": "*.png", "size": [8, 6] }, { "scene": "P/*", "to": "*.png", "size": [4, 4] }] }
            """
        );
        _content.Build();

        // Renaming changes only the file name. The content is still JSON, written without spaces
        // and without the trailing commas that the source was allowed.
        Assert.Equal("{\"a\":[1,2]}", File.ReadAllText(_content.Shipped("Data/Kind/table.png")));
        Assert.Equal(8, SKBitmap.Decode(_content.Shipped("Data/Kind/box.png")).Width);
        var scene = SKBitmap.Decode(_content.Shipped("Data/Kind/Main.png"));
        // Each of the 4 x 4 pixels stands for 100 units. With its foot at (300, 400) the drawing
        // covers x 200 to 400 and y 300 to 400, which is columns 2 and 3 of the last row: 3 * 4 +
        // 2 = 14, and 15.
        Assert.Equal([14, 15], Enumerable.Range(0, 16).Where(i => scene.Pixels[i] == SKColors.Red));
    }

    [Fact]
    public void EncipheredDataOpensWithTheStringsInThePlainPreloadBundle()
    {
        _content.WritePackage("Preload", "<graph name='gpBottom'/><graph name='gpTop'/><graph name='gpMiddle'/>");
        _content.Write("data/secret.txt", "the cat");
        // The first build ships plain files. Switching the cipher on must make the second one
        // write them again, though no source has changed.
        _content.Build();
        _content.Cipher = _content.Cipher with { Enabled = true };
        _content.Build();

        var keys = XElement
            .Load(new MemoryStream(_content.FromBundle("preload", "Preload_fui.xml")))
            .Descendants("graph")
            .Select(graph => Encoding.UTF8.GetBytes(graph.Attribute("data")!.Value))
            .ToArray();
        var shipped = File.ReadAllBytes(_content.Shipped("Data/secret.txt"));
        using var aes = Aes.Create();
        aes.Key = keys[0];
        // The strings are taken in the order of the graphs: the first is the key, the second the
        // initialization vector, and the third stands unenciphered in front of the data, so it is
        // cut off before decryption.
        Assert.Equal(keys[2], shipped[..keys[2].Length]);
        Assert.Equal("the cat"u8, aes.DecryptCbc(shipped[keys[2].Length..], keys[1]));
    }

    [Fact]
    public void ASoundHasItsPitchLengthAndLoudnessAndDoesNotClick()
    {
        const int HeaderBytes = 44;
        _content.Write(
            "resources/Sound/a.json",
            """{ "volume": 0.5, "layers": [{ "voice": "sine", "notes": ["A5"], "for": 1, "decay": 0 }] }"""
        );
        _content.Build();

        var wave = File.ReadAllBytes(_content.Shipped("Resources/Sound/a.wav"));
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes)).ToArray();
        // One second is 44100 samples, and a few more are allowed at the end.
        Assert.InRange(samples.Length, 44100, 44110);
        // Each fall from above zero to zero or below marks one wave, and A5 has 880 of them in a
        // second.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is (> 0, <= 0)), 879, 881);
        // Half of the 16-bit maximum of 32767 is about 16383.
        Assert.InRange(samples.Max(), 16300, 16400);
        // A sound that began or stopped far from zero would be heard as a click, so both ends must
        // lie close to silence.
        Assert.All(samples[..5].Concat(samples[^10..]), sample => Assert.InRange(sample, -300, 300));
    }
}
