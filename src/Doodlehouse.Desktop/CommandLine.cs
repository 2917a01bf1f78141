using System.CommandLine;
using System.CommandLine.Parsing;
using Doodlehouse.Game;

namespace Doodlehouse.Desktop;

/// <summary>Reads the options, and turns whatever keeps the game from starting into a line, a message window and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadOption = 2;
    private const int LargestSide = 8192;

    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for progress and the log. Default: Doodlehouse in the user's application data.",
            HelpName = "DIR",
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The size of the window. Default: what fits the screen.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to start on.",
            HelpName = "NAME",
            DefaultValueFactory = _ => GameScenes.Main,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Fixes the game's chance.",
            HelpName = "N",
            CustomParser = result =>
                int.TryParse(result.Tokens[0].Value, out var number)
                    ? number
                    : Refuse<int>(result, "--seed needs a whole number."),
        };
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                result.AddError("--data-dir needs a folder.");
        });

        var command = new RootCommand("Doodlehouse: picture puzzles, and a house to furnish.")
        {
            dataFolder,
            size,
            scene,
            seed,
        };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    Path.GetFullPath(given.GetValue(dataFolder) ?? DefaultDataFolder),
                    given.GetValue(size),
                    given.GetRequiredValue(scene),
                    given.GetValue(seed)
                )
            )
        );

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            return Fail(BadOption, $"{first.Message} See --help.");

        try
        {
            return parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
        }
        catch (LaunchException error)
        {
            // One who started the game from a desktop sees no terminal.
            var exitCode = Fail(CannotStart, error.Message);
            Notice.Show(error.Message, isError: true);
            return exitCode;
        }
    }

    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Device.AppName
        );

    private static (int, int)? ParseSize(ArgumentResult result) =>
        result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out var width)
        && width is >= GameWindow.SmallestSide and <= LargestSide
        && int.TryParse(down, out var height)
        && height is >= GameWindow.SmallestSide and <= LargestSide
            ? (width, height)
            : Refuse<(int, int)>(
                result,
                $"--size needs a width and a height from {GameWindow.SmallestSide} to {LargestSide}, such as 540x960."
            );

    private static T? Refuse<T>(ArgumentResult result, string reason)
        where T : struct
    {
        result.AddError(reason);
        return null;
    }

    private static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine($"{Device.AppName}: {reason}");
        return exitCode;
    }
}
