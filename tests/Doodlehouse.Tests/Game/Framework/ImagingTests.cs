/*
 * Checks filters, blitters and pixel tools by the colours they produce. Filter tests show a small
 * page through Fixture.Show, attach a filter with BlitTarget or BlitMask, step the game so that it
 * renders, and then sample the screen. Texture tests skip the page and compare small pixel lists
 * written row by row. Several tests also count renders through OnRendered, because a filter has to
 * follow changes without repainting when nothing changed. Disposing a filter must bring the plain
 * page back.
 */
using Doodlehouse.Game.DevTools.Gallery;
using Doodlehouse.Game.Framework.Imaging;
using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Tests.Toolkit;
using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace Doodlehouse.Tests.Game.Framework;

public class ImagingTests
{
    /// <summary>
    /// The colour read from the screen where nothing is drawn, so a sample equal to it means a hole
    /// or an empty place.
    /// </summary>
    private const string Paper = "#FFF8EC";
    private const string Black = "#000000";
    /// <summary>
    /// An opaque black square of 400 units; alpha is the last pair of digits.
    /// </summary>
    private const string Sheet = "<rect size='400' color='#000000FF'/>";

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void EveryMaterialChangesTheGallerysDrawing() => Play.Fresh(FilterGalleryScene.Name, game =>
        {
            game.Wait(0.5);
            var cells = Stage
                .Root.Descendants()
                .OfType<Label>()
                .Where(label => label.Find("subject") is not null)
                .ToList();
            // Effects held by graphs are taken off before the screenshot, so they have no part in
            // the comparison.
            foreach (var holder in Stage.Root.Descendants().OfType<Graph>())
                holder.Effect = null;
            using var screen = game.Screenshot();

            var pictures = cells.Select(cell =>
                string.Concat(screen.ReadPixels((int)cell.X, (int)cell.Y, 180, 170).Select(pixel => pixel.ToHex()))
            );
            // Cells with the same pixels count once, so the total needs 21 pictures that all
            // differ. The query is lazy and reads the screenshot here, before it is disposed.
            Assert.Equal(21, pictures.Distinct().Count());
        });

    [Fact]
    public void AMaskIsLaidOverItsPlaceAndFollowedWithoutDrawing() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(Sheet);
            // With clear wrapping, places outside the mask's rectangle read as transparent rather
            // than repeating its edge.
            var mask = new RenderTexture(100, 100) { Wrap = TextureWrap.Clear };
            // Turns the rectangle, which spans 100 to 300 across and 50 to 150 down the page, into
            // the offset and tiling that lay the mask over just that part.
            OrvTexSTUtils.CalSubObjCor2ST(
                page.LocalBounds,
                new Rect(100, 50, 200, 100),
                out var offset,
                out var tiling
            );
            var filter = new AlphaMaskFilter
            {
                texAlpha = mask,
                offset = offset,
                tiling = tiling,
            };
            List<float> alphas = [];
            filter.OnRendered += picture => alphas.Add(picture.GetPixel(200, 100).A);
            filter.BlitTarget(page);
            game.Step(3);
            // Only the mask changes here, not the page, and the filter has to notice it by itself.
            mask.Clear(Color.White);
            game.Step(3);

            // Two renders in six steps: the empty mask leaves the page opaque, the white one cuts
            // it away, and the steps between repaint nothing.
            Assert.Equal([1, 0], alphas);
            // The first two points lie just inside the rectangle's corners, the other two just
            // beyond its left and lower edges.
            Assert.Equal([Paper, Paper, Black, Black], game.ColorsAt((105, 55), (295, 145), (95, 100), (200, 155)));
            // Reversed, the page remains only under the mask, and the transparent surroundings now
            // hide the rest.
            filter.isReverse = true;
            Assert.Equal([Black, Paper], game.ColorsAt((200, 100), (200, 300)));
            filter.Dispose();
            Assert.Equal([Black, Black], game.ColorsAt((200, 100), (200, 300)));
        });

    [Fact]
    public void AnObjectMaskMovesWithItsWidget() =>
        Play.Fresh(game =>
        {
            // The lens is white but invisible, so it serves only as a shape: the hole shows the
            // paper, not white.
            var page = Fixture.Show(
                Sheet + "<rect name='lens' center='100,100' size='80' color='#FFFFFFFF' visible='false'/>"
            );
            var lens = page.Child<Graph>("lens");
            new ObjectAlphaMaskFilter().BlitMask(page, lens);
            game.Step();
            Assert.Equal([Paper, Black], game.ColorsAt((65, 65), (300, 200)));

            // Position is the centre, so the 80-unit lens now spans 260 to 340 across and 160 to
            // 240 down. That puts (335, 235) inside it and (345, 200) outside.
            lens.Position = new(300, 200);
            game.Step();
            Assert.Equal([Black, Paper, Black], game.ColorsAt((65, 65), (335, 235), (345, 200)));
        });

    [Fact]
    public void TheWobbleRepaintsOnlyOnItsTicksAndEndsWithTheFilter() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("<ellipse xy='20,20' size='60' color='#000000FF'/>");
            page.Size = new(100);
            List<string> pictures = [];
            var filter = new TimeTickerDistortionFilter { strength = 0.05f };
            filter.OnRendered += picture => pictures.Add(Convert.ToBase64String(picture.ReadBytes()));
            filter.BlitTarget(page);

            for (var frame = 0; frame < 50; frame++)
            {
                game.Step();
                // Asks for a repaint in each of the 50 frames; the filter must still render only
                // when its own ticker moves.
                page.Painting!.Refresh();
            }

            Assert.Equal((3, 3), (pictures.Count, pictures.Distinct().Count()));
            filter.Dispose();
            Assert.Null(page.Painting);
            // The ticker runs as an activity, which would go on after the filter if disposing did
            // not end it.
            Assert.Empty(Activity.Running);
        });

    [Fact]
    public void AWobbledRowIsDrawnAgainOnlyAboutWhatItHoldsAndAsAWholePictureShowsIt() =>
        Play.Fresh(game =>
        {
            // A strong bend, which moves the dot by up to ten units across the row, and one and a half down it.
            var row = Fixture.Show("<ellipse xy='180,10' size='40' color='#000000FF'/>");
            row.Size = new(400, 60);
            var filter = new TimeTickerDistortionFilter { strength = 0.05f };
            filter.BlitTarget(row);
            // This texture keeps its pixels between draws. After one full draw it receives only
            // the changed regions, so a region reported too small would leave old pixels that
            // differ from the whole screenshot.
            using var window = new RenderTexture(Screen.Resolution.Width, Screen.Resolution.Height);
            game.Step();
            window.Draw(Screen.Draw);

            // A tick or two in each wait.
            for (var wait = 0; wait < 4; wait++)
            {
                game.Wait(0.4);
                var damaged = 0;
                window.Draw(canvas =>
                {
                    foreach (var region in Screen.DrawChanges(canvas))
                        damaged += region.Width * region.Height;
                });
                using var whole = game.Screenshot();
                RedrawTests.AssertAlike(whole, window);

                // The dot's 50 units with its outline, ten on either side, a few pixels of smear, and the row's height.
                Assert.InRange(damaged, 1, 80 * 60 * Screen.PixelsPerUnit * Screen.PixelsPerUnit);
            }
        });

    [Theory]
    [InlineData(false, Black)]
    [InlineData(true, Paper)]
    public void AResidueStaysAndAnAfterimageFades(bool fades, string later) =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("<rect name='dot' size='20' color='#000000FF'/>");
            // Wide enough for both places of the dot, 0 to 20 and 40 to 60.
            page.Size = new(60);
            FeedbackFilter filter = fades ? new AfterimageFilter() : new ResidueFilter();
            filter.BlitTarget(page);
            game.Step();
            page.Child<Graph>("dot").X = 40;
            game.Step();
            // Right after the move both filters still show something in the old place; only the
            // wait below tells them apart.
            Assert.NotEqual([Paper], game.ColorsAt((10, 10)));

            game.Wait(1);
            Assert.Equal([later], game.ColorsAt((10, 10)));
            // Erasing clears the trail but not the dot itself, which is still drawn at its new
            // place.
            filter.EraseAll();
            Assert.Equal([Paper, Black], game.ColorsAt((10, 10), (50, 10)));
        });

    [Fact]
    public void BlendsStencilsAndCopiesKeepThePictureUpright() =>
        Play.Fresh(_ =>
        {
            var picture = Bench.Pixels(2, Red, Blue, Color.White, Red);
            var overlay = Bench.Pixels(2, Color.Clear, Color.Black, Color.Clear, Color.Clear);
            // Only the overlay's second pixel is opaque, so it replaces the blue one and the clear
            // pixels change nothing.
            Assert.Equal([Red, Color.Black, Color.White, Red], PhotoUtil.BlendTex(picture, overlay).ReadPixels());
            // White opens the second row of the list, so a rectangle at 0,0 counts its rows from
            // the opposite end to the list.
            Assert.Equal([Color.White], PhotoUtil.CloneTex(picture, new Rectangle(0, 0, 1, 1)).ReadPixels());

            // Pure red is 255 against 248 in the key colour, near enough for the threshold of 25,
            // while blue and white are far off. The stencil therefore marks the first and last
            // pixels.
            var stencil = PhotoUtil.GenColorMaskRderTex(picture, "#F80000", threshold: 25);
            var paper = PhotoUtil.TintColor2RderTex(new RenderTexture(2, 2), stencil, Blue);
            Assert.Equal([Blue, Color.Clear, Color.Clear, Blue], paper.ReadPixels());
            // The reversed tint fills the other two pixels and keeps the blue painted before.
            Assert.Equal(
                [Blue, Red, Red, Blue],
                PhotoUtil.TintColor2RderTex(paper, stencil, Red, isReverse: true).ReadPixels()
            );
        });

    [Fact]
    public void EveryGradeGivesTheSameColourByMaterialAndByHand() =>
        Play.Fresh(_ =>
        {
            LUtFilter.AsyncInitResource(Assert.True);
            var source = Bench.Pixels(1, new Color(0.9f, 0.4f, 0.63f));
            var result = new RenderTexture(1, 1);
            // MAX closes the enumeration and is not a grade, so the loop stops before it.
            for (var grade = LUtFilter.LUT_TYPE.CONTRAIL; grade < LUtFilter.LUT_TYPE.MAX; grade++)
            {
                var material = LUtFilter.PopMat(grade);
                Blitter.Blit(source, result, material);
                // Both ways use the same lookup texture at full strength. They may differ by 0.01
                // in RGB distance, and alpha is not compared.
                var (byHand, drawn) = (
                    LUtFilter.LUtColorMix(source.GetPixel(0, 0), material.GetTexture("_LUtTex")!, 1),
                    result.GetPixel(0, 0)
                );
                Assert.InRange(
                    Vector3.Distance(new(byHand.R, byHand.G, byHand.B), new(drawn.R, drawn.G, drawn.B)),
                    0,
                    0.01
                );
                // Given back last, because the lookup texture above is read from this material.
                LUtFilter.PushMat(material);
            }
        });

    [Fact]
    public void ABlenderStacksItsLayersAndGivesThePlainTextureBack() =>
        Play.Fresh(_ =>
        {
            var plain = Bench.Pixels(1, Color.Black);
            // A clone keeps the texture set below out of the loaded material, which others may
            // share.
            var material = Resources.LoadMaterial(OrvMatFilterPath.TEX_MIX_MAT)!.Clone();
            material.SetTexture(Material.MainTexture, plain);
            var blender = Scenes.Add(new OrvMultiTexBlender(material));

            blender.lstLayers.Add(new(OrvRougeTex.texWhite) { alpha = 0.5f, ratio = 0.5f });
            blender.ValidateOverlayInfo();
            // The second call must start from the plain texture again. White at 0.5 times 0.5 over
            // black gives 0.25; stacked on its own result it would reach about 0.44.
            blender.ValidateOverlayInfo();
            Assert.Equal(0.25f, material.GetTexture(Material.MainTexture)!.ReadPixels()[0].R, 0.01f);

            blender.Destroy();
            Assert.Same(plain, material.GetTexture(Material.MainTexture));
        });

    [Fact]
    public void ABorderLightensEachEdgePixelOnceAndAPieceTakesThePhotoInsideItsShape() =>
        Play.Fresh(_ =>
        {
            var framed = Bench.Pixels(3, [.. Enumerable.Repeat(Color.Black, 9)]);
            PhotoUtil.DrawBorder(framed, 1);
            // A corner belongs to two edges but is lightened once, to 0.2 like the others, and the
            // centre stays black.
            Assert.Equal([2, 2, 2, 2, 0, 2, 2, 2, 2], Tenths(framed));

            // The offset lies beyond the photo, so the piece is cut from its last two pixels.
            var photo = Bench.Pixels(3, Color.Black, new Color(0.4f, 0, 0), Color.White);
            var piece = Bench.Pixels(2, new Color(0, 0.2f, 0), Color.Clear);
            PhotoUtil.MixPixes(new(0, 0, 2, 1), new(5, 0), photo, piece);
            // The cut starts at the photo's second pixel. The opaque pixel meets a red of 0.4
            // there and ends at 0.6, while the clear one stays 0 although the photo is white.
            Assert.Equal([6, 0], Tenths(piece));

            static int[] Tenths(Texture texture) =>
                Array.ConvertAll(texture.ReadPixels(), pixel => (int)MathF.Round(pixel.R * 10));
        });

    // Squares of 3.8, 3, 7 and 16.5 pixels, on pictures of odd sizes, one taller than wide, one with a part square at the
    // edges; the last is squares of less than two pixels, which the material draws alone.
    [Theory]
    [InlineData(97, 61, 10, 256, 256)]
    [InlineData(97, 61, 3, 97, 61)]
    [InlineData(40, 90, 7, 40, 40)]
    [InlineData(131, 77, 16.5f, 131, 131)]
    [InlineData(50, 50, 1.5f, 50, 50)]
    public void TheMosaicWorkedOutOnceASquareGivesTheMaterialsOwnBytes(
        int width,
        int height,
        float squareWidth,
        float designWidth,
        float designHeight
    ) =>
        Play.Fresh(_ =>
        {
            // Seeding from the size gives the same noise on each run, so a failure can be
            // repeated. Alpha is random too, which brings partly transparent pixels into the
            // averages or samples compared.
            var random = new Random(width * height);
            var noise = Enumerable
                .Range(0, width * height)
                .Select(_ => new Color(
                    random.NextSingle(),
                    random.NextSingle(),
                    random.NextSingle(),
                    random.NextSingle()
                ))
                .ToArray();
            var picture = Bench.Pixels(width, noise);
            var material = Resources.LoadMaterial(OrvMatFilterPath.MOSAIC_MAT)!.Clone();
            material.SetVector("_TexSize", new Vector2(designWidth, designHeight));
            material.SetFloat("_SquareWidth", squareWidth);

            using var byMaterial = new RenderTexture(width, height);
            Blitter.Blit(picture, byMaterial, material);
            using var inSquares = new RenderTexture(width, height);
            MosaicFilter.BlitInSquares(picture, inSquares, material);
            Assert.Equal(Bytes(byMaterial), Bytes(inSquares));

            // Source and target are one texture here, so squares must not be read from places
            // already overwritten. The expected bytes come from the same blitted source, drawn by
            // the material into a separate texture.
            using var inPlace = new RenderTexture(width, height);
            Blitter.Blit(picture, inPlace);
            using var copy = new RenderTexture(width, height);
            Blitter.Blit(inPlace, copy, material);
            MosaicFilter.BlitInSquares(inPlace, inPlace, material);
            Assert.Equal(Bytes(copy), Bytes(inPlace));
        });

    /// <summary>The texture's bytes as they are stored, with their colours multiplied by their alpha.</summary>
    private static byte[] Bytes(Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A failed read would leave the bitmap without the texture's pixels, and comparing two
        // such bitmaps would prove nothing.
        Assert.True(texture.Image.ReadPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap.Bytes;
    }

    /// <summary>
    /// A 256 texture at its own size in an area of 512 needs a tiling of 2. Centred, the offset is
    /// (1 - 2) / 2 = -0.5. At the top it is -1, so the upper half of the area, 0.5 to 1, maps to 0
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(Fit.None, VAlign.Middle, 2, 2, -0.5, -0.5)]
    [InlineData(Fit.None, VAlign.Top, 2, 2, -0.5, -1)]
    [InlineData(Fit.Scale, VAlign.Bottom, 1, 1, 0, 0)]
    public void TextureCoordinatesGrowUpward(
        Fit fit,
        VAlign valign,
        float tilingX,
        float tilingY,
        float offsetX,
        float offsetY
    )
    {
        OrvTexSTUtils.CalClampTexFillSTParams(
            new(512),
            new(256),
            fit,
            Align.Center,
            valign,
            out _,
            out var offset,
            out var tiling
        );
        Assert.Equal((new Vector2(tilingX, tilingY), new Vector2(offsetX, offsetY)), (tiling, offset));
    }

    /// <summary>
    /// The line runs from the origin to (5, 0). For (3, 2) the cross product 5 * 2 - 0 * 3 is 10,
    /// and dividing by the length 5 gives 2; below the line the sign turns.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(3, -2, -2)]
    public void TheDistanceFromALineTellsItsSide(float x, float y, float expected) =>
        Assert.Equal(expected, UnitCvtUtil.SignDistancePoint2Line(Vector2.Zero, new(5, 0), new(x, y)));
}
