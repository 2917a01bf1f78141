using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Headless.Monkeying;

/// <summary>One saved game in the hands of a <see cref="Monkey"/>, over several restarts. The seed decides all of it.</summary>
public static class MonkeyRun
{
    private const int MostStartingCoins = 6000;

    /// <param name="pictures">A folder for a picture of the screen at a failure, if one is wanted.</param>
    /// <returns>The levels that were passed, and the pieces of furniture that were bought.</returns>
    /// <exception cref="ScenarioException">Something went wrong. The same seed and touches repeat it.</exception>
    public static (int Passes, int Pieces) Play(int seed, int touches, string? pictures = null)
    {
        using var folder = new TemporaryFolder();
        var chance = new Random(seed);
        var options = new PlayOptions { DataFolder = folder.Path, Seed = seed };
        var (made, passes, pieces, saved) = (0, 0, 0, "");
        while (made < touches)
        {
            var (until, monkeySeed) = (Math.Min(touches, made + 1 + chance.Next(touches)), chance.Next());
            var now = options.Now;
            Headless.Play.Fresh(options, game =>
            {
                var monkey = new Monkey(game, monkeySeed);
                try
                {
                    Start(game, seed, saved);
                    var (ledger, before) = (Ledger.Open(game), game.Passes);
                    while (made + monkey.Touches < until)
                        monkey.Act();

                    // The first quit pays what is owed; the second reads the log once more, for the ledger's last word.
                    game.Quit();
                    ledger.Close();
                    game.Quit();
                    (made, passes) = (made + monkey.Touches, passes + game.Passes - before);
                    (pieces, saved, now) = (StoredProgress.Furniture.Count, StoredProgress.Summary, game.Time.Now);
                }
                catch (Exception fault)
                {
                    if (pictures is not null)
                        game.Screenshot(Path.Combine(pictures, $"seed-{seed}.png"));
                    throw new ScenarioException(
                        $"At touch {made + monkey.Touches}, {game.Passes} passes, in {OpenWindows()}: {fault}"
                    );
                }
            });
            options = options with { Now = now };
        }

        return (passes, pieces);
    }

    /// <summary>Starts a bare game somewhere in the first lap, with some coins.</summary>
    public static void StartAnywhere(HeadlessGame game, int seed)
    {
        var chance = new Random(seed);
        Prefs.SetInt(PrefsDef.COIN_CNT, chance.Next(MostStartingCoins));
        game.StartAt(1 + chance.Next(LevelTable.Entries.Length));
    }

    private static void Start(HeadlessGame game, int seed, string saved)
    {
        if (saved == "")
            StartAnywhere(game, seed);
        else if (StoredProgress.Summary == saved)
            game.Start();
        else
            throw new ScenarioException($"The game quit with {saved} and restarts with {StoredProgress.Summary}.");
    }

    private static string OpenWindows() =>
        string.Join(" + ", WindowManager.Registered.Select(info => info.windowId).Where(WindowManager.IsOpened));
}
