using System.Reflection;
using Doodlehouse.Game;

namespace Doodlehouse.Desktop;

/// <summary>Reads the options, and turns whatever keeps the game from starting into a line, a message window and an exit code.</summary>
/// <remarks>
/// Read by hand: a general command-line library took about 14 ms of launch to start, for four options.
/// </remarks>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadOption = 2;
    private const int LargestSide = 8192;

    private const string DataFolder = "--data-dir";
    private const string Size = "--size";
    private const string Scene = "--scene";
    private const string Seed = "--seed";
    private const string Version = "--version";
    private static readonly string[] HelpNames = ["-?", "-h", "--help"];
    private static readonly string[] ValueNames = [DataFolder, Size, Scene, Seed];

    /// <summary>What the command line asks for: help, the version, a fault, or a game with these options.</summary>
    internal sealed record Reading(
        LaunchOptions? Options,
        string? Fault = null,
        bool Help = false,
        bool Version = false
    );

    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var reading = Read(args);
        if (reading.Help)
        {
            Console.Out.Write(Help);
            return 0;
        }
        if (reading.Version)
        {
            Console.Out.WriteLine(VersionText);
            return 0;
        }
        if (reading.Options is not { } options)
            return Fail(BadOption, $"{reading.Fault} See --help.");

        try
        {
            play(options);
            return 0;
        }
        catch (LaunchException error)
        {
            // One who started the game from a desktop sees no terminal.
            var exitCode = Fail(CannotStart, error.Message);
            Notice.Show(error.Message, isError: true);
            return exitCode;
        }
    }

    /// <summary>
    /// Each option takes the next word as its value, whatever it looks like, or the rest of its own word after `=` or
    /// `:`; words after `--` are no options. Help is shown whatever else is wrong; the version only on its own.
    /// </summary>
    internal static Reading Read(IReadOnlyList<string> args)
    {
        var values = new Dictionary<string, List<string?>>();
        string? stray = null;
        var help = false;
        var version = false;
        var optionsEnded = false;
        for (var at = 0; at < args.Count; at++)
        {
            var word = args[at];
            if (optionsEnded)
            {
                stray ??= word;
                continue;
            }
            if (word == "--")
            {
                optionsEnded = true;
                continue;
            }
            var (name, attached) = Split(word);
            if (HelpNames.Contains(name))
                help = true;
            else if (name == Version)
                version = true;
            else if (ValueNames.Contains(name))
            {
                var value = attached ?? (at + 1 < args.Count ? args[++at] : null);
                if (!values.TryGetValue(name, out var given))
                    values[name] = given = [];
                given.Add(value);
            }
            else
                stray ??= word;
        }

        if (help)
            return new Reading(null, Help: true);
        if (version)
            return values.Count == 0
                ? new Reading(null, Version: true)
                : new Reading(null, "--version option cannot be combined with other arguments.");
        if (stray is not null)
            return new Reading(null, $"Unrecognized command or argument '{stray}'.");

        foreach (var (name, given) in values)
        {
            if (given.Count > 1)
                return new Reading(null, $"Option '{name}' expects a single argument but {given.Count} were provided.");
            if (given[0] is null)
                return new Reading(null, $"Required argument missing for option: '{name}'.");
            if (Refusal(name, given[0]!) is { } refusal)
                return new Reading(null, refusal);
        }

        var size = values.TryGetValue(Size, out var sizeGiven) ? ParseSize(sizeGiven[0]!) : null;
        int? seed = values.TryGetValue(Seed, out var seedGiven) ? int.Parse(seedGiven[0]!) : null;
        return new Reading(
            new LaunchOptions(
                Path.GetFullPath(values.TryGetValue(DataFolder, out var folder) ? folder[0]! : DefaultDataFolder),
                size,
                values.TryGetValue(Scene, out var scene) ? scene[0]! : GameScenes.Main,
                seed
            )
        );
    }

    internal static string Help =>
        $"""
            Description:
              Doodlehouse: picture puzzles, and a house to furnish.

            Usage:
              {Device.AppName} [options]

            Options:
              --data-dir <DIR>  The folder for progress and the log. Default: Doodlehouse in the user's application data.
              --size <WxH>      The size of the window. Default: what fits the screen.
              --scene <NAME>    The scene to start on. [default: {GameScenes.Main}]
              --seed <N>        Fixes the game's chance.
              -?, -h, --help    Show help and usage information
              --version         Show version information


            """.ReplaceLineEndings("\n");

    private static string VersionText =>
        typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "";

    /// <summary>An option's name and the value joined to it, for `--size=540x960` and `--size:540x960`.</summary>
    private static (string Name, string? Value) Split(string word)
    {
        var joint = word.IndexOfAny(['=', ':']);
        if (
            joint > 0
            && word[..joint] is var name
            && (name == Version || HelpNames.Contains(name) || ValueNames.Contains(name))
        )
            // Nothing after the joint is no value, where an empty word after the name is one.
            return (name, joint + 1 < word.Length ? word[(joint + 1)..] : null);
        return (word, null);
    }

    private static string? Refusal(string name, string value) =>
        name switch
        {
            DataFolder when string.IsNullOrWhiteSpace(value) => "--data-dir needs a folder.",
            Size when ParseSize(value) is null =>
                $"--size needs a width and a height from {GameWindow.SmallestSide} to {LargestSide}, such as 540x960.",
            Seed when !int.TryParse(value, out _) => "--seed needs a whole number.",
            _ => null,
        };

    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Device.AppName
        );

    private static (int, int)? ParseSize(string value) =>
        value.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width)
        && width is >= GameWindow.SmallestSide and <= LargestSide
        && int.TryParse(down, out var height)
        && height is >= GameWindow.SmallestSide and <= LargestSide
            ? (width, height)
            : null;

    private static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine($"{Device.AppName}: {reason}");
        return exitCode;
    }
}
