/*
 * Splits a number of touches into runs and plays them side by side through JobsOption.Share. Each
 * run has its own seed and reports for itself, so a failure neither stops the others nor needs
 * them to be repeated. The exit code is 1 if any run failed.
 */
using Doodlehouse.Headless.Monkeying;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Shares many random touches out over runs with consecutive seeds, so that a failure is quickly repeated.</summary>
internal sealed class MonkeyVerb : Command
{
    private const int TouchesPerRun = 20_000;
    private const string Pictures = "artifacts/monkey";

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The seed of the first run",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> _touches = new("--touches")
    {
        Description = $"How many in all; each {TouchesPerRun} are a run with the next seed",
        DefaultValueFactory = _ => TouchesPerRun,
    };
    private readonly JobsOption _jobs = new();

    public MonkeyVerb()
        : base("monkey", $"Play at random, checking passes, coins and the log; failures are pictured in {Pictures}")
    {
        Add(_seed);
        Add(_touches);
        Add(_jobs);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var (first, touches) = (line.GetValue(_seed), line.GetValue(_touches));
        if (touches < 1)
            throw new UsageException("There must be at least one touch.");

        // Rounds up: 50,000 touches give 49,999 / 20,000 + 1 = 3 runs, and 20,000 give just one.
        var (runs, failures) = ((touches - 1) / TouchesPerRun + 1, 0);
        _jobs.Share(line, runs, run =>
        {
            // The last run takes what is left: of 50,000 touches, run 2 gets 50,000 - 40,000 =
            // 10,000, with the seed first + 2.
            var (seed, share) = (first + run, Math.Min(TouchesPerRun, touches - run * TouchesPerRun));
            try
            {
                var (passes, pieces) = MonkeyRun.Play(seed, share, Pictures);
                Console.WriteLine($"seed {seed}: {passes} levels passed, {pieces} pieces bought");
            }
            catch (Exception fault)
            {
                // The exceptions of a run's own load context are not of the types that this one knows.
                Interlocked.Increment(ref failures);
                // A share is never above TouchesPerRun, so the printed command makes exactly one
                // run, with the same seed and as many touches.
                Console.Error.WriteLine(
                    $"FAILED; repeat with: monkey --seed {seed} --touches {share}\n{fault.Message}"
                );
            }
        });
        Console.WriteLine($"{touches} touches in {runs} runs, {failures} of which failed");
        return failures == 0 ? 0 : 1;
    }
}
