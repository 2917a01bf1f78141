/*
 * Reads the level file, then checks each level and queues its two pictures. Both come from one
 * painter of the level's scene, which leaves out the widgets marked for the other picture. The
 * level file itself is not replaced.
 */
using Doodlehouse.ContentBuilder.Art;
using Doodlehouse.ContentBuilder.Packages;

namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Checks the spot-the-difference levels, and paints the two pictures of each from its one scene.</summary>
/// <remarks>A widget of the scene whose data is "A" or "B" is in that picture only.</remarks>
internal sealed class DifferencesRule : IDataRule
{
    private const string PictureFolder = "FindDiff/Brief/";
    private const int FewestPoints = 5;

    private static readonly Vector2 Pixels = new(720, 510);

    public string Pattern => "FindDiff/levels.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        var levels = file.ReadJson<LevelFile>().Levels;
        if (levels.Length == 0)
        {
            throw new ContentException(file.Start, "There must be at least one level.");
        }

        // A fault is thrown before anything of that level is queued, so a faulty level adds no
        // pictures.
        content.Errors.GuardEach(levels, level =>
        {
            // FileA is the text by which a level is found in the file, so that its errors point
            // near it.
            var place = file.Find($"\"{level.FileA}\"");
            // The count includes the level itself, so 1 is normal. With ids 1, 2, 2 both levels
            // numbered 2 are reported.
            if (level.Id <= 0 || levels.Count(other => other.Id == level.Id) > 1)
            {
                throw new ContentException(place, $"The id {level.Id} must be above 0, and no other level's.");
            }

            if (level.Diffs.Length < FewestPoints)
            {
                throw new ContentException(place, $"Level {level.Level} needs {FewestPoints} points of difference.");
            }

            var painter = new ScenePainter(FindScene(level.Scene, place, content), content);
            // Picture A drops the widgets marked "B" and keeps its own, and picture B the reverse;
            // unmarked widgets appear in both.
            content.Output.AddData(PictureFolder + level.FileA, painter.Picture(Pixels, without: "B"), place);
            content.Output.AddData(PictureFolder + level.FileB, painter.Picture(Pixels, without: "A"), place);
        });
        // Null lets levels.json ship as usual, beside the pictures queued above.
        return null;
    }

    /// <summary>
    /// The name must equal "Package/Name" exactly, without wildcards, and the first match is taken.
    /// </summary>
    private static ComponentSource FindScene(string name, Place place, ContentSet content) =>
        content
            .Packages.All.SelectMany(package => package.Components.Where(x => $"{package.Name}/{x.Name}" == name))
            .FirstOrDefault()
        ?? throw new ContentException(place, $"There is no scene \"{name}\".");

    private sealed record LevelFile(Record[] Levels);

    private sealed record Record(
        int Id,
        int Level,
        string Scene,
        string FileA,
        string FileB,
        Point[] Diffs,
        int From = 0
    );

    private sealed record Point(float X, float Y);
}
