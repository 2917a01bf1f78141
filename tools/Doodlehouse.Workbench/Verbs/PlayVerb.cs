/*
 * Plays the chosen levels in the headless game, saves pictures of four moments of each, and
 * gathers them on contact sheets. Run picks the levels from LevelTable and hands them to TryPlay
 * in parallel; TryPlay plays a level in two separate games, first through PlayHint, then through
 * PlayWin. The pictures pass to SaveSheets only as files on disk, so both sides have to build the
 * same names. A ScenarioException marks a level as lost, and a single loss turns the exit code
 * into 1.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Headless.Player;
using SkiaSharp;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Lets the automatic player win levels, and keeps pictures of them.</summary>
internal sealed class PlayVerb : Command
{
    /// <summary>
    /// With four pictures to a level, a sheet of moments holds four whole levels as long as no
    /// picture is missing.
    /// </summary>
    private const int PicturesPerSheet = 16;
    private const int CellWidth = 300;

    /// <summary>Long enough for an entrance or a hint to have unfolded.</summary>
    private const double Unfolding = 1.2;

    /// <summary>The settle window leaves the level uncovered a little longer than this.</summary>
    private const double PayOff = 1.5;

    private readonly Option<string> _out = new("--out", "-o")
    {
        Description = "The folder for the pictures and their contact sheets",
        DefaultValueFactory = _ => "artifacts/play",
    };
    private readonly Option<GAME_TYPE?> _kind = new("--kind") { Description = "Only the levels of this kind" };
    private readonly Option<int[]> _levels = new("--level")
    {
        Description = "Only these positions of the sequence; with --kind, of that kind's own levels",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<int> _height = new("--height")
    {
        Description = "The height of the stage, 1280 to 1560",
        DefaultValueFactory = _ => 1280,
    };
    private readonly LocaleOption _locale = new();

    public PlayVerb()
        : base("play", "Play levels by touches, picturing each at its start, under a hint, at its win and settled")
    {
        Add(_out);
        Add(_kind);
        Add(_levels);
        Add(_height);
        Add(_locale);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var folder = Path.GetFullPath(line.GetRequiredValue(_out));
        Directory.CreateDirectory(folder);
        var wanted = line.GetValue(_levels) ?? [];
        // Position counts over the whole table and is what the game starts at, while the index in
        // the last filter counts only what --kind has left. If the third level of a kind stands at
        // 12, --kind with --level 3 finds it, starts position 12 and names its files 012-. Without
        // --kind a type is compared with itself and passes.
        var levels = LevelTable
            .Entries.Select(
                (entry, index) =>
                    (Position: index + 1, Name: $"{index + 1:000}-{entry.packName ?? $"{entry.type}"}", entry.type)
            )
            .Where(level => level.type == (line.GetValue(_kind) ?? level.type))
            .Where((_, index) => wanted.Length == 0 || wanted.Contains(index + 1))
            .ToList();
        if (levels.Count == 0)
            throw new UsageException("No level is like that.");

        var options = new PlayOptions { Height = line.GetValue(_height), Locale = line.GetRequiredValue(_locale) };
        var lost = levels
            .AsParallel()
            .Count(level => !TryPlay(options, level.Position, Path.Combine(folder, level.Name)));

        // These have to match the file endings in PlayHint and PlayWin, because SaveSheets passes
        // over a name that has no file.
        string[] moments = ["start", "hint", "win", "settle"];
        var pictures = levels.SelectMany(level =>
            moments.Select(moment => Path.Combine(folder, $"{level.Name}-{moment}.png"))
        );
        SaveSheets(pictures, Path.Combine(folder, "sheet"));
        SaveSheets(
            levels.Select(level => Path.Combine(folder, $"{level.Name}-start.png")),
            Path.Combine(folder, "starts")
        );
        Console.WriteLine($"{levels.Count - lost} won, {lost} lost");
        return lost == 0 ? 0 : 1;
    }

    private static bool TryPlay(PlayOptions options, int position, string stem)
    {
        // When the hint game fails, the win game is not played, so the level counts as one loss
        // and gets no new win or settle picture.
        try
        {
            // Some hints win the level by themselves, so the win is played in a game of its own.
            Play.Fresh(options, game => PlayHint(game, position, stem));
            Play.Fresh(options, game => PlayWin(game, position, stem));
            return true;
        }
        catch (ScenarioException fault)
        {
            Console.Error.WriteLine($"{Path.GetFileName(stem)}: {fault.Message}");
            return false;
        }
    }

    private static void PlayHint(HeadlessGame game, int position, string stem)
    {
        game.StartAt(position);
        game.Wait(Unfolding);
        game.Screenshot($"{stem}-start.png");
        game.TakeHint();
        game.Wait(Unfolding / 2);
        game.Screenshot($"{stem}-hint.png");
        game.Win();
    }

    private static void PlayWin(HeadlessGame game, int position, string stem)
    {
        game.StartAt(position);
        game.Win();
        game.Wait(PayOff);
        game.Screenshot($"{stem}-win.png");
        // The waits add up, so the settled picture is taken 1.5 + 1.2 = 2.7 seconds after the win.
        game.Wait(Unfolding);
        game.Screenshot($"{stem}-settle.png");
        game.GoNext();
    }

    private static void SaveSheets(IEnumerable<string> pictures, string stem)
    {
        // 35 pictures make sheets of 16, 16 and 3, numbered from 1.
        foreach (var (index, files) in pictures.Where(File.Exists).Chunk(PicturesPerSheet).Index())
        {
            var images = Array.ConvertAll(files, SKImage.FromEncodedData);
            var items = files.Zip(images, (file, image) => SheetItem.Of(Path.GetFileNameWithoutExtension(file), image));
            ContactSheet.Save([.. items], CellWidth, $"{stem}-{index + 1}.png");
            // The items are built on these images, so they are released only once the sheet is
            // saved.
            Array.ForEach(images, image => image.Dispose());
        }
    }
}
