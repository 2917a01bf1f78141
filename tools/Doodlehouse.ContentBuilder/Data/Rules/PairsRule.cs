/*
 * Goes through the levels in file order, noting a wrong number of pairs or a repeated picture,
 * then hands the pictures of all levels to NamedPictures. Faults are added rather than thrown, so
 * one run reports them for all levels.
 */
namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Checks that every connect-pairs level fits the board and has one right matching, and ships its pictures.</summary>
internal sealed class PairsRule : IDataRule
{
    private const string Folder = "Liner";
    private const int FewestPairs = 3;
    private const int MostPairs = 4;

    public string Pattern => $"{Folder}/LinersInfo.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        var levels = file.ReadJson<LevelFile>().Levels;
        if (levels.Length == 0)
        {
            throw new ContentException(file.Start, "There must be at least one level.");
        }

        foreach (var (index, level) in levels.Index())
        {
            var pictures = level.Pictures.ToList();
            // A level without pairs has no picture name to search for, so its error points to the
            // start of the file.
            var place = pictures.Count > 0 ? file.Find($"\"{pictures[0]}\"") : file.Start;
            if (level.Pairs.Length is < FewestPairs or > MostPairs)
            {
                content.Errors.Add(place, $"Level {index + 1} must have {FewestPairs} or {MostPairs} pairs.");
            }

            // Pairs A-B and A-C give four names but three distinct ones. A picture on both sides
            // would leave more than one matching that looks right.
            if (pictures.Distinct().Count() < pictures.Count)
            {
                content.Errors.Add(place, $"Level {index + 1} shows a picture twice.");
            }
        }

        // Levels may share a picture, since Ship drops repeated names.
        NamedPictures.Ship(levels.SelectMany(level => level.Pictures), Folder, file, content);
        return null;
    }

    private sealed record LevelFile(Record[] Levels);

    private sealed record Record(
        Colour ColBg,
        Colour ColBorder,
        Pair[] Pairs,
        int Level = 0,
        int FlagBg = 0,
        int Ch = 0
    )
    {
        /// <summary>
        /// Both sides of every pair in one list, so a repeat is found within a pair as well as
        /// between pairs.
        /// </summary>
        internal IEnumerable<string> Pictures => Pairs.SelectMany(pair => new[] { pair.ItemA, pair.ItemB });
    }

    private sealed record Pair(string ItemA, string ItemB);

    private sealed record Colour(float R, float G, float B, float A);
}
