using Doodlehouse.Headless.Player;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Writes down the automatic player's touches, so that a real mouse can repeat them in a real window.</summary>
internal sealed class MouseVerb : Command
{
    /// <summary>Long enough for the level's entrance, and the settle window's, to be over.</summary>
    private const double Entrance = 4;

    /// <summary>The drag levels are played by a hand that misses each spot by this share of what the level forgives.</summary>
    private const float Miss = 0.75f;

    private const int MissSeed = 7;

    /// <summary>The save: progress, and no record of what was sent, so that the window's own events are all there is.</summary>
    private const string Preferences = "preferences.json";

    /// <summary>The first photo to be put together: by default the one level that is won roughly from a save.</summary>
    private const int PhotoLevel = 10;

    private readonly Option<string> _out = new("--out", "-o") { Description = "The folder", Required = true };

    private readonly Option<int[]> _rough = new("--rough")
    {
        Description = "The positions of the sequence to write rough wins for, each from a save of its own",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [PhotoLevel],
    };

    public MouseVerb()
        : base(
            "mouse",
            "Write xdotool scripts for the window $1, of 720 x 1280: win.xdo and next.xdo pass level 1, rough2.xdo "
                + $"wins level 2 with drops that miss, and rough{PhotoLevel}.xdo does so with level {PhotoLevel}, "
                + $"from the save in the folder level{PhotoLevel}; --rough names other levels for the same"
        )
    {
        Add(_out);
        Add(_rough);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        var folder = Directory.CreateDirectory(line.GetRequiredValue(_out)).FullName;
        Play.Fresh(game =>
        {
            game.Start();
            Record(game, Path.Combine(folder, "win.xdo"), game.Win);
            Record(game, Path.Combine(folder, "next.xdo"), game.GoNext);
            Record(game, Path.Combine(folder, "rough2.xdo"), () => WinRoughly(game));
        });

        foreach (var level in line.GetRequiredValue(_rough))
            RecordFromSave(folder, level);
    }

    /// <summary>Writes the save of a player who has come as far as the level, and a rough win of it from there.</summary>
    private static void RecordFromSave(string folder, int level)
    {
        var save = Path.Combine(folder, $"level{level}");
        using var scratch = new TemporaryFolder();
        Play.Fresh(
            new PlayOptions { DataFolder = scratch.Path },
            game =>
            {
                game.StartAt(level);
                game.Quit();
                Directory.CreateDirectory(save);
                File.Copy(Path.Combine(game.DataFolder, Preferences), Path.Combine(save, Preferences), overwrite: true);
            },
            game =>
            {
                game.Start();
                Record(game, Path.Combine(folder, $"rough{level}.xdo"), () => WinRoughly(game));
            }
        );
    }

    private static void WinRoughly(HeadlessGame game)
    {
        game.DropError = new DropError(MissSeed, Miss);
        game.Win();
        game.DropError = DropError.None;
    }

    /// <summary>Notes what a play does, from the moment the screen before it was ready.</summary>
    private static void Record(HeadlessGame game, string file, Action play)
    {
        var script = Scenes.Add(new MouseScript());
        game.Wait(Entrance);
        play();
        script.Destroy();
        File.WriteAllLines(file, script.Lines);
    }
}
