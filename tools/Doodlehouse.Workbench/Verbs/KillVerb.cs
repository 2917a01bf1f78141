/*
 * Launches the published game over and over on the same data folder and kills it after a random
 * pause. Each job has a temporary folder and a chunk of seeds of its own, and hands the number of
 * the last finished save from one CheckAndKill to the next. A launch thus checks what the kill
 * before it left, and then becomes the next to be killed. A failed check throws a
 * ScenarioException, which ends that job alone and makes the exit code 1.
 */
using System.Text.Json.Nodes;
using Doodlehouse.Headless.Monkeying;
using Doodlehouse.Workbench.Bench;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Kills the published game in the middle of the monkey's play, and has the next launch say what is left.</summary>
internal sealed class KillVerb : Command
{
    /// <summary>One saved game takes this many kills, one after another.</summary>
    private const int KillsPerFolder = 10;

    /// <summary>
    /// The bound is exclusive: a pause lasts from 0 to 1999 ms after the game is ready.
    /// </summary>
    private const int LongestPlayMilliseconds = 2000;

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides the play and the pauses before the kills",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> _times = new("--times")
    {
        Description = "How many kills",
        DefaultValueFactory = _ => KillsPerFolder,
    };
    private readonly JobsOption _jobs = new();

    public KillVerb()
        : base("kill", "Publish the game, kill it at random moments of play, and check what it has saved")
    {
        Add(_seed);
        Add(_times);
        Add(_jobs);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var game = ProbedGame.Build();
        // Seed 1 with 25 times gives the chunks 1 to 10, 11 to 20 and 21 to 25, and so three jobs.
        // A number of times below 1 counts as 1.
        int[][] seeds =
        [
            .. Enumerable.Range(line.GetValue(_seed), Math.Max(1, line.GetValue(_times))).Chunk(KillsPerFolder),
        ];
        // The jobs change these from several threads, hence the Interlocked calls.
        var (kills, midWrite, failures) = (0, 0, 0);
        _jobs.Share(line, seeds.Length, job =>
        {
            using var folder = new TemporaryFolder();
            var finishedSave = 0;
            try
            {
                foreach (var seed in seeds[job])
                {
                    finishedSave = CheckAndKill(game, folder.Path, seed, finishedSave);
                    Interlocked.Increment(ref kills);
                    // A temporary file left behind shows that the kill interrupted a write. That
                    // is counted, not held against the game.
                    if (Directory.EnumerateFiles(folder.Path, "*.tmp").Any())
                        Interlocked.Increment(ref midWrite);
                }

                // The last kill needs a launch after it too.
                CheckAndKill(game, folder.Path, seeds[job][0], finishedSave);
            }
            catch (ScenarioException fault)
            {
                // The chunk's first seed is named because the folder's state has built up since
                // that one.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"FAILED in the kills from --seed {seeds[job][0]}: {fault.Message}");
            }
        });
        Console.WriteLine($"{kills} kills, {midWrite} of them in the middle of a write, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    /// <returns>The number of a save that was finished before the kill.</returns>
    private static int CheckAndKill(ProbedGame game, string folder, int seed, int finishedSave)
    {
        using var process = game.Launch($"kill {seed}", folder);
        try
        {
            var found = ProbedGame.ReadUntilReady(process);
            if (Directory.EnumerateFiles(folder, "*damaged*").Any())
                throw new ScenarioException("The preferences could not be read.");
            // The game may finish more saves between the reading of the number and the kill, so a
            // higher one is fine. After 12, finding 13 passes and finding 11 means a lost save.
            if (found["save"] < finishedSave)
                throw new ScenarioException($"Save {finishedSave} was finished, but save {found["save"]} was found.");
            if (found["unaccounted"] != 0)
                throw new ScenarioException(
                    $"Coins and furniture are out by {found["unaccounted"]} against what passes and videos earned."
                );
            // The wait is also the pause before the kill: it returns true only if the game ends
            // within it. The seed alone decides its length.
            if (process.WaitForExit(new Random(seed).Next(LongestPlayMilliseconds)))
                throw new ScenarioException($"The game ended by itself, with {process.ExitCode}.");

            // Read while the game still runs, since the finally block kills it only afterwards;
            // the save with this number was therefore finished before the kill.
            return (int)
                JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))![SaveStamp.NumberKey]!;
        }
        finally
        {
            // Runs after a failed check too, so that no game is left behind. The wait lets the
            // process be gone before the folder is used again or deleted.
            process.Kill();
            process.WaitForExit();
        }
    }
}
