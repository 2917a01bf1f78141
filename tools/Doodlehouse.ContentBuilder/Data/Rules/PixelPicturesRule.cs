/*
 * Reports at most one fault for each picture, the first that FaultOf finds, and lets the file ship
 * as usual. Codes from 0 up index the palette, and negative ones are cells left unpainted.
 */
namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Checks that every pixel picture fills its grid from its palette, and cannot be passed with one colour or none.</summary>
internal sealed class PixelPicturesRule : IDataRule
{
    /// <summary>
    /// The lowest code allowed, so -1 and -2 both pass as unpainted.
    /// </summary>
    private const int Hole = -2;
    private const int PassPercent = 60;

    public string Pattern => "PixelPaint/PixelPaintIcon.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        foreach (var picture in file.ReadJson<PictureFile>().Levels)
        {
            if (FaultOf(picture) is { } fault)
            {
                content.Errors.Add(file.Find($"\"level\": {picture.Level},"), $"Picture {picture.Level} {fault}.");
            }
        }

        return null;
    }

    private static string? FaultOf(Picture picture)
    {
        var painted = Array.FindAll(picture.ArrIndex, code => code >= 0);
        if (picture.ArrIndex.Length != picture.Size.X * picture.Size.Y)
        {
            return "must have one code for each cell of its size";
        }

        if (picture.ArrIndex.Any(code => code < Hole || code >= picture.ArrStrCols.Length))
        {
            return "has a code that is not in its palette";
        }

        // DefaultIfEmpty makes the maximum 0 when no cell is painted, where Max alone would throw.
        var commonest = painted.CountBy(code => code).Select(colour => colour.Value).DefaultIfEmpty().Max();
        // With 10 painted cells, a colour on 6 gives 600 >= 600 and is refused, while 5 passes.
        // With none painted, 0 >= 0 refuses the empty picture too.
        return commonest * 100 >= painted.Length * PassPercent ? "would pass if it were all one colour" : null;
    }

    private sealed record PictureFile(Picture[] Levels);

    private sealed record Picture(int Level, Grid Size, int[] ArrIndex, string[] ArrStrCols, string StrBorder);

    private sealed record Grid(int X, int Y);
}
