using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>Three laps of the whole sequence, with a count of what the game holds after the first and the last.</summary>
/// <remarks>At their real pace the laps would take an hour, so they are hurried.</remarks>
internal static class LapsScenario
{
    /// <summary>
    /// Long enough for what the last win set off to have ended, and for the window to have given back what it gives back
    /// while it rests.
    /// </summary>
    private const double Calming = 8;

    public static void Run(WindowLoop loop)
    {
        var game = HurriedGame.Of(loop);
        game.Start();
        Report("after one", laps: 1);
        Report("after three", laps: 2);

        void Report(string when, int laps)
        {
            game.Pass(laps * LevelTable.Entries.Length);
            HurriedGame.ShowsEveryFrame = true;
            game.Wait(Calming);
            HurriedGame.ShowsEveryFrame = false;
            Figures.ReportMemory($"memory {when}");
            Census.Report(when);
        }
    }
}
