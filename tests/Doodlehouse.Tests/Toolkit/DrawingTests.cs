/*
 * Checks what is drawn, when and how often: whether the screen asks for a drawing, when a
 * painting, the texture kept of a widget, is painted again, how materials rework it, and which
 * covered pixels are left out. Many tests share a pattern: a local function makes one change,
 * steps the game, takes a screenshot, which draws the window, and returns a count or a colour. The
 * calls in such a test build on each other, each starting from the state that the one before left.
 * The later tests count drawings per pixel with TimesDrawn.
 */
using SkiaSharp;

namespace Doodlehouse.Tests.Toolkit;

public class DrawingTests
{
    [Fact]
    public void OnlyAVisibleChangeHasTheScreenDrawn() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(
                "<rect name='seen' size='50'/><group visible='false'><rect name='unseen' size='50'/></group>"
            );
            var (seen, unseen) = (page.Child<Graph>("seen"), page.Find("unseen")!);
            var spark = EffectTemplate.Parse("spark", """{ "emitters": [{ "burst": 1, "life": 0.5 }] }""")!;

            Assert.False(Draws(() => game.Wait(1)));
            // Setting X to the value it has, or moving a widget inside an invisible group, alters
            // nothing on the screen, so neither may ask for a drawing.
            Assert.False(Draws(() => seen.X = seen.X));
            Assert.False(Draws(() => unseen.X++));
            Assert.True(Draws(() => seen.X++));
            Assert.True(Draws(() => seen.Effect = spark.Instantiate()));
            // The one particle lives for 0.5 seconds: within the first second it moves on and
            // vanishes, which must be drawn, while the next second has nothing left to change.
            Assert.True(Draws(() => game.Wait(1)));
            Assert.False(Draws(() => game.Wait(1)));

            bool Draws(Action change)
            {
                // Draws whatever is pending first, so that NeedsDraw afterwards tells of this
                // change alone.
                game.Screenshot().Dispose();
                change();
                game.Step();
                return Screen.NeedsDraw;
            }
        });

    [Fact]
    public void WarmingDrawsItsSamplesOffTheStageThenRunsTheGamesStepsAndStops() =>
        Play.Fresh(game =>
        {
            Fixture.Show("<rect name='seen' size='50'/>");
            game.Screenshot().Dispose();
            game.Step();
            var before = game.Screenshot();

            // The game's own steps, the settle window's among them, come after every sample, each once.
            var (samples, ranAt, runs) = (0, 0, 0);
            WidgetWarmer.WarmAlso(() => (ranAt, runs) = (samples, runs + 1));
            var warmer = new WidgetWarmer();
            // The upper bound ends the test if the warmer never runs out of samples.
            while (warmer.WarmNext())
                Assert.InRange(++samples, 1, 100);

            // The step runs inside the last WarmNext that returns true, before the loop counts
            // that call. With 5 such calls, ranAt is 4 and samples is 5.
            Assert.Equal((samples - 1, 1), (ranAt, runs));
            Assert.False(warmer.WarmNext());
            // Samples drawn on the stage would show here, as a request to draw or as a pixel that
            // differs from the earlier screenshot.
            Assert.False(Screen.NeedsDraw);
            using var after = game.Screenshot();
            Assert.Equal(before.ReadPixels(), after.ReadPixels());
            before.Dispose();
        });

    [Fact]
    public void APaintingIsRepaintedOnlyWhenItsContentMaterialOrResolutionChanges() =>
        Play.Fresh(game =>
        {
            var (box, dot) = ShowDotInBox();
            var material = Material.Compile(
                "plain",
                "uniform float _Level;\nhalf4 main(float2 uv) { return half4(_Level); }"
            );
            var painting = box.BeginPainting(1, margin: 10, eager: true);
            var paints = 0;
            // The box isn't drawn with this material; watching it is enough for a changed
            // parameter to cause a repaint.
            painting.Watch(material);
            painting.Painted += () => paints++;

            Assert.Equal(1, PaintsAfter(() => { }));
            // The margin shifts the content by 10 within the texture: (15, 15) is 5 pixels into
            // the dot, while (5, 5) lies in the margin and stays clear.
            Assert.Equal(
                ("#FF0000", 0),
                (painting.Texture!.GetPixel(15, 15).ToHex(), painting.Texture.GetPixel(5, 5).A)
            );
            // Place and alpha concern how the finished texture is shown, not what is in it, so the
            // box can move and fade without a repaint.
            Assert.Equal(0, PaintsAfter(() => (box.X, box.Alpha) = (30, 0.5f)));
            Assert.Equal(1, PaintsAfter(() => dot.X++));
            Assert.Equal(1, PaintsAfter(() => material.SetFloat("_Level", 1)));
            Assert.Equal(1, PaintsAfter(() => game.Resize(360, 640)));

            // The painting is now begun under both 1 and 2, so ending one of them keeps it, and it
            // goes only when the other ends too.
            box.BeginPainting(2);
            box.EndPainting(1);
            Assert.NotNull(box.Painting);
            box.EndPainting(2);
            Assert.Null(box.Painting);

            int PaintsAfter(Action change)
            {
                paints = 0;
                change();
                game.Step(3);
                game.Screenshot().Dispose();
                return paints;
            }
        });

    /// <summary>
    /// The dot is #FF0000, so one halving gives #800000. A rework that started from its own last
    /// result would halve that again, to #400000, when the unused material changes.
    /// </summary>
    [Fact]
    public void ReworkingAgainForAMaterialStartsFromTheWidgetsOwnPicture() =>
        Play.Fresh(game =>
        {
            var (box, dot) = ShowDotInBox();
            var halve = Material.Compile(
                "halve",
                "uniform shader _MainTex;\nhalf4 main(float2 uv) { half4 c = _MainTex.eval(uv); return half4(c.rgb * 0.5, c.a); }"
            );
            var unused = Material.Compile("unused", "uniform float _Step;\nhalf4 main(float2 uv) { return half4(1); }");
            var painting = box.BeginPainting(1);
            painting.Watch(halve);
            painting.Watch(unused);
            var seen = new List<string>();

            // One listener reworks through a material, the next reads the result, as filters in a row do.
            painting.Painted += () => painting.Rework(halve);
            painting.Painted += () => seen.Add(painting.Texture!.GetPixel(20, 20).ToHex());

            Assert.Equal("#800000", After(() => { }));
            Assert.Equal("#800000", After(() => unused.SetFloat("_Step", 1)));
            Assert.Equal("#800000", After(() => unused.SetFloat("_Step", 2)));
            Assert.Equal("#008000", After(() => dot.Color = new Color(0, 1, 0)));
            Assert.Equal("#008000", After(() => unused.SetFloat("_Step", 3)));
            // Each of the five calls painted once, so the changes of the unused material did raise
            // Painted and run the rework again.
            Assert.Equal(5, seen.Count);

            string After(Action change) => DotAfter(game, change);
        });

    [Fact]
    public void ReworkingInARowRedoesOnlyFromTheFirstMaterialThatChanged() =>
        Play.Fresh(game =>
        {
            var (box, dot) = ShowDotInBox();
            var (first, second) = (Scaling("first"), Scaling("second"));
            var painting = box.BeginPainting(1);
            // Handlers run in the order they were added, so the second material works on the first
            // one's result. Each pass of the loop has its own variable, so each handler keeps its
            // own material.
            foreach (var material in (Material[])[first, second])
            {
                painting.Watch(material);
                painting.Painted += () => painting.Rework(material);
            }

            // Both levels start at 0.5, and 255 * 0.5 * 0.5 is about 64, or #40. With the second
            // at 0.25 it is #20, and with the first at 1 and the second at 0.5 it is #80. A result
            // left over from an earlier level would show as another colour.
            Assert.Equal("#400000", After(() => { }));
            Assert.Equal("#200000", After(() => second.SetFloat("_Level", 0.25f)));
            Assert.Equal("#400000", After(() => second.SetFloat("_Level", 0.5f)));
            Assert.Equal("#800000", After(() => first.SetFloat("_Level", 1)));
            Assert.Equal("#400000", After(() => first.SetFloat("_Level", 0.5f)));
            Assert.Equal("#004000", After(() => dot.Color = new Color(0, 1, 0)));

            string After(Action change) => DotAfter(game, change);
        });

    [Fact]
    public void AMaterialsChangeAloneNeverDrawsTheWidgetOfAKeptPictureAgain() =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show("");
            var box = page.Add(new CountingBox { Size = new Vector2(100) });
            var (first, second) = (Scaling("first"), Scaling("second"));
            var painting = box.BeginPainting(1);
            foreach (var material in (Material[])[first, second])
            {
                painting.Watch(material);
                painting.Painted += () => painting.Rework(material);
            }

            // A filter says how far it spreads again with each change of its parameters, as a wobble's step does.
            Assert.Equal(1, DrawsAfter(() => painting.LimitSpread(1, 0.01f)));
            // A new level with the same spread only reworks the kept picture. Once the spread
            // grows from 0.01 to 0.02 the box itself has to be drawn again, and after that 0.02 is
            // the known spread and costs nothing.
            Assert.Equal(0, DrawsAfter(() => Step(first, 0.25f, spread: 0.01f)));
            Assert.Equal(0, DrawsAfter(() => Step(second, 0.25f, spread: 0.01f)));
            Assert.Equal(1, DrawsAfter(() => Step(first, 0.5f, spread: 0.02f)));
            // The child is a CountingBox too, but it counts for itself; only the outer box's draws
            // are read.
            Assert.Equal(1, DrawsAfter(() => box.Add(new CountingBox { Size = new Vector2(10) })));
            Assert.Equal(1, DrawsAfter(() => game.Resize(360, 640)));
            Assert.Equal(0, DrawsAfter(() => Step(first, 0.75f, spread: 0.02f)));

            void Step(Material material, float level, float spread)
            {
                material.SetFloat("_Level", level);
                painting.LimitSpread(1, spread);
            }

            int DrawsAfter(Action change)
            {
                box.Draws = 0;
                change();
                game.Step(3);
                game.Screenshot().Dispose();
                return box.Draws;
            }
        });

    /// <summary>A box of 100 with a red square of 50 in its corner.</summary>
    /// <summary>The colour shown at the dot's place once a change has been drawn.</summary>
    private static string DotAfter(HeadlessGame game, Action change)
    {
        change();
        game.Step(3);
        using var screen = game.Screenshot();
        return screen.GetPixel(20, 20).ToHex();
    }

    /// <summary>
    /// The dot covers 0 to 50 both ways, so the pixel (20, 20) that the tests read shows the dot,
    /// or what lies behind it once it is hidden or moved away.
    /// </summary>
    private static (Widget Box, Widget Dot) ShowDotInBox()
    {
        var page = Fixture.Show("<group name='box' size='100'><rect name='dot' size='50' color='#FF0000FF'/></group>");
        return (page.Find("box")!, page.Find("dot")!);
    }

    /// <summary>
    /// The default in the shader's comment takes effect: tests rely on a level of 0.5 without
    /// setting it, so the comment has to stay.
    /// </summary>
    private static Material Scaling(string name) =>
        Material.Compile(
            name,
            """
            uniform shader _MainTex;
            uniform float _Level; // default: 0.5
            half4 main(float2 uv) { half4 c = _MainTex.eval(uv); return half4(c.rgb * _Level, c.a); }
            """
        );

    [Fact]
    public void APaintingSetAsideShowsChangesAtOnceAndIsPaintedAgainOnlyForThoseNotOverlooked() =>
        Play.Fresh(game =>
        {
            var (box, dot) = ShowDotInBox();
            var painting = box.BeginPainting(1);
            var paints = 0;
            painting.Painted += () => paints++;
            Assert.Equal(("#FF0000", 1), After(() => { }));
            // Keeps the colour seen without the dot for the comparisons below; the number of
            // paints is not checked here.
            var (bare, _) = After(() => dot.Visible = false);

            // Drawn piece by piece while it is set aside; overlooked changes that are undone leave the texture current.
            Assert.Equal((bare, 0), After(() => painting.IsSetAside = true));
            Assert.Equal(("#FF0000", 0), After(() => Painting.Overlook([painting], () => dot.Visible = true)));
            Assert.Equal((bare, 0), After(() => Painting.Overlook([painting], () => dot.Visible = false)));
            // The texture was last painted with the dot hidden, and the two overlooked changes end
            // in that same state, so it is shown again without a repaint.
            Assert.Equal((bare, 0), After(() => painting.IsSetAside = false));

            // A change that is not overlooked, or is made while it is drawn from its texture, paints it again.
            Assert.Equal(("#FF0000", 0), After(() => (painting.IsSetAside, dot.Visible) = (true, true)));
            // The dot was made visible outside Overlook, which left the texture out of date; it is
            // painted once, when it comes back into use.
            Assert.Equal(("#FF0000", 1), After(() => painting.IsSetAside = false));
            // Overlook has no effect on a painting that isn't set aside. The dot now starts at 60,
            // to the right of the pixel at 20, which therefore shows the bare page.
            Assert.Equal((bare, 1), After(() => Painting.Overlook([painting], () => dot.X = 60)));

            (string Pixel, int Paints) After(Action change)
            {
                paints = 0;
                change();
                game.Step(3);
                using var screen = game.Screenshot();
                return (screen.GetPixel(20, 20).ToHex(), paints);
            }
        });

    [Theory]
    [InlineData("Normal", "#FFFFFF")]
    [InlineData("Erase", "#0000FF")]
    public void APaintingHidesWhatIsUnderItsOpaquePiecesButNotWhereAPieceRubsThemOut(string blend, string seen) =>
        Play.Fresh(game =>
        {
            var page = Fixture.Show(
                $"""
                <image size="400" color="#0000FFFF"/>
                <group name="box" xy="50,50" size="300">
                  <image size="300" color="#FFFFFFFF"/>
                  <image xy="100,100" size="100" color="#FFFFFFFF" blend="{blend.ToLowerInvariant()}"/>
                </group>
                """
            );
            var box = page.Find("box")!;
            var painting = box.BeginPainting(1);
            painting.AtShownSize = painting.HidesBeneath = true;

            // Moved between pixels, so that the texture is smoothed, and back to rest.
            foreach (var x in new[] { 50.5f, 50f })
            {
                box.X = x;
                game.Step(3);
                using var screen = game.Screenshot();
                // The small piece covers 150 to 250, so (200, 200) lies on it and (60, 60) on the
                // large white one alone. Erasing opens a hole to the blue ground, which must
                // therefore have been drawn there.
                Assert.Equal((seen, "#FFFFFF"), (screen.GetPixel(200, 200).ToHex(), screen.GetPixel(60, 60).ToHex()));
            }
        });

    [Fact]
    public void APaintingHidesWhatIsUnderEachOfItsLargeOpaquePartsAndDrawsWhatShowsBetweenThem() =>
        Play.Fresh(game =>
        {
            // Two walls with a strip of window between them, the lower one a little smaller.
            ShowPaintedBox(
                game,
                """
                <image size="400,500" color="#0000FFFF"/>
                <group name="box" xy="50,20" size="300,460">
                  <image size="300,220" color="#FFFFFFFF"/>
                  <image xy="0,260" size="300,200" color="#FFFFFFFF"/>
                </group>
                """
            );
            // The upper wall reaches from y 20 to 240 and the lower from 280 to 480, so the point
            // at 260 lies in the strip between them.
            Assert.Equal(["#FFFFFF", "#0000FF", "#FFFFFF"], game.ColorsAt((200, 120), (200, 260), (200, 380)));

            // How often each pixel is drawn, now that the group is painted.
            var counts = TimesDrawn(Screen.Draw, (200, 120), (200, 260), (200, 380));
            var (top, strip, bottom) = (counts[0], counts[1], counts[2]);

            // The counts are only compared with each other, so the test doesn't depend on how many
            // layers the window has. The strip gets more because the ground is drawn there and
            // left out behind the walls.
            Assert.Equal(top, bottom);
            Assert.True(strip > top, $"The strip between the walls is drawn {strip} times, a wall {top} times.");
        });

    [Theory]
    [InlineData(1, 0, "#FFFFFF")]
    [InlineData(0.5, 1, "#8080FF")]
    public void AWallWithAWindowCutOutHidesWhatIsUnderItOnBothSidesOfTheWindow(
        float alpha,
        int layersMore,
        string wall
    ) =>
        Play.Fresh(game =>
        {
            // A tall window, with as much wall left of it as right of it.
            var page = Fixture.Show(
                """
                <image size="400" color="#0000FFFF"/>
                <group name="wall" size="400" mask="window" reverseMask="true">
                  <rect size="400" color="#FFFFFFFF"/>
                  <rect name="window" xy="180,20" size="40,360"/>
                </group>
                """
            );
            page.Find("wall")!.Alpha = alpha;
            game.Step(3);
            (int, int)[] points = [(200, 200), (80, 200), (320, 200)];
            Assert.Equal(["#0000FF", wall, wall], game.ColorsAt(points));

            // Where the opaque wall is drawn, the ground under it is not; through a faded wall it shows.
            var drawn = TimesDrawn(Screen.Draw, points);
            // The pixel in the window is the measure. An opaque wall takes the place of the
            // ground, a difference of 0; a faded one is drawn on top of it, a difference of 1.
            Assert.Equal((layersMore, layersMore), (drawn[1] - drawn[0], drawn[2] - drawn[0]));
        });

    [Fact]
    public void APaintingLeavesOutItsClearMargins() =>
        Play.Fresh(game =>
        {
            // A small picture in the middle of a large clear group.
            ShowPaintedBox(
                game,
                """
                <image size="400" color="#0000FFFF"/>
                <group name="box" xy="50,50" size="300">
                  <rect xy="100,100" size="100" color="#FFFFFFFF"/>
                </group>
                """
            );

            // Beside the box, in its clear margin, and on its picture.
            (int, int)[] points = [(20, 20), (80, 80), (200, 200)];
            Assert.Equal(["#0000FF", "#0000FF", "#FFFFFF"], game.ColorsAt(points));
            var drawn = TimesDrawn(Screen.Draw, points);
            // The colour alone can't tell, since drawing clear pixels changes nothing; the equal
            // count shows that the margin was left out.
            Assert.Equal(drawn[0], drawn[1]);
        });

    [Fact]
    public void AChangeMostlyOverAnOpaquePictureDoesNotDrawWhatLiesUnderIt() =>
        Play.Fresh(game =>
        {
            // A veil that moves a little, mostly over a card: the changed region is more than half card.
            var page = Fixture.Show(
                """
                <image size="400" color="#0000FFFF"/>
                <image xy="100,100" size="100" color="#FFFFFFFF"/>
                <image name="veil" xy="130,130" size="80" color="#FF000080"/>
                """
            );
            game.Step(3);
            // Draws the whole window once, so that DrawChanges below has only the veil's move to
            // deal with.
            using (var window = new RenderTexture(Screen.Resolution.Width, Screen.Resolution.Height))
                window.Draw(Screen.Draw);
            // The veil covered x 130 to 210 and now covers 134 to 214. So 132 is on the card but
            // no longer under the veil, and 205 is past the card's edge at 200 but still under the
            // veil.
            page.Find("veil")!.X = 134;

            // Where the veil was, the card alone; beside the card, the ground and the veil.
            int[] drawn = TimesDrawn(
                canvas => Assert.False(Screen.DrawChanges(canvas).IsEmpty),
                (132, 150),
                (205, 150)
            );
            Assert.Equal([1, 2], drawn);
        });

    [Fact]
    public void FiltersAndMasksReachChildrenThatLieOutsideTheirComponent() =>
        Play.Fresh(game =>
        {
            Fixture.Show(
                """
                <image size="400" color="#FFFFFFFF"/>
                <group size="10" brightness="-1"><rect xy="100,0" size="50" scale="2" color="#FF0000FF"/></group>
                <group xy="0,200" size="10" mask="window">
                  <image xy="100,0" size="200,100" color="#0000FFFF"/><image name="window" xy="200,0" size="200,100"/>
                </group>
                """
            );

            // The rectangle, scaled to 100, turns black at (190, 90), far outside its group of 10.
            // In the lower group the image spans x 100 to 300 and the window 200 to 400, so blue
            // shows only where they overlap, at 250.
            Assert.Equal(
                ["#000000", "#FFFFFF", "#0000FF", "#FFFFFF"],
                game.ColorsAt((190, 90), (150, 250), (250, 250), (350, 250))
            );
        });

    /// <summary>Shows a page whose "box" is painted at its shown size, hiding what lies under it, and draws it.</summary>
    private static void ShowPaintedBox(HeadlessGame game, string content)
    {
        var painting = Fixture.Show(content).Find("box")!.BeginPainting(1);
        painting.AtShownSize = painting.HidesBeneath = true;
        game.Step(3);
    }

    /// <summary>How many times a drawing of the window touches each of the given pixels.</summary>
    private static int[] TimesDrawn(Action<SKCanvas> draw, params (int X, int Y)[] points)
    {
        // SKOverdrawCanvas adds 1 to a pixel's alpha each time it is drawn, so a surface with one
        // alpha byte per pixel serves as a table of counters.
        using var counts = SKSurface.Create(
            new SKImageInfo(Screen.Resolution.Width, Screen.Resolution.Height, SKColorType.Alpha8)
        );
        using (var overdraw = new SKOverdrawCanvas(counts.Canvas))
            draw(overdraw);
        using var pixels = counts.PeekPixels();
        // A row may be longer in memory than the window is wide, so the index goes by RowBytes.
        return [.. points.Select(point => (int)pixels.GetPixelSpan()[point.Y * pixels.RowBytes + point.X])];
    }

    /// <summary>A component that counts the times that its own picture is drawn.</summary>
    private sealed class CountingBox : Component
    {
        public int Draws { get; set; }

        /// <summary>
        /// Passes the call on to the base after counting, so the box and its children are still
        /// drawn.
        /// </summary>
        internal override void DrawContent(SKCanvas canvas, float alpha)
        {
            Draws++;
            base.DrawContent(canvas, alpha);
        }
    }
}
