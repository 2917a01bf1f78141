/*
 * Checks the picture pairs that ship with the difference game, and that the content build rejects
 * faulty level tables. The pair test reads the level table and the images from the build output,
 * lists the pixels that differ and matches them with the points of the level. The build test
 * writes a table of its own into a workshop folder and looks for the error message.
 */
using System.Text.Json;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Search.FindDiff;
using Doodlehouse.Game.UI.FindDiff;
using Doodlehouse.Tests.Tools;
using SkiaSharp;

namespace Doodlehouse.Tests.Game.Games.Search;

public class DifferencePicturesTests
{
    /// <summary>Points nearer than this could not be told apart by their rings.</summary>
    private const float LeastApart = 130;

    /// <summary>A fair difference has this many pixels whose channels differ by this much in all.</summary>
    private const int FewestPixels = 200;
    /// <summary>
    /// A sum over red, green and blue: a difference of 30 in each channel just reaches it.
    /// </summary>
    private const int PlainContrast = 90;

    private static readonly string Data = Path.Combine(AppContext.BaseDirectory, "Content", "Data");

    private static readonly LevelInfo[] Levels = JsonSerializer
        .Deserialize<DiffInfosSet>(File.ReadAllText(Path.Combine(Data, DiffInfosSet.FilePath)), LevelFile.Format)!
        .levels;

    [Fact]
    public void ThePicturesDifferPlainlyAtEachPointAndNowhereElse() => Assert.All(Levels, level =>
        {
            using var a = SKBitmap.Decode(Path.Combine(Data, "FindDiff", "Brief", level.fileA!));
            using var b = SKBitmap.Decode(Path.Combine(Data, "FindDiff", "Brief", level.fileB!));
            var points = level.diffs!;
            // Pixels are stored row by row, so the index gives the place: in a picture 100 wide,
            // index 250 is x 50, y 2.
            var changes = a
                .Pixels.Zip(b.Pixels, Contrast)
                .Index()
                .Where(pixel => pixel.Item > 0)
                .Select(pixel => (At: new Vector2(pixel.Index % a.Width, pixel.Index / a.Width), Contrast: pixel.Item))
                .ToList();

            // Here the slightest change of colour counts, so a stray pixel out of reach of the
            // points fails the level.
            Assert.DoesNotContain(changes, change => !points.Any(point => InReach(change.At, point)));
            Assert.All(points, point =>
            {
                // A point is at distance 0 from itself, so a single match means that no other
                // point is too near.
                Assert.Single(points, other => Vector2.Distance(point, other) < LeastApart);
                var plain = changes.Count(change => change.Contrast >= PlainContrast && InReach(change.At, point));
                Assert.InRange(plain, FewestPixels, int.MaxValue);
            });
        });

    /// <summary>
    /// Each case has one fault: too few points with distinct ids, or enough points with both levels
    /// using id 1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "needs 5 points")]
    [InlineData(5, 1, "no other level's")]
    public void AFaultyLevelFailsTheBuild(int points, int secondId, string message)
    {
        using var content = new ContentWorkshop();
        var levels = new[] { 1, secondId }.Select(id => new
        {
            id,
            level = id,
            scene = "Scenes/Room",
            fileA = "a.png",
            fileB = "b.png",
            diffs = Enumerable.Repeat(new { x = 1, y = 1 }, points),
        });
        content.Write("data/FindDiff/levels.json", JsonSerializer.Serialize(new { levels }));

        Assert.Contains(content.Run().Errors, error => error.Message.Contains(message));
    }

    /// <summary>
    /// Uses the limit from the game, so the pictures are judged by the same reach as a player's
    /// tap.
    /// </summary>
    private static bool InReach(Vector2 pixel, Vector2 point) =>
        Vector2.Distance(pixel, point) <= UIFindDiffItem.CORRECT_DELTA_MAX;

    private static int Contrast(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
