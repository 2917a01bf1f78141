/*
 * Publishes the game and prints a table row for each figure of the chosen parts. Each part has
 * ProbedGame.Measure launch a scenario and gets its figures back by name, then passes them to
 * CompareTimes, Compare, Limit or Row. Compare judges a ratio to the bare window, Limit a figure
 * by itself, and both end in Row. A missed aim is only marked in the table and does not make the
 * verb fail. The names of figures must match those that the scenario reports, since indexing a
 * missing one throws.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Headless.Player;
using Doodlehouse.Workbench.Bench;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Measures the published game in a real window against a bare one, and prints a Markdown table.</summary>
internal sealed class BenchVerb : Command
{
    // The aims, as multiples of the bare window's figure.
    private const double LaunchAim = 2;
    private const double MedianFrameAim = 3;
    private const double SlowFrameAim = 8;
    /// <summary>
    /// Counts in median frames of the bare window, not in launches: if such a frame takes 0.5 ms,
    /// the next level may take 25 ms.
    /// </summary>
    private const double NextAim = 50;
    private const double MemoryAim = 2;

    /// <summary>After three laps, as a multiple of the memory after one.</summary>
    private const double GrowthAim = 1.1;

    /// <summary>
    /// These two are limits in themselves, not multiples of the bare window's figure.
    /// </summary>
    private const double IdlePercentOfCore = 2;
    private const double RestPercentOfCore = 5;
    private const int Launches = 5;

    private readonly Argument<string[]> _parts = new("parts")
    {
        Description = "Any of launch, rest, a kind such as ERASE, house, idle and laps. Default: all",
    };

    public BenchVerb()
        : base("bench", "Publish the game and measure it beside a bare window; needs a display of 720 x 1280 or more")
    {
        Add(_parts);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        // Only the kinds that the level table uses can be chosen, in the order of their enum
        // values.
        string[] kinds = [.. LevelTable.Entries.Select(entry => entry.type).Distinct().Order().Select(Enum.GetName)!];
        string[] all = ["launch", "rest", .. kinds, "house", "idle", "laps"];
        var parts = line.GetValue(_parts) is { Length: > 0 } chosen ? chosen : all;
        // Checked before the build, so that a mistyped part fails at once and not after a long
        // publish. The comparison is case-sensitive.
        if (parts.Except(all).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no part \"{unknown}\". Choose from: {string.Join(", ", all)}.");

        var game = ProbedGame.Build();
        Console.WriteLine("| figure | game | bare | ratio | aim | | in CPU time |\n|---|--:|--:|--:|--:|---|--:|");
        foreach (var part in parts)
        {
            // The last arm takes the kinds and "house", whose names are also the names of their
            // scenarios.
            Action<ProbedGame> measure = part switch
            {
                "launch" => MeasureLaunch,
                "rest" => MeasureRest,
                "idle" => MeasureIdle,
                "laps" => MeasureLaps,
                _ => probed => MeasurePlay(probed, part),
            };
            measure(game);
        }
    }

    private static void MeasureLaunch(ProbedGame game)
    {
        // Each launch of the game is paired with a bare one right after it, and the pair with the
        // middle ratio is reported, index 5 / 2 = 2 of the sorted five, so that one disturbed
        // launch does not decide. The query is lazy: going through it a second time would launch
        // everything again.
        var runs = Enumerable
            .Range(0, Launches)
            .Select(_ => (Game: game.Measure("launch"), Bare: game.Measure("bare")))
            .OrderBy(run => run.Game["ready"] / run.Bare["ready"]);
        var (launched, bare) = runs.ElementAt(Launches / 2);
        CompareTimes("launch", TimeOf(launched, "ready"), TimeOf(bare, "ready"), LaunchAim);
    }

    private static void MeasurePlay(ProbedGame game, string part)
    {
        // The yardstick is taken anew each time, because the load of a machine drifts.
        var bare = game.Measure("bare");
        var bareFrame = TimeOf(bare, "frame median");
        var played = game.Measure(part);
        CompareFrames(part, "play");
        // Only a part that parses as a kind is asked for the figures of settling and of going on
        // to the next level.
        if (Enum.TryParse<GAME_TYPE>(part, out _))
        {
            CompareFrames($"{part} settle", "settle");
            CompareTimes($"{part} Next to playable", TimeOf(played, "next"), bareFrame, NextAim);
        }

        Compare($"{part} memory, MB", played["memory"], bare["memory"], MemoryAim);

        // The name is the prefix of the figures: "play" reads "play median", "play p99", "play
        // allocating" and "play frames".
        void CompareFrames(string title, string name)
        {
            CompareTimes($"{title} median frame", TimeOf(played, $"{name} median"), bareFrame, MedianFrameAim);
            CompareTimes($"{title} 99th percentile", TimeOf(played, $"{name} p99"), bareFrame, SlowFrameAim);
            Row($"{title} frames that allocate", $"{played[$"{name} allocating"]} of {played[$"{name} frames"]}");
        }
    }

    private static void MeasureRest(ProbedGame game)
    {
        var rest = game.Measure("rest");
        Limit("level at rest, % of a core", rest["core"], RestPercentOfCore);
        Row("level at rest, frames drawn", $"{rest["drawn"]} of {rest["frames"]}");
        Row("level at rest, share of the window drawn in a frame", $"{rest["window share"]:0.000}");
    }

    private static void MeasureIdle(ProbedGame game)
    {
        var idle = game.Measure("idle");
        Limit("still screen, % of a core", idle["core"], IdlePercentOfCore);
        // With an aim of 0, a single frame or byte is already a miss.
        Limit("still screen, frames drawn", idle["drawn"], 0);
        Limit("still screen, bytes allocated", idle["bytes"], 0);
        Limit("minimised, frames drawn", idle["drawn minimised"], 0);
    }

    private static void MeasureLaps(ProbedGame game)
    {
        var laps = game.Measure("laps");
        var bare = game.Measure("bare");
        Compare("memory after three laps, MB", laps["memory after three"], bare["memory"], MemoryAim);
        // The bare window keeps no cache of Skia's textures.
        foreach (var share in new[] { "managed", "C heap", "C heap free", "Skia's textures", "files" })
        {
            // A share that the game did not report gets no row; one that only the bare window
            // lacks gets an empty cell.
            if (laps.TryGetValue($"memory after three {share}", out var figure))
                Row(
                    $"of which {share}, MB",
                    $"{figure:0.0}",
                    bare.TryGetValue($"memory {share}", out var beside) ? $"{beside:0.0}" : ""
                );
        }

        Limit("memory after three laps / after one", laps["memory after three"] / laps["memory after one"], GrowthAim);
        // The aim here is the game's own count after one lap, so even one more texture or timer
        // left after three is a miss.
        foreach (var held in new[] { "textures", "timers", "listeners", "widgets" })
            Limit(
                $"{held} after three laps (aim: as after one)",
                laps[$"{held} after three"],
                laps[$"{held} after one"]
            );
    }

    /// <summary>
    /// Pairs a figure with its companion in CPU time, such as "ready" with "ready cpu"; both must
    /// be there.
    /// </summary>
    private static (double Real, double Cpu) TimeOf(Dictionary<string, double> figures, string name) =>
        (figures[name], figures[$"{name} cpu"]);

    /// <summary>
    /// The aim is judged by real time alone; the ratio of CPU times is only shown in the last
    /// column.
    /// </summary>
    private static void CompareTimes(
        string title,
        (double Real, double Cpu) time,
        (double Real, double Cpu) bare,
        double aim
    ) => Compare($"{title}, ms", time.Real, bare.Real, aim, cpuRatio: $"{time.Cpu / bare.Cpu:0.0}");

    /// <summary>
    /// The unrounded ratio is judged, and a ratio equal to the aim passes. Against an aim of 2, 200
    /// to 100 is met, while 201 to 100 is missed although both print as 2.0.
    /// </summary>
    private static void Compare(string title, double figure, double bare, double aim, string cpuRatio = "") =>
        Row(title, $"{figure:0.0}", $"{bare:0.0}", $"{figure / bare:0.0}", $"{aim}", figure / bare > aim, cpuRatio);

    private static void Limit(string title, double figure, double aim) =>
        Row(title, $"{figure:0.##}", aim: $"{aim}", missed: figure > aim);

    /// <summary>
    /// The cells must keep the order of the header that Run prints. What a caller leaves out stays
    /// an empty cell.
    /// </summary>
    private static void Row(
        string title,
        string figure,
        string bare = "",
        string ratio = "",
        string aim = "",
        bool missed = false,
        string cpuRatio = ""
    ) =>
        Console.WriteLine(
            $"| {title} | {figure} | {bare} | {ratio} | {aim} | {(missed ? "missed" : "")} | {cpuRatio} |"
        );
}
