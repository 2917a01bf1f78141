/*
 * Draws the SVG files of a folder onto one or more PNG contact sheets. Run turns the files into a
 * sorted list of captioned items, cuts it into sheets and saves them one by one; Item wraps a
 * drawing so that the sheet can draw it into its own box.
 */
using Doodlehouse.ContentBuilder.Art;
using Doodlehouse.ContentBuilder.Sources;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Makes contact sheets of drawings.</summary>
internal sealed class SheetVerb : Command
{
    private const int DrawingsPerSheet = 80;

    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "A folder of SVG files" };
    private readonly Option<string> _out = new("--out", "-o")
    {
        Description = "The PNG file; further sheets get -2, -3... before the extension",
        DefaultValueFactory = _ => "artifacts/sheet.png",
    };
    private readonly Option<ushort> _cell = new("--cell")
    {
        Description = "The width of a drawing in pixels",
        DefaultValueFactory = _ => 160,
    };
    private readonly Option<bool> _noNames = new("--no-names")
    {
        Description = "Numbers in place of names, to test whether the drawings can be told without them",
    };

    public SheetVerb()
        : base("sheet", "Draw a folder of drawings on contact sheets")
    {
        // A folder that does not exist is refused while the command line is parsed, before Run
        // starts.
        Add(_folder.AcceptExistingOnly());
        Add(_out);
        Add(_cell);
        Add(_noNames);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        var folder = line.GetRequiredValue(_folder).FullName;
        // The ordinal sort comes before the numbering, so the same files get the same numbers on
        // any machine. Numbers run on across sheets: the second sheet starts at 81. The extension
        // is matched in lower case only.
        var items = FileTools
            .List(folder)
            .Where(file => file.Extension == ".svg")
            .Select(file => new SourceFile(FileTools.PathFrom(folder, file), file.FullName))
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .Select(file => new Drawing(Path.ChangeExtension(file.Path, null), file))
            .Select((drawing, index) => Item(drawing, line.GetValue(_noNames) ? $"{index + 1}" : drawing.Name))
            .ToList();
        if (items.Count == 0)
            throw new UsageException($"There is no drawing in {folder}.");

        var first = line.GetRequiredValue(_out);
        foreach (var (index, sheet) in items.Chunk(DrawingsPerSheet).Index())
        {
            // 200 drawings with the default path give sheet.png, sheet-2.png and sheet-3.png, the
            // last with 40 drawings.
            var path = index == 0 ? first : $"{Path.ChangeExtension(first, null)}-{index + 1}.png";
            ContactSheet.Save(sheet, line.GetValue(_cell), path);
        }
    }

    private static SheetItem Item(Drawing drawing, string caption) =>
        new(caption, drawing.Size, (canvas, box) => drawing.Draw(canvas, box));
}
