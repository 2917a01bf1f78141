using System.Diagnostics;
using System.Globalization;

namespace Doodlehouse.Workbench.Bench;

/// <summary>The published game, launched with the probe in it.</summary>
internal sealed class ProbedGame(string gameFolder, string probeFolder)
{
    /// <summary>Publishes the game and builds the probe, from the sources under the current folder.</summary>
    public static ProbedGame Build()
    {
        var game = Path.GetFullPath("artifacts/bench/game");
        if (!File.Exists("Doodlehouse.slnx"))
            throw new UsageException("Run the benchmark from the root of the repository.");

        Run(new("dotnet", ["publish", "src/Doodlehouse.Desktop", "-c", "Release", "-o", game]));
        Run(new("dotnet", ["build", "tools/Doodlehouse.Probe", "-c", "Release"]));
        return new ProbedGame(game, Path.GetFullPath("artifacts/bin/Doodlehouse.Probe/release"));
    }

    /// <summary>Launches the game on an empty data folder for one of the probe's scenarios.</summary>
    /// <returns>The figures by name; "ready" is in milliseconds from the launch.</returns>
    public Dictionary<string, double> Measure(string scenario)
    {
        var data = Directory.CreateTempSubdirectory("doodlehouse-bench-");
        try
        {
            var launched = Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            var figures = Parse(
                Run(LaunchOf(scenario, data.FullName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            );
            if (figures.TryGetValue("ready", out var ready))
                figures["ready"] = ready - launched;
            return figures;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Launches the game, with no need of a display, for a scenario that goes on until it is killed.</summary>
    public Process Launch(string scenario, string dataFolder)
    {
        var launch = LaunchOf(scenario, dataFolder);
        launch.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        launch.RedirectStandardOutput = true;
        return Process.Start(launch)!;
    }

    /// <summary>The figures that a launched game reports before "ready".</summary>
    public static Dictionary<string, double> ReadUntilReady(Process game)
    {
        List<string> lines = [];
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("ready=", StringComparison.Ordinal))
                return Parse(lines);
            lines.Add(line);
        }

        throw new ScenarioException("The game ended before it was ready.");
    }

    private static Dictionary<string, double> Parse(IEnumerable<string> lines) =>
        lines
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));

    private ProcessStartInfo LaunchOf(string scenario, string dataFolder)
    {
        var launch = new ProcessStartInfo(
            Path.Combine(gameFolder, Device.AppName),
            ["--data-dir", dataFolder, "--size", "720x1280", "--seed", "1"]
        );
        launch.Environment["DOTNET_STARTUP_HOOKS"] = Path.Combine(probeFolder, "Doodlehouse.Probe.dll");
        launch.Environment["DOODLEHOUSE_PROBE"] = scenario;
        launch.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return launch;
    }

    private static string Run(ProcessStartInfo launch)
    {
        launch.RedirectStandardOutput = true;
        using var process = Process.Start(launch)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new UsageException($"{output}{launch.FileName} ended with {process.ExitCode}.");
    }
}
