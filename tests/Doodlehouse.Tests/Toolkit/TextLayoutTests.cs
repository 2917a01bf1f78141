/*
 * Checks how TextLayout breaks, shrinks, orders and draws text. Most tests build a layout in the
 * shared Wrapping style and look at its lines, size or font size, while those about placement and
 * direction draw it through Ink and examine the pixels. Fonts differ between machines, so
 * expectations are given as measures of other text, as bounds or as comparisons, not as exact
 * widths. A box side of zero sets no limit.
 */
using SkiaSharp;

namespace Doodlehouse.Tests.Toolkit;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Wrapping = new(40, Align.Center, VAlign.Middle, Wrap: true);

    /// <summary>
    /// A bar stands for a line break, and null for text of which only the break rule is checked. In
    /// the Chinese row four characters would fit on the first line, but a full stop may not begin a
    /// line, so the character before it moves down too.
    /// </summary>
    [Theory]
    [InlineData("one two\n\nthree", "one two||three")]
    [InlineData("teapot kettle", "teapot|kettle")]
    [InlineData("o o o o o o", "o o o|o o o")]
    [InlineData("merry-maker", "merry-|maker")]
    [InlineData("完成第三。关后", "完成第|三。关后")]
    [InlineData("แมวโตเร็วไปไกล", null)]
    public void LinesBreakWhereTheScriptAllows(string text, string? lines) =>
        Play.Fresh(_ =>
        {
            // The box is made to the measure of the expected lines, in whatever fonts this machine has.
            using var measure = TextLayout.Build(
                lines?.Replace('|', '\n') ?? text[..(text.Length / 2)],
                markup: false,
                Wrapping,
                default
            );
            // One unit of slack keeps rounding from breaking a line that just fits. For the Thai
            // row the measure is half of the text, so the whole cannot stay on one line.
            using var layout = TextLayout.Build(text, markup: false, Wrapping, new Vector2(measure.Size.X + 1, 0));

            if (lines is not null)
            {
                Assert.Equal(lines, string.Join('|', layout.Lines));
                return;
            }

            // Thai has no spaces, yet it wraps at full size, and only before a vowel that leads a syllable.
            Assert.Equal(Wrapping.FontSize, layout.FontSize);
            Assert.True(layout.Lines.Count > 1);
            Assert.All(layout.Lines, line => Assert.Contains(line[0], "เแโไ"));
        });

    [Fact]
    public void TheWidestLineIsTheOneTheQueryFound()
    {
        // The rows cover NaN at the start, in the middle and alone, and zeros of both signs in
        // either order, where a plain comparison loop can easily differ from LINQ's Max.
        float[][] widths =
        [
            [1, 3, 2],
            [float.NaN, 2, 1],
            [1, float.NaN, 3],
            [float.NaN],
            [-0f, 0f],
            [0f, -0f],
        ];
        foreach (var row in widths)
        {
            var lines = row.Select(width => new TextLine(0, 0, width)).ToList();
            // The bits are compared because 0 and -0 count as equal numbers, so an ordinary
            // comparison would not notice which of them was returned.
            Assert.Equal(
                BitConverter.SingleToInt32Bits(lines.Max(line => line.Width)),
                BitConverter.SingleToInt32Bits(TextLine.Largest(lines, line => line.Width))
            );
        }

        // An empty list throws, as Max does, instead of giving a width of zero.
        Assert.Throws<InvalidOperationException>(() => TextLine.Largest([], line => line.Width));
    }

    [Fact]
    public void TextShrinksToFitAndCutsAWordOnlyAsALastResort() =>
        Play.Fresh(_ =>
        {
            var box = new Vector2(200, 120);
            using var sentence = TextLayout.Build(
                "I have hands and a face, but I never wave or smile.",
                false,
                Wrapping,
                box
            );
            using var word = TextLayout.Build("Schmetterling", false, Wrapping, box);
            using var endless = TextLayout.Build(new string('m', 40), false, Wrapping, box);
            using var unwrapped = TextLayout.Build("one two three four", false, Wrapping with { Wrap = false }, box);

            Assert.All([sentence, word, endless, unwrapped], layout =>
                Assert.True(layout.Size.X < 200.1f && layout.Size.Y < 120.1f)
            );
            // The long word must stay whole on one line, at a smaller size if need be.
            Assert.Single(word.Lines);
            Assert.Single(unwrapped.Lines);
            // Forty letters on one line would have 5 units each in a box of 200. The layout must
            // cut the word instead and keep the font above 15.
            Assert.True(endless.Lines.Count > 1 && endless.FontSize > 15);
        });

    /// <summary>
    /// A closing tag without its opening one vanishes, while unknown tags, angle brackets and
    /// entities stay as text. A known tag is taken out even when its value is useless, and in
    /// capitals too. Empty text still gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("[b]a[/b][/i] <b> & [x] &lt;", true, "a <b> & [x] &lt;")]
    [InlineData("[COLOR=nonsense]a[size=-3]b", true, "ab")]
    [InlineData("[b]a[/b]", false, "[b]a[/b]")]
    [InlineData("", true, "")]
    public void OnlyKnownTagsAreMarkup(string text, bool markup, string shown) =>
        Play.Fresh(_ => Assert.Equal([shown], TextLayout.Build(text, markup, Wrapping, Vector2.Zero).Lines));

    /// <summary>
    /// Red comes first in each text, so it lies on the left only where the two coloured parts run
    /// left to right. Two English words keep their order inside an Arabic line, a number after an
    /// Arabic word goes to its left, and 12.34 stays one number.
    /// </summary>
    [Theory]
    [InlineData("[color=#F00]one[/color] [color=#00F]two[/color]", true)]
    [InlineData("[color=#F00]واحد[/color] [color=#00F]اثنان[/color]", false)]
    [InlineData("واحد [color=#F00]one[/color] [color=#00F]two[/color]", true)]
    [InlineData("one [color=#F00]واحد[/color] [color=#00F]12[/color]", false)]
    [InlineData("واحد [color=#F00]12[/color].[color=#00F]34[/color]", true)]
    public void RunsFollowTheirDirection(string text, bool redIsLeft) =>
        Play.Fresh(_ =>
        {
            var pixels = Ink(text);

            Assert.Equal(
                redIsLeft,
                pixels.Where(ink => ink.Color == SKColors.Red).Average(ink => ink.X)
                    < pixels.Where(ink => ink.Color == SKColors.Blue).Average(ink => ink.X)
            );
        });

    [Fact]
    public void CapitalsSitInTheMiddleOfTheBox() =>
        Play.Fresh(_ =>
        {
            var pixels = Ink("HIH");

            Assert.InRange(pixels.Min(ink => ink.Y) + pixels.Max(ink => ink.Y), 96, 102);
            Assert.InRange(pixels.Min(ink => ink.X) + pixels.Max(ink => ink.X), 496, 502);
        });

    [Fact]
    public void DrawingAllocatesNothing() =>
        Play.Fresh(_ =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(100, 100));
            using var layout = TextLayout.Build(
                "[u]Well[/u] [color=#F00,#00F]done[/color] 好",
                true,
                Wrapping,
                Vector2.Zero
            );
            var canvas = surface.Canvas;
            // The first drawing may fill caches and is not counted. Only the second, with the same
            // arguments, must allocate nothing on this thread.
            layout.Draw(canvas, Color.White, Color.Black, 4, 0.5f);

            var before = GC.GetAllocatedBytesForCurrentThread();
            layout.Draw(canvas, Color.White, Color.Black, 4, 0.5f);

            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    /// <summary>The opaque pixels of a text in a box of 500 x 100.</summary>
    private static List<(int X, int Y, SKColor Color)> Ink(string text)
    {
        using var bitmap = new SKBitmap(500, 100);
        using var canvas = new SKCanvas(bitmap);
        using var layout = TextLayout.Build(text, markup: true, Wrapping, new Vector2(500, 100));
        canvas.Clear();
        layout.Draw(canvas, Color.Black, Color.Clear, 0, 1);
        // Pixels come row by row, so with a width of 500 index 1203 is column 203 of row 2.
        // Half-covered edge pixels are left out, since their blended colours would match neither
        // pure red nor pure blue.
        return
        [
            .. bitmap
                .Pixels.Select((color, index) => (index % 500, index / 500, color))
                .Where(ink => ink.color.Alpha == 255),
        ];
    }
}
