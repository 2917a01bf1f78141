using System.Reflection;

namespace Doodlehouse.Headless;

/// <summary>Runs scenarios, each on a game of its own, so that any number can run side by side.</summary>
/// <remarks>
/// A scenario's lambda runs in a new load context, where every static of every Doodlehouse assembly, the tests' too,
/// starts afresh. What the lambda captures is copied in; captured numbers, texts and enums are copied back out. Touch
/// the game's statics only inside the lambda.
/// </remarks>
public static class Play
{
    /// <summary>
    /// Plays on a bare game: the engine and an empty stage. Each further lambda is a restart on the same data folder, at
    /// the wall time at which the one before ended.
    /// </summary>
    public static void Fresh(params Action<HeadlessGame>[] runs) => Fresh(new PlayOptions(), runs);

    /// <summary>Plays on a game that starts, and restarts, on the named scene.</summary>
    public static void Fresh(string scene, params Action<HeadlessGame>[] runs) =>
        Fresh(new PlayOptions { Scene = scene }, runs);

    public static void Fresh(PlayOptions options, params Action<HeadlessGame>[] runs)
    {
        using var folder = options.DataFolder is null ? new TemporaryFolder() : null;
        options = options with { DataFolder = options.DataFolder ?? folder!.Path };
        foreach (var run in runs)
            options = options with { Now = ScenarioContexts.UseOne(context => RunIn(context, options, run)) };
    }

    private static DateTimeOffset RunIn(ScenarioContext context, PlayOptions options, Action<HeadlessGame> run)
    {
        var copier = new ContextCopier(context);
        var entry = context.Counterpart(((Delegate)Run).Method);
        var end = entry.Invoke(
            null,
            BindingFlags.DoNotWrapExceptions,
            null,
            [copier.CopyIn(options), copier.CopyIn(run)],
            null
        );
        copier.CopyCapturedValuesBack();
        return (DateTimeOffset)end!;
    }

    private static DateTimeOffset Run(PlayOptions options, Action<HeadlessGame> run)
    {
        using var game = new HeadlessGame(options);
        run(game);
        game.Quit();
        return game.Time.Now;
    }
}
