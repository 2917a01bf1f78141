/*
 * Chooses by name what drives the game's window loop. Install just sets the host's driver, and the
 * scenario runs when that driver is called with a loop. Launch works the loop itself until a level
 * is playing, while Run hands it on to a scenario class.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Probe;

/// <summary>What can be measured. Each scenario has a launch of the game to itself.</summary>
internal static class Scenarios
{
    public static void Install(string name) => DesktopHost.Driver = name == "launch" ? Launch : loop => Run(name, loop);

    private static void Run(string name, WindowLoop loop)
    {
        switch (name)
        {
            case "house":
                HouseScenario.Run(loop);
                break;
            case "rest":
                RestScenario.Run(loop);
                break;
            case "idle":
                IdleScenario.Run(loop);
                break;
            case "laps":
                LapsScenario.Run(loop);
                break;
            // "kill 7" splits into two parts and runs with seed 7; int.Parse throws if the second
            // part is no whole number.
            case var _ when name.Split(' ') is ["kill", var seed]:
                KillScenario.Run(loop, int.Parse(seed));
                break;
            default:
                // Other names are parsed as a GAME_TYPE, case included, and Enum.Parse throws on
                // one that it does not know.
                LevelScenario.Run(loop, Enum.Parse<GAME_TYPE>(name));
                break;
        }
    }

    // This goes without the automatic player, whose loading would be counted as the game's.
    private static void Launch(WindowLoop loop)
    {
        while (loop.Advance())
        {
            // Show stands first so that it runs on each pass, and a frame without a picture cannot
            // count as ready.
            if (
                loop.Show()
                && CollectionGamingWinBase.stageCurGame is { IsPlaying: true }
                && !WindowManager.IsOpened(WindowId.PRELOAD)
            )
            {
                Figures.Report("ready", Moment.Now);
                return;
            }

            loop.Rest();
        }
    }
}
