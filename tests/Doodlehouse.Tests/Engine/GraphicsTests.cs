/*
 * Checks colours, textures, the pool of pixel blocks, materials, shader warming and the search for
 * opaque rectangles by comparing exact pixels. Most tests start from Quarters, a 2 x 2 picture
 * with a different colour in each pixel, so a flip, shift or mix-up changes the result. Hex reads
 * a texture back as colour texts, row by row from the top, and Through does so after drawing with
 * a material. Tests that need the running engine go through Play.Fresh; the others call the
 * classes directly.
 */
using SkiaSharp;

namespace Doodlehouse.Tests.Engine;

public class GraphicsTests
{
    /// <summary>
    /// Written just as ToHex writes an opaque colour, in capitals and without alpha, because the
    /// tests compare texts.
    /// </summary>
    private const string Red = "#FF0000",
        Green = "#00FF00",
        Blue = "#0000FF",
        White = "#FFFFFF";

    [Theory]
    [InlineData("#f80", "#FF8800")]
    [InlineData("#3A2E4D26", "#3A2E4D26")]
    [InlineData("Yellow", "#FFFF00")]
    [InlineData("#12345", null)]
    [InlineData("#GG0000", null)]
    public void ColoursAreReadAndSurviveTheWayThroughHsv(string text, string? hex)
    {
        Assert.Equal(hex is not null, Color.TryParse(text, out var color));
        // HSV has no place for alpha, so it is put back from the parsed colour. A text that cannot
        // be read leaves the clear colour, which must come through as #00000000.
        var (h, s, v) = color.ToHsv();
        Assert.Equal(hex ?? "#00000000", Color.FromHsv(h, s, v).WithAlpha(color.A).ToHex());
    }

    [Fact]
    public void PixelsSurviveEncodingCopyingAndDrawingAndDamagedBytesAreNoPicture() =>
        Play.Fresh(_ =>
        {
            var png = Quarters().EncodePng();
            var target = RenderTexture.Rent(2, 2);
            Blitter.Blit(Texture.Decode(png)!, target);
            target.SetPixel(0, 0, Color.Black);
            // Source and target are the same texture here, so the drawing must neither lose the
            // black pixel just set nor read what it has already overwritten.
            Blitter.Blit(target, target);

            Assert.Equal(["#000000", Green, Blue, White], Hex(target));
            // One column of two rows starting at x = 1, which holds the second and fourth pixels.
            Assert.Equal([Green, White], Hex(target.Copy(1, 0, 1, 2)));
            Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
            Assert.Null(Texture.Decode("no picture"u8.ToArray()));

            target.Release();
            // The released texture had white at this place, so a rented one must be cleared before
            // it is handed out again.
            Assert.Equal(Color.Clear, RenderTexture.Rent(2, 2).GetPixel(1, 1));
        });

    [Fact]
    public void APictureInAReusedBlockShowsOnlyItsOwnPixelsAndFewBlocksAreKept() =>
        Play.Fresh(_ =>
        {
            // Four bytes for each of the 2 x 2 pixels, 16 in all, which is the size of one block
            // in the pool.
            const int Bytes = 2 * 2 * 4;
            var quarters = Quarters().EncodePng();
            var red = new Texture(2, 2);
            red.SetPixels([.. Enumerable.Repeat(Color.Parse(Red), 4)]);
            red.EncodePng();
            Assert.Equal(Bytes, PixelBuffers.KeptBytes);

            // The one kept block still holds the red picture when the quarters are decoded into it.
            var decoded = Texture.Decode(quarters)!;
            Assert.Equal([Red, Green, Blue, White], Hex(decoded));
            // The decoded picture holds the block while it lives, so nothing is kept until Dispose
            // gives it back.
            Assert.Equal(0, PixelBuffers.KeptBytes);
            decoded.Dispose();
            Assert.Equal(Bytes, PixelBuffers.KeptBytes);

            // A block as big as the whole limit does not fit beside the 16 bytes already kept, so
            // giving it back leaves the count as it was.
            var large = (int)PixelBuffers.MostKeptBytes;
            PixelBuffers.GiveBack(PixelBuffers.Take(large), large);
            Assert.Equal(Bytes, PixelBuffers.KeptBytes);
            PixelBuffers.Empty();
            Assert.Equal(0, PixelBuffers.KeptBytes);
        });

    [Fact]
    public void AMaterialSamplesWithVRunningUpAndItsTilingOffsetAndWrapApplied() =>
        Play.Fresh(_ =>
        {
            var material = Material.Compile(
                "test",
                """
                uniform shader _Other;
                uniform half4 _Tint; // default: 1, 1, 1, 1
                half4 main(float2 uv) { return _Other.eval(uv) * _Tint; }
                """
            );
            // A texture that was never set samples as white, and the tint starts from its default
            // of ones.
            Assert.Equal([White, White, White, White], Through(material));

            material.SetTexture("_Other", Quarters());
            // Pixel centres lie at 0.25 and 0.75, and the top row has v = 0.75. With the offset
            // the bottom row reads 0.75, the top row of the picture, and the top row reads 1.25,
            // which is clamped to the same row.
            material.SetOffset("_Other", new(0, 0.5f));
            Assert.Equal([Red, Green, Red, Green], Through(material));

            var clone = material.Clone();
            clone.SetWrap("_Other", TextureWrap.Repeat);
            // The clone brings the offset along. Its top row now wraps from v = 1.25 to 0.25, the
            // picture's bottom row, and u = -0.25 wraps to 0.75, so left and right change places.
            // White and blue times yellow then give yellow and black.
            clone.SetTiling("_Other", new(-1, 1));
            clone.SetColor("_Tint", new(1, 1, 0));
            Assert.Equal(["#FFFF00", "#000000", Green, Red], Through(clone));
            // The clone's wrap, tiling and tint must not reach the material it was made from.
            Assert.Equal([Red, Green, Red, Green], Through(material));
        });

    [Fact]
    public void AMaterialWhoseUniformsAreNotEachDeclaredAloneIsRefused()
    {
        // The fault lies in _Low and _High sharing one declaration. The message is checked as
        // well, so that another compile error cannot pass for this refusal.
        var error = Assert.Throws<InvalidDataException>(() =>
            Material.Compile(
                "test",
                """
                uniform shader _Other;
                uniform float2 _Shift; // default: 0.5, 0
                uniform float _Low, _High;
                half4 main(float2 uv) { return _Other.eval(uv + _Shift) * half(_Low + _High); }
                """
            )
        );

        Assert.Contains("must declare each uniform by itself", error.Message);
    }

    [Fact]
    public void AMaterialStartsFromTheDefaultsWrittenBesideItsUniforms()
    {
        var material = Material.Compile(
            "test",
            """
            uniform float2 _Shift; // default: 0.5, -2
            uniform half4 _Tint; // default: 0.25, 0.5, 0.75, 1
            uniform float _Low; // default: 3
            uniform float _High;
            half4 main(float2 uv) { return _Tint * half(_Low + _High + _Shift.x); }
            """
        );

        // Whatever a uniform's size, its value is read back as four numbers with zeros in the
        // unused places; one without a default is zero throughout.
        Assert.Equal(new Vector4(0.5f, -2, 0, 0), material.GetVector("_Shift"));
        Assert.Equal(new Vector4(0.25f, 0.5f, 0.75f, 1), material.GetVector("_Tint"));
        Assert.Equal(new Vector4(3, 0, 0, 0), material.GetVector("_Low"));
        Assert.Equal(Vector4.Zero, material.GetVector("_High"));
    }

    [Fact]
    public void AMaterialsVersionGrowsWithEveryChangeAndWithNothingElse()
    {
        // The shader declares neither _Tex nor _Level, yet setting them counts as a change.
        var material = Material.Compile("test", "half4 main(float2 uv) { return half4(1); }");
        var (worn, fresh) = (Quarters(), new Texture(1, 1));

        Assert.True(Grows(() => material.SetTexture("_Tex", worn)));
        // The material itself is not touched here: a change to a texture it holds must show in its
        // version too.
        Assert.True(Grows(() => worn.SetPixel(0, 0, Color.Black)));
        // The new texture has had no changes while the old one had some, so a version that merely
        // added up the textures' own could fall here.
        Assert.True(Grows(() => material.SetTexture("_Tex", fresh)));
        Assert.True(Grows(() => material.SetFloat("_Level", 1)));
        // Setting the value it already has is no change.
        Assert.False(Grows(() => material.SetFloat("_Level", 1)));

        bool Grows(Action change)
        {
            var before = material.Version;
            change();
            return material.Version > before;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesDecodedAheadAreReadyWithTheirPixelsUnlessTheHostDefersDecoding(bool defers) =>
        Play.Fresh(_ =>
        {
            Texture.DefersDecoding = defers;
            var png = Quarters().EncodePng();
            Texture[] pictures = [Texture.Open(png)!, Texture.Open(png)!, Texture.Open(png)!];
            // Reading the pixels decodes the third picture on the spot, so it no longer waits in
            // either case, while the first two depend on DecodeAhead.
            Assert.Equal([Red, Green, Blue, White], Hex(pictures[2]));

            Texture.DecodeAhead(pictures);

            Assert.Equal([defers, defers, false], pictures.Select(picture => picture.AwaitsDecoding));
            // Pictures still waiting are decoded when they are read, so deferring changes when the
            // work is done but not the pixels.
            Assert.All(pictures, picture => Assert.Equal([Red, Green, Blue, White], Hex(picture)));
        });

    [Fact]
    public void EveryShippedMaterialAndEffectLoads() =>
        Play.Fresh(_ =>
        {
            // Frames without room for a long compile warm the rest and leave the particles for later.
            var warmer = new ShaderWarmer();
            // WarmNext returns false once nothing is left that it may do under the given flag.
            // That alone does not mean everything is warm, which is why IsWarm is asked
            // separately.
            Assert.True(warmer.WarmNext(mayTakeLong: false));
            while (warmer.WarmNext(mayTakeLong: false)) { }
            Assert.False(warmer.IsWarm);

            Assert.True(warmer.WarmNext(mayTakeLong: true));
            while (warmer.WarmNext(mayTakeLong: true)) { }
            Assert.True(warmer.IsWarm);

            Assert.All(Resources.Paths.Where(path => path.Contains("Prefabs/")), path =>
                Assert.NotNull(Resources.LoadEffect(path))
            );
        });

    // Each character is a cell of 4 x 4 pixels: # opaque, . clear, and x opaque but for one pixel at 254. The parts are
    // in pixels, largest first, and none smaller than two cells; the pixels beyond the last whole cells are left out.
    [Theory]
    [InlineData(new[] { "##", "##" }, "0,0,8,8")]
    [InlineData(new[] { "###.", "###.", "....", "#..." }, "0,0,12,8")]
    [InlineData(new[] { "####", "#x##", "####" }, "8,0,16,12 0,0,4,12")]
    [InlineData(new[] { "#.#.", "#.#.", "#...", "#..." }, "0,0,4,16 8,0,12,8")]
    [InlineData(new[] { "..", ".." }, "")]
    public void OpaquePartsAreTheLargestRectanglesWhollyOpaque(string[] cells, string parts)
    {
        // The extra 3 columns and 2 rows do not fill a cell. They are opaque, so a search that
        // took them in would find larger parts: two by two cells make 11 x 10 pixels, but the part
        // must end at 8,8.
        var (width, height) = (cells[0].Length * 4 + 3, cells.Length * 4 + 2);
        var opacity = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var cell = y / 4 < cells.Length && x / 4 < cells[0].Length ? cells[y / 4][x / 4] : '#';
                opacity[y * width + x] = cell switch
                {
                    '#' => 255,
                    'x' when x % 4 == 2 && y % 4 == 1 => 254,
                    'x' => 255,
                    _ => 0,
                };
            }
        }

        var found = new SKRectI[3];
        // The least area is in pixels: 32 is two cells of 16, and a part of just that size still
        // counts. Only the first count entries of found are filled in.
        var count = OpaqueParts.Find(opacity, width, height, found, leastArea: 32);

        Assert.Equal(
            parts,
            string.Join(' ', found[..count].Select(part => $"{part.Left},{part.Top},{part.Right},{part.Bottom}"))
        );
    }

    private static Texture Quarters()
    {
        var texture = new Texture(2, 2);
        texture.SetPixels([.. new[] { Red, Green, Blue, White }.Select(Color.Parse)]);
        return texture;
    }

    /// <summary>
    /// The target is also passed as the source, because the shaders used with this helper sample
    /// only _Other and take nothing from it.
    /// </summary>
    private static string[] Through(Material material)
    {
        using var target = new RenderTexture(2, 2);
        Blitter.Blit(target, target, material);
        return Hex(target);
    }

    private static string[] Hex(Texture texture) => [.. texture.ReadPixels().Select(color => color.ToHex())];
}
