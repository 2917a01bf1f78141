using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.Combiner;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Tests.Toolkit;

public class RedrawTests
{
    /// <summary>Smoothed edges come out a little differently where a clip cuts them, or through a painting.</summary>
    private const int Tolerance = 90;

    private const int PictureTolerance = 1;

    private static readonly PlayOptions Small = new() { Width = 360, Height = 640 };

    [Theory]
    [InlineData(GAME_TYPE.CMB_ITEM)]
    [InlineData(GAME_TYPE.CMB_HIDE)]
    [InlineData(GAME_TYPE.ERASE)]
    [InlineData(GAME_TYPE.LINER)]
    [InlineData(GAME_TYPE.RIDDLE)]
    public void DrawingOnlyTheChangesLeavesNothingStale(GAME_TYPE kind) => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            game.StartAt(kind);
            window.Draw(Screen.Draw);
            Timers.Every(Stage.Root, 0.2f, () =>
            {
                AssertChangesAsDrawnWhole(game, window);
            });

            game.Level.UseTips();
            game.Wait(1);
            game.Pass();
        });

    [Fact]
    public void SkippingWhatIsCoveredHidesNothingThatShows() => Play.Fresh(Small, game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE);
            game.Wait(1);
            using var skipping = game.Screenshot();

            // A painting draws every widget in it, covered or not.
            Stage.Root.BeginPainting(requester: 1);
            using var everything = game.Screenshot();
            AssertAlike(everything, skipping);
        });

    [Fact]
    public void AChangeOfOrderIsDrawnAndAChangeOffTheStageIsNot() => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            var black = Stage.Root.Add(new Image { Size = new(100), Color = Color.Black });
            Stage.Root.Add(new Image { Size = new(100), Color = Color.White });
            var beyond = Stage.Root.Add(new Image { Size = new(100), X = 800 });
            window.Draw(Screen.Draw);

            beyond.X = 900;
            window.Draw(canvas => Assert.True(Screen.DrawChanges(canvas).IsEmpty));

            Stage.Root.Add(black);
            window.Draw(canvas => Screen.DrawChanges(canvas));
            Assert.Equal(Color.Black, window.GetPixel(20, 20));
        });

    [Fact]
    public void APictureIsRedrawnOnlyWhereItIsInkedAndARingNotInItsClearMiddle() => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            var ring = Stage.Root.Add(
                new Image
                {
                    Texture = Decoded(320, (x, y) => Math.Min(x, y) < 30 || Math.Max(x, y) >= 290),
                    Size = new(320),
                }
            );
            var dot = Stage.Root.Add(
                new Image
                {
                    Texture = Decoded(200, (x, y) => x is >= 80 and < 120 && y is >= 80 and < 120),
                    Size = new(200),
                }
            );
            (ring.X, ring.Y, dot.X, dot.Y) = (100, 100, 160, 160);
            window.Draw(Screen.Draw);

            // Its inked 40 units and the smear of filtering around them, at half a pixel to the unit, twice.
            dot.X += 4;
            window.Draw(canvas => Assert.InRange(Area(Screen.DrawChanges(canvas)), 1, 2 * 40 * 40));

            // A pixel at a time from the ring's middle onto its edge, which must be drawn wherever it is touched.
            for (dot.X = 240; dot.X <= 300; dot.X += 2)
            {
                AssertChangesAsDrawnWhole(game, window);
            }
        });

    [Fact]
    public void APictureDrawnWithoutSmallerCopiesIsRedrawnOnlyWhereFilteringReachesBeyondItsInk() =>
        Play.Fresh(Small, game =>
        {
            // A checkered ground, on which a pixel left stale or drawn twice shows.
            using var window = new RenderTexture(Small.Width, Small.Height);
            Stage.Root.Add(new Image { Texture = Decoded(90, (x, y) => (x / 3 + y / 3) % 2 == 0), Size = new(720) });
            Image Square(int size) =>
                Stage.Root.Add(
                    new Image
                    {
                        Texture = Decoded(size, (x, y) =>
                            Math.Max(Math.Abs(x - size / 2), Math.Abs(y - size / 2)) < size / 5
                        ),
                        Size = new(200),
                    }
                );

            // Enlarged, its pixels are four of the window's; reduced, it is drawn from its smaller copies.
            var (enlarged, reduced) = (Square(25), Square(900));
            (enlarged.X, enlarged.Y, reduced.X, reduced.Y) = (160, 160, 360, 600);
            window.Draw(Screen.Draw);

            // Its 9 inked pixels are 36 of the window's; with a pixel of its own for filtering and one of the window's for
            // the damage about them, and moved by two, 48 by 46.
            enlarged.X += 4;
            window.Draw(canvas => Assert.InRange(Area(Screen.DrawChanges(canvas)), 1, 48 * 46));

            for (var step = 1; step <= 12; step++)
            {
                (enlarged.X, enlarged.Rotation) = (164 + step * 0.7f, step * 2.5f);
                (reduced.Y, reduced.Rotation) = (600 + step * 0.9f, -step);
                AssertChangesAsDrawnWhole(game, window, PictureTolerance);
            }
        });

    [Fact]
    public void AStrokedShapeIsRedrawnOnlyAsFarAsItsStrokeReaches() => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            Stage.Root.Add(new Image { Texture = Decoded(90, (x, y) => (x / 3 + y / 3) % 2 == 0), Size = new(720) });
            var ring = Stage.Root.Add(
                new Graph
                {
                    Size = new(40),
                    Position = new(200, 300),
                    Stroke = Color.White,
                }
            );
            ring.DrawEllipse(Color.Parse("#FFFFFF70"));
            ring.Scale = new(3);
            window.Draw(Screen.Draw);

            // Its 120 units are 60 pixels, and half its stroke, 9 of 18 units, reaches 4.5 pixels beyond them on each side.
            ring.Alpha = 0.5f;
            window.Draw(canvas => Assert.InRange(Area(Screen.DrawChanges(canvas)), 1, 72 * 72));

            // Growing and fading as a guide's ring does, it leaves nothing behind.
            for (var step = 1; step <= 12; step++)
            {
                (ring.Scale, ring.Alpha) = (new(3 - step * 0.17f), 1 - step / 13f);
                AssertChangesAsDrawnWhole(game, window, PictureTolerance);
            }
        });

    [Fact]
    public void ACaptionIsRedrawnOnlyWhereItsLinesReachNotInTheRestOfItsBox() => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            var caption = Stage.Root.Add(
                new TextBlock
                {
                    Text = "Next",
                    FontSize = 40,
                    Size = new(600, 300),
                    Position = new(60, 400),
                }
            );
            window.Draw(Screen.Draw);

            // Its box is 300 x 150 pixels; its one short line, with what glyphs may overhang it, is a fraction of that.
            caption.Color = Color.White;
            window.Draw(canvas => Assert.InRange(Area(Screen.DrawChanges(canvas)), 1, 300 * 150 / 4));

            // Growing and fading in as a settle panel's captions do, and given a longer text, it leaves nothing behind.
            for (var step = 1; step <= 12; step++)
            {
                (caption.Scale, caption.Alpha) = (new(0.4f + step * 0.1f), step / 12f);
                if (step == 6)
                    caption.Text = "Watch and win more";
                AssertChangesAsDrawnWhole(game, window, PictureTolerance);
            }
        });

    [Fact]
    public void AFrameIsLeftOutWhereItsWideEdgesAreClearAndDrawnWhereItsLineIs() => Play.Fresh(Small, game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE);
            foreach (var shown in Stage.Root.Children)
                shown.Visible = false;
            using var window = new RenderTexture(Small.Width, Small.Height);
            var dot = Stage.Root.Add(
                new Image
                {
                    Texture = Decoded(40, (_, _) => true),
                    Size = new(40),
                    Position = new(200, 200),
                }
            );
            var frame = Stage.Root.Add(Packages.Create<Component>("ui://Common/CardBorder"));
            (frame.Size, frame.Position) = (new(400), new(100));
            window.Draw(Screen.Draw);

            // Its line lies in the outer 7 of the 40 units of each edge, and its rounded corners 18 in; from there it is left
            // as it is.
            var border = frame.Children[^1];
            var toPixels = border.GlobalTransform * Matrix3x2.CreateScale(Screen.PixelsPerUnit);
            var inEdge = Vector2.Transform(new Vector2(25, 200), toPixels);
            var pose = new Pose(toPixels, 1, SkiaSharp.SKRectI.Create(Small.Width, Small.Height));
            Assert.True(border.HollowPixels(pose).Contains((int)inEdge.X, (int)inEdge.Y));

            // A pixel at a time from the middle, through the clear edge and onto the line.
            for (dot.X = 160; dot.X >= 101; dot.X -= 1.5f)
            {
                AssertChangesAsDrawnWhole(game, window, PictureTolerance);
            }
        });

    [Fact]
    public void ADecorationIsLeftWhereItWasDrawnUntilItHasDriftedAPixelOrSomethingElseMoves() =>
        Play.Fresh(Small, game =>
        {
            // Half a pixel to the unit: the square's right edge lies a fifth of the way into pixel 75.
            using var window = new RenderTexture(Small.Width, Small.Height);
            var swaying = Stage.Root.Add(new Image { Texture = Decoded(100, (_, _) => true), Size = new(100) });
            var sway = 50.4f;
            Tween.Progress(swaying, 1, _ => swaying.X = sway).Repeat(-1);
            game.Wait(0.1);
            window.Draw(Screen.Draw);
            var background = window.GetPixel(75, 25);

            void SwayBy(float units, bool isDrawn)
            {
                sway += units;
                game.Wait(0.1);
                window.Draw(canvas => Assert.Equal(isDrawn, !Screen.DrawChanges(canvas).IsEmpty));
            }

            // A fifth of a pixel, four times, is held, though by then it covers the next pixel whole; a picture of the whole
            // window shows it.
            for (var step = 0; step < 4; step++)
                SwayBy(0.4f, isDrawn: false);
            using (var exact = game.Screenshot())
                Assert.NotEqual(background, exact.GetPixel(75, 25));

            // Past a pixel it is drawn where it stands.
            window.Draw(Screen.Draw);
            SwayBy(2.4f, isDrawn: true);
            using (var whole = game.Screenshot())
                AssertAlike(whole, window);

            // Not while something else moves, nor when the code moves it.
            window.Draw(Screen.Draw);
            Tween.Value(swaying, 1, 0.5f, 1, alpha => { });
            SwayBy(0.4f, isDrawn: true);
            game.Wait(1);
            window.Draw(Screen.Draw);
            swaying.Y += 0.4f;
            game.Wait(0.1);
            window.Draw(canvas => Assert.False(Screen.DrawChanges(canvas).IsEmpty));
        });

    [Theory]
    [InlineData(2)] // shadows of one colour
    [InlineData(4)] // shadows that are windows on the level's own picture
    public void ADraggedShadowIsRedrawnOnlyWhereItWasAndWhereItIs(int nth) => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            game.StartAt(GAME_TYPE.CMB_HIDE, nth);
            game.Wait(1);
            var layer = UICmbHideLayer.inst!;
            var from = layer.imgMask.GlobalCenter;
            game.Press(from);
            window.Draw(Screen.Draw);

            // Where the shadow was and where it is, and the tray's arrows as they beckon: not the whole sheet.
            var sheet = layer.Size * Screen.PixelsPerUnit;
            for (var step = 1; step <= 6; step++)
            {
                game.Move(from + new Vector2(14 * step, -40 * step));
                var drawn = 0;
                window.Draw(canvas => drawn = Area(Screen.DrawChanges(canvas)));
                Assert.InRange(drawn, 1, sheet.X * sheet.Y / 5);
                using var whole = game.Screenshot();
                AssertAlike(whole, window, PictureTolerance);
            }
        });

    /// <summary>A decoded picture, black where it is inked and clear elsewhere, so that what is clear in it is known.</summary>
    private static Texture Decoded(int size, Func<int, int, bool> isInked)
    {
        using var drawn = new Texture(size, size);
        drawn.SetPixels([
            .. Enumerable.Range(0, size * size).Select(i => isInked(i % size, i / size) ? Color.Black : Color.Clear),
        ]);
        return Texture.Open(drawn.EncodePng())!;
    }

    /// <summary>A level, and a sheet of colour over it in a window of its own.</summary>
    private static (Component Level, Image Dim) LevelUnderASheet(HeadlessGame game)
    {
        game.StartAt(GAME_TYPE.RIDDLE);
        game.Wait(1);
        var level = (Component)Stage.Root.Children[^1];
        var dim = Stage
            .Root.Add(new Component { Size = Screen.Size })
            .Add(new Image { Size = Screen.Size, Color = Color.Parse("#3A2E4DC8") });
        return (level, dim);
    }

    private static int Area(ReadOnlySpan<SkiaSharp.SKRectI> rectangles)
    {
        var area = 0;
        foreach (var rectangle in rectangles)
            area += rectangle.Width * rectangle.Height;
        return area;
    }

    [Fact]
    public void AStillSheetShowsTheWindowsUnderItAsTheyWereUntilAWindowOpensThere() => Play.Fresh(Small, game =>
        {
            var (level, dim) = LevelUnderASheet(game);
            using var live = game.Screenshot();
            dim.HoldsBeneathStill = true;
            using var still = game.Screenshot();
            AssertAlike(live, still);

            // A change in a window under the sheet waits; a window that opens there does not.
            level.Add(new Image { Size = new(100), Color = Color.Black });
            using (var changed = game.Screenshot())
                Assert.Equal(still.GetPixel(20, 20), changed.GetPixel(20, 20));

            Stage.Root.Insert(Stage.Root.Children.Count - 1, new Image { Size = new(100), Color = Color.White });
            using var opened = game.Screenshot();
            Assert.NotEqual(still.GetPixel(20, 20), opened.GetPixel(20, 20));
            dim.HoldsBeneathStill = false;
            using var drawn = game.Screenshot();
            AssertAlike(drawn, opened);

            dim.HoldsBeneathStill = true;
            game.Resize(450, 800);
            using var resized = game.Screenshot();
            dim.HoldsBeneathStill = false;
            using var resizedAndDrawn = game.Screenshot();
            AssertAlike(resizedAndDrawn, resized);
        });

    [Fact]
    public void ASheetThatBeginsToHoldStillKeepsWhatAPanelOverItHidAsItWasThen() => Play.Fresh(Small, game =>
        {
            var (level, dim) = LevelUnderASheet(game);
            dim.KeepsBeneath = true;
            var panel = ((Component)dim.Holder!).Add(new Image { Size = new(400), Color = Color.White });
            var mark = level.Add(new Image { Size = new(100), Color = Color.Black });
            game.Screenshot().Dispose();

            // It moves under the panel, where the picture is not brought up to date, and again once the sheet holds still.
            mark.X = 150;
            game.Screenshot().Dispose();
            dim.HoldsBeneathStill = true;
            game.Screenshot().Dispose();
            mark.X = 250;
            panel.Visible = false;
            using var held = game.Screenshot();

            dim.HoldsBeneathStill = false;
            mark.X = 150;
            using var asItWas = game.Screenshot();
            AssertAlike(asItWas, held, PictureTolerance);
        });

    [Fact]
    public void AChangeUnderAStillSheetIsNotDrawnButAWindowThatOpensUnderItIs() => Play.Fresh(Small, game =>
        {
            using var window = new RenderTexture(Small.Width, Small.Height);
            var (level, dim) = LevelUnderASheet(game);
            dim.HoldsBeneathStill = true;
            window.Draw(Screen.Draw);

            var mark = level.Add(new Image { Size = new(100), Color = Color.Black });
            window.Draw(canvas => Assert.True(Screen.DrawChanges(canvas).IsEmpty));
            mark.X = 50;
            level.Remove(mark);
            window.Draw(canvas => Assert.True(Screen.DrawChanges(canvas).IsEmpty));

            Stage.Root.Insert(Stage.Root.Children.Count - 1, new Image { Size = new(100), Color = Color.White });
            window.Draw(canvas => Assert.False(Screen.DrawChanges(canvas).IsEmpty));
            using var whole = game.Screenshot();
            AssertAlike(whole, window);
        });

    // Many marks scattered over the level are brought up to date in the picture in a few rectangles, not in one box.
    // Those that change under an opaque panel over the sheet are drawn into the picture once the panel has moved away.
    [Theory]
    [InlineData(1, false)]
    [InlineData(20, false)]
    [InlineData(20, true)]
    public void ASheetThatKeepsTheWindowsUnderItLooksAsDrawnWhileItFadesAndTheyChange(int marks, bool underPanel) =>
        Play.Fresh(Small, game =>
        {
            game.StartAt(GAME_TYPE.RIDDLE);
            game.Wait(1);
            var level = (Component)Stage.Root.Children[^1];
            var all = Enumerable
                .Range(0, marks)
                .Select(i =>
                    level.Add(
                        new Image
                        {
                            Size = new(60 - i * 2),
                            Y = i * 61 % 1200,
                            Color = Color.Black,
                        }
                    )
                )
                .ToArray();
            var window = Stage.Root.Add(new Component { Size = Screen.Size });
            var dim = window.Add(new Image { Size = Screen.Size, Color = Color.Parse("#3A2E4DC8") });
            var panel = window.Add(
                new Image
                {
                    Size = new(Screen.Width, 500),
                    Color = Color.White,
                    Visible = underPanel,
                }
            );

            // Two frames of each step: in the first something may have changed under the sheet, the second is still.
            (float Alpha, float X, float PanelY)[] steps =
            [
                (0.2f, 40, 0),
                (0.7f, 40, 0),
                (1, 160, 0),
                (0.5f, 160, 700),
                (0.5f, 10, 300),
                (0.5f, 10, 0),
            ];
            List<Texture> Frames()
            {
                var frames = new List<Texture>();
                foreach (var (alpha, x, panelY) in steps)
                {
                    (dim.Alpha, panel.Y) = (alpha, panelY);
                    foreach (var (i, mark) in all.Index())
                        mark.X = (x + i * 37) % 600;
                    frames.Add(game.Screenshot());
                    frames.Add(game.Screenshot());
                }

                return frames;
            }

            // The picture is drawn window by window rather than through the display list, which smooths a few edges
            // one step differently.
            var drawn = Frames();
            dim.KeepsBeneath = true;
            var kept = Frames();
            for (var i = 0; i < drawn.Count; i++)
            {
                AssertAlike(drawn[i], kept[i], PictureTolerance);
                drawn[i].Dispose();
                kept[i].Dispose();
            }
        });

    /// <summary>Draws only what changed into the kept window, which must then look as the stage drawn whole.</summary>
    private static void AssertChangesAsDrawnWhole(HeadlessGame game, RenderTexture window, int tolerance = Tolerance)
    {
        window.Draw(canvas => Screen.DrawChanges(canvas));
        using var whole = game.Screenshot();
        AssertAlike(whole, window, tolerance);
    }

    internal static void AssertAlike(Texture expected, Texture actual, int tolerance = Tolerance)
    {
        ReadOnlySpan<byte> wanted = expected.ReadBytes(),
            found = actual.ReadBytes();
        for (var i = 0; i < wanted.Length; i++)
        {
            if (Math.Abs(wanted[i] - found[i]) > tolerance)
                Assert.Fail(
                    $"Pixel ({i / 4 % actual.Width}, {i / 4 / actual.Width}) is {found[i]}, not {wanted[i]}, in frame {Clock.Frame}."
                );
        }
    }
}
